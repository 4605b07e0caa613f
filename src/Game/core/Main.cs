using Game.Data;
using Melotrasa.Platform;
using Vantor.Core;

namespace Game;

/// <summary>
/// The game shell: brings the system up on its first frame, stays alive across scene loads, holds
/// the accessibility mode and offers the operations that screens share.
/// </summary>
public sealed partial class Main : MonoSingleton<Main>
{
    /// <summary>The accessibility mode of the run; changed only by <see cref="ApplyMode"/>.</summary>
    public GameMode Mode = GameMode.Regular;

    /// <summary>The mode combined with the signed-in profile's difficulty.</summary>
    public GameModeFull ModeFull = GameModeFull.RegularEasy;

    /// <summary>The place whose map button was clicked last.</summary>
    public static PlaceData? LastPlaceData;

    /// <summary>True in this system: screens with a touch and a keyboard-and-mouse variant show the touch one.</summary>
    public bool IsMobileVersion => true;

    /// <summary>Sets <see cref="Mode"/>; unless <paramref name="entry"/> is true also locks and hides the pointer for blind players and releases and shows it otherwise.</summary>
    public void ApplyMode(GameMode mode, bool entry)
    {
        Mode = mode;
        if (entry) return;
        Input.PointerLocked = mode == GameMode.Blind;
        Input.PointerVisible = Mode != GameMode.Blind;
    }

    /// <summary>Sets <see cref="ModeFull"/> from <see cref="Mode"/> and a difficulty (0 easy, anything else hard); an unknown mode leaves it unchanged.</summary>
    public void ApplyModeFull(int difficulty)
    {
        if (GameModes.Combine(Mode, difficulty) is GameModeFull full) ModeFull = full;
    }
}
