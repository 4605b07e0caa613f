using Melotrasa.Platform;
using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

/// <summary>
/// Explains the minigame's controls on a profile's first visit; the minigame's music waits while
/// it is open. It shows the touch explanation in the touch variant and the keyboard one otherwise.
/// </summary>
public sealed class MinigameFirstOpenPopup : Panel
{
    /// <summary>The explanation for keyboard and mouse.</summary>
    public GameObject? _Text;

    /// <summary>The explanation for touch devices.</summary>
    public GameObject? _TextMobile;

    /// <inheritdoc />
    protected override PanelName _PanelName => PanelName.MinigameFirstOpenPopup;

    /// <summary>The close button: closes the popup, which lets the music start.</summary>
    public void CloseClickHandler() => Close();

    /// <inheritdoc />
    protected override void OpenBeginHandler()
    {
        var mobile = Main.Instance?.IsMobileVersion ?? true;
        if (_Text.Exists()) _Text.SetActive(!mobile);
        if (_TextMobile.Exists()) _TextMobile.SetActive(mobile);
    }
}
