using Game.Player;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

/// <summary>
/// The settings while playing: volume, text size and the ambient switch (each shown by mode), the
/// credits, quitting, logging out and the reset question. Every move writes through at once; closing
/// keeps what was set.
/// </summary>
public sealed partial class SettingsPopup : Panel
{
    /// <summary>The reset question.</summary>
    public const string ResetQuestion = "Czy na pewno chcesz zresetować postęp?";

    /// <summary>The controls; each slider sits in its own row (its parent), which is shown or hidden by mode.</summary>
    public Slider? _VolumeSlider;

    public Slider? _FontSizeSlider;

    public Toggle? _EnvToggle;

    private bool _LockVolumeSet;
    private bool _LockFontSizeSet;
    private bool _LockEnviroSet;

    protected override PanelName _PanelName => PanelName.SettingsPopup;

    /// <summary>Bound to the volume slider: the stored volume; a write stores it unless the popup itself moves the slider.</summary>
    public float VolumeValue
    {
        get => PlayerController.Instance?.Volume ?? 0f;
        set
        {
            var player = PlayerController.Instance;
            if (!_LockVolumeSet && player is not null) player.Volume = value;
        }
    }

    /// <summary>Bound to the text size slider: the stored text size; a write stores it unless the popup itself moves the slider.</summary>
    public float FontSizeValue
    {
        get => PlayerController.Instance?.FontSize ?? 0f;
        set
        {
            var player = PlayerController.Instance;
            if (!_LockFontSizeSet && player is not null) player.FontSize = value;
        }
    }

    /// <summary>Bound to the ambient toggle: the stored switch; a write stores it unless the popup itself moves the toggle.</summary>
    public bool EnviroSoundsValue
    {
        get => PlayerController.Instance?.Env ?? true;
        set
        {
            var player = PlayerController.Instance;
            if (!_LockEnviroSet && player is not null) player.Env = value;
        }
    }

    /// <summary>Switches to the credits view; credits started here end without the summary.</summary>
    public void ShowCredits()
    {
        Credits.OpenSummaryAfterCredits = false;
        var views = UIController.Instance;
        if (views is not null) views.MyViewMode = UIController.ViewMode.Credits;
    }

    /// <summary>Asks whether to quit.</summary>
    public void QuitClickHandler() => Main.Instance?.ShowExitPopup();

    /// <summary>Closes the popup.</summary>
    public void CloseClickHandler() => Close();

    /// <summary>Asks whether to log out.</summary>
    public void LogoutClickHandler() => Main.Instance?.ShowLogoutPopup();

    /// <summary>Asks whether to reset the progress; "Tak" logs out to the mode selection, "Nie" only closes the question.</summary>
    public void ResetProgressClickHandler()
    {
        DecisionPopup.Set(ResetQuestion, "Tak", "Nie", () => Main.Instance?.Logout(), null, true);
        PanelsManager.Instance?.OpenPanel(PanelName.DecisionPopup, null);
    }

    /// <summary>Opens the summary directly, for trying it out.</summary>
    public void Test() => PanelsManager.Instance?.OpenPanel(PanelName.SummaryPopup, null);

    protected override void OpenBeginHandler()
    {
        var mode = Main.Instance?.Mode ?? GameMode.Regular;
        _FontSizeSlider?.Transform.Parent?.GameObject.SetActive(mode != GameMode.Blind);
        _VolumeSlider?.Transform.Parent?.GameObject.SetActive(mode != GameMode.Deaf);
        _EnvToggle?.GameObject.SetActive(mode != GameMode.Deaf);

        _LockEnviroSet = true;
        _EnvToggle?.IsOn = EnviroSoundsValue;
        _LockEnviroSet = false;
        _LockFontSizeSet = true;
        _FontSizeSlider?.Value = FontSizeValue;
        _LockFontSizeSet = false;
        _LockVolumeSet = true;
        _VolumeSlider?.Value = VolumeValue;
        _LockVolumeSet = false;
        base.OpenBeginHandler();
    }
}
