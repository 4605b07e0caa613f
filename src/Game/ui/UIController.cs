using System.Collections;
using Game.Player;
using Melotrasa.Platform;
using Melotrasa.Platform.Audio;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

/// <summary>
/// The view controller: exactly one of five views is current. Writing <see cref="MyViewMode"/>
/// switches behind the fade: the new view takes effect when the screen is covered (0.6 s) and the
/// screen clears 0.4 s later. It also keeps the map's ambient sound in step with the settings,
/// answers the global keys, opens the context help and plays the flying points.
/// </summary>
public sealed partial class UIController : MonoSingleton<UIController>
{
    /// <summary>Seconds until the fade covers the screen.</summary>
    public const float FadeInSeconds = 0.6f;

    /// <summary>Seconds until the fade clears the screen again.</summary>
    public const float FadeOutSeconds = 0.4f;

    /// <summary>The map view; set in the scene.</summary>
    public Map? _Map;

    /// <summary>The Library view; set in the scene.</summary>
    public GameView? _Library;

    /// <summary>The minigame view, set in the scene; its object is active exactly in the minigame view mode.</summary>
    public Minigame? _Minigame;

    /// <summary>The credits view; set in the scene.</summary>
    public Credits? _Credits;

    /// <summary>The ambient loop of the map, set in the scene.</summary>
    public AudioSource? _AmbientSound;

    /// <summary>The full-screen fade; set in the scene.</summary>
    public Fade? _Fade;

    private bool _MuteAmbient;
    private ViewMode _MyViewMode = ViewMode.Entry;

    /// <summary>The five full-screen views.</summary>
    public enum ViewMode
    {
        Entry = 0,
        Map = 1,
        Minigame = 2,
        Library = 3,
        Credits = 4,
    }

    /// <summary>The scene's fade, or null before the game scene exists.</summary>
    public static Fade? GameFade => Instance?._Fade;

    /// <summary>The scene's map view.</summary>
    public static Map? GameMap => Instance?._Map;

    /// <summary>The scene's Library view.</summary>
    public static GameView? GameLibrary => Instance?._Library;

    /// <summary>The scene's minigame view, or null.</summary>
    public static Minigame? GameMinigame => Instance?._Minigame;

    /// <summary>The scene's credits view.</summary>
    public static Credits? GameCredits => Instance?._Credits;

    /// <summary>The current view; a write starts a switch that takes effect once the screen is covered. Only the last requested switch takes effect.</summary>
    public ViewMode MyViewMode
    {
        get => _MyViewMode;
        set
        {
            if (_Fade.Exists()) _Fade.Run(true, FadeInSeconds, 1f, () => Covered(value));
            else Log.Error("UIController: no fade in the scene; the view cannot switch");
        }
    }

    /// <summary>A temporary mute of the ambient sound requested by other screens; applied at once.</summary>
    public bool MuteAmbient
    {
        get => _MuteAmbient;
        set
        {
            _MuteAmbient = value;
            UpdateAmbient();
        }
    }

    /// <summary>The ambient source plays exactly while not muted, the player's ambient setting is on and the map is shown, at the player's volume.</summary>
    public void UpdateAmbient()
    {
        if (!_AmbientSound.Exists()) return;
        var player = PlayerController.Instance;
        _AmbientSound.Volume = player?.Volume ?? 0f;
        var wanted = !_MuteAmbient && (player?.Env ?? false) && _MyViewMode == ViewMode.Map;
        if (_AmbientSound.Enabled != wanted) _AmbientSound.Enabled = wanted;
    }

    // The screen is fully covered: show the new view, then clear the screen.
    private void Covered(ViewMode view)
    {
        _MyViewMode = view;
        if (_Map.Exists()) _Map.Visible = view == ViewMode.Map;
        if (_Library.Exists()) _Library.Visible = view == ViewMode.Library;
        if (_Minigame.Exists()) _Minigame.GameObject.SetActive(view == ViewMode.Minigame);
        if (_Credits.Exists()) _Credits.Visible = view == ViewMode.Credits;
        var player = PlayerController.Instance;
        if (player is not null) player.IsInMinigame = view == ViewMode.Minigame;
        Runtime.Current.FindFirst<TopBarView>()?.UpdateState();
        UpdateAmbient();
        _Fade!.Run(false, FadeOutSeconds, 0f, () => Cleared(view));
    }

    private void Cleared(ViewMode view)
    {
        var player = PlayerController.Instance;
        if (view == ViewMode.Minigame && player is not null && !player.WasMinigameVisited)
        {
            player.WasMinigameVisited = true;
            PanelsManager.Instance?.OpenPanel(PanelName.MinigameFirstOpenPopup, null);
        }
        else if (view == ViewMode.Entry)
        {
            PanelsManager.Instance?.OpenPanel(PanelName.SelectModePopup, null);
        }
    }
}
