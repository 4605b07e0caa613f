using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

/// <summary>The context help: shows the text it is opened with and reads it aloud; closing stops the speech.</summary>
public sealed partial class GameHelperPopup : Panel
{
    /// <summary>The help text; set in the template.</summary>
    public Text? _ContentText;

    /// <inheritdoc />
    protected override PanelName _PanelName => PanelName.GameHelperPopup;

    /// <summary>Shows the help text given as data (none gives the empty text) and speaks it.</summary>
    protected override void OpenBeginHandler()
    {
        base.OpenBeginHandler();
        var text = _Data?.ToString() ?? "";
        if (_ContentText.Exists()) _ContentText.Value = text;
        Main.Instance?.TestTalk(text);
    }

    /// <summary>Silences the speech.</summary>
    protected override void CloseBeginHandler() => Main.Instance?.TestTalk("");

    /// <summary>The close button.</summary>
    public void CloseClickHandler() => Close();
}
