using System.Collections;
using Game.Player;
using Melotrasa.Platform;
using Melotrasa.Platform.Audio;
using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

/// <summary>
/// The view controller: exactly one of five views is current. Writing <see cref="MyViewMode"/>
/// switches behind the fade: the new view takes effect when the screen is covered (0.6 s) and the
/// screen clears 0.4 s later. It also keeps the map's ambient sound in step with the settings.
/// </summary>
public sealed class UIController : MonoSingleton<UIController>
{
    /// <summary>Seconds until the fade covers the screen.</summary>
    public const float FadeInSeconds = 0.6f;

    /// <summary>Seconds until the fade clears the screen again.</summary>
    public const float FadeOutSeconds = 0.4f;

    /// <summary>The ambient loop of the map, set in the scene.</summary>
    public AudioSource? _AmbientSound;

    /// <summary>The minigame view, set in the scene; its object is active exactly in the minigame view mode.</summary>
    public Minigame? _Minigame;

    /// <summary>The scene's minigame view, or null.</summary>
    public static Minigame? GameMinigame => Instance?._Minigame;

    private bool _MuteAmbient;
    private ViewMode _MyViewMode = ViewMode.Entry;
    private FrameTask? _SwitchTask;

    /// <summary>The five full-screen views.</summary>
    public enum ViewMode
    {
        Entry = 0,
        Map = 1,
        Minigame = 2,
        Library = 3,
        Credits = 4,
    }

    /// <summary>Asked to play the flying points with their amount; the flying-points view listens.</summary>
    public Action<int>? OnFlyScore;

    /// <summary>The current view; a write starts a switch that takes effect once the screen is covered. Only the last requested switch takes effect.</summary>
    public ViewMode MyViewMode
    {
        get => _MyViewMode;
        set
        {
            StopTask(_SwitchTask);
            _SwitchTask = StartTask(Switch(value));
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

    /// <summary>Plays the flying points for a credited result.</summary>
    public void RunFlyScore(int amount) => OnFlyScore?.Invoke(amount);

    private IEnumerator Switch(ViewMode view)
    {
        yield return Wait.Seconds(FadeInSeconds);
        _MyViewMode = view;
        if (_Minigame.Exists()) _Minigame.GameObject.SetActive(view == ViewMode.Minigame);
        var player = PlayerController.Instance;
        if (player is not null) player.IsInMinigame = view == ViewMode.Minigame;
        UpdateAmbient();
        yield return Wait.Seconds(FadeOutSeconds);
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
