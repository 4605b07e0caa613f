using Game.Keyboard;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

/// <summary>The one confirmation of the game: a message and one or two buttons, filled by <see cref="Set"/> before the panel opens.</summary>
public sealed partial class DecisionPopup : Panel
{
    private static Action? _OnLeftClick;
    private static Action? _OnRightClick;
    private static bool _ShowTwoButtons;
    private static string _Text = "";
    private static string _LeftButtonLabel = "";
    private static string _RightButtonLabel = "";

    /// <summary>The message and the captions; set in the template.</summary>
    public Text? _ContentText;

    public Text? _LeftButtonText;

    public Text? _RightButtonText;

    /// <summary>The two buttons; set in the template.</summary>
    public Button? _LeftButton;

    public Button? _RightButton;

    /// <summary>The pending message.</summary>
    public static string Text => _Text;

    /// <summary>The pending left and right captions.</summary>
    public static (string Left, string Right) ButtonLabels => (_LeftButtonLabel, _RightButtonLabel);

    /// <summary>Whether the right button is shown.</summary>
    public static bool ShowTwoButtons => _ShowTwoButtons;

    /// <inheritdoc />
    protected override PanelName _PanelName => PanelName.DecisionPopup;

    /// <summary>Stores the pending decision; the values stay until the next call.</summary>
    public static void Set(string text, string leftButtonLabel, string rightButtonLabel, Action? onLeftClick, Action? onRightClick, bool showTwoButtons)
    {
        _Text = text;
        _LeftButtonLabel = leftButtonLabel;
        _RightButtonLabel = rightButtonLabel;
        _OnLeftClick = onLeftClick;
        _OnRightClick = onRightClick;
        _ShowTwoButtons = showTwoButtons;
    }

    /// <summary>
    /// Shows the pending message and captions, the right button only for a two-way choice, and
    /// switches on the keyboard items of what shows. Blind players hear the question.
    /// </summary>
    protected override void OpenBeginHandler()
    {
        if (_LeftButtonText.Exists()) _LeftButtonText.Value = _LeftButtonLabel;
        if (_RightButtonText.Exists()) _RightButtonText.Value = _RightButtonLabel;
        if (_ContentText.Exists()) _ContentText.Value = _Text;
        if (_LeftButton.Exists()) _LeftButton.GameObject.SetActive(true);
        if (_RightButton.Exists()) _RightButton.GameObject.SetActive(_ShowTwoButtons);
        foreach (var item in GameObject.GetComponentsInChildren<KeyboardItem>()) item.Enabled = true;
        var main = Main.Instance;
        if (main is not null && main.Mode == GameMode.Blind) main.TestTalk(_ShowTwoButtons ? _Text + " " + _LeftButtonLabel + ", " + _RightButtonLabel : _Text + " " + _LeftButtonLabel);
    }

    /// <summary>The left button: its action, then the popup closes.</summary>
    public void LeftButtonClickHandler()
    {
        _OnLeftClick?.Invoke();
        Close();
    }

    /// <summary>The right button: its action, then the popup closes.</summary>
    public void RightButtonClickHandler()
    {
        _OnRightClick?.Invoke();
        Close();
    }
}
