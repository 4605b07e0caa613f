using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

/// <summary>The one confirmation of the game: a message and one or two buttons, filled by <see cref="Set"/> before the panel opens.</summary>
public class DecisionPopup : Panel
{
    private static Action? _OnLeftClick;
    private static Action? _OnRightClick;
    private static bool _ShowTwoButtons;
    private static string _Text = "";
    private static string _LeftButtonLabel = "";
    private static string _RightButtonLabel = "";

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
