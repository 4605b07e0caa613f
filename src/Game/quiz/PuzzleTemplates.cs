using Melotrasa.Platform;

namespace Game.UI;

/// <summary>Registers the templates of the three puzzle panels; the game's start-up calls <see cref="Register"/> once.</summary>
public static class PuzzleTemplates
{
    /// <summary>Registers "Panels/MinigameConnectPopup", "Panels/MinigameSortPopup" and "Panels/MinigameDifferencePopup".</summary>
    public static void Register(Runtime runtime)
    {
        MinigameConnectPopup.Register(runtime);
        MinigameSortPopup.Register(runtime);
        MinigameDifferencePopup.Register(runtime);
    }
}
