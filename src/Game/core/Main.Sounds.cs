using Vantor.Audio;

namespace Game;

public sealed partial class Main
{
    /// <summary>The named sounds registered at start, in registration order.</summary>
    public static readonly IReadOnlyList<SoundData> NamedSounds = new[]
    {
        new SoundData("LibraryBg", "Audio/LibraryBg", 0.4f),
        new SoundData("GameSplash", "Audio/GameSplash", 1f),
        new SoundData("Splash", "Audio/Splash", 0.7f),
        new SoundData("MinigameWin", "Audio/MinigameWin", 1f),
        new SoundData("MinigameFail", "Audio/MinigameFail", 1f),
        new SoundData("Chat1", "Audio/chat1", 0.2f),
        new SoundData("Chat2", "Audio/chat2", 0.2f),
        new SoundData("Chat3", "Audio/chat3", 0.4f),
        new SoundData("Wrong", "Sounds/Fail", 1f),
        new SoundData("OpenPanel", "Audio/Player_Map_Open", 1f),
        new SoundData("ClosePanel", "Audio/Player_Map_Close", 1f),
        new SoundData("Click", "Audio/Item_Bottle_Open_01", 1f),
        new SoundData("ClickWrong", "Audio/Weapons_SwordHits_Type3_02", 1f),
        new SoundData("Hover", "Audio/338229__fachii__button-hover", 1f),
    };
}
