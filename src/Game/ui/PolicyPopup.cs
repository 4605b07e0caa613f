using System.Collections;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

/// <summary>The terms a new player accepts before registering: what the game stores and how to erase it.</summary>
public sealed partial class PolicyPopup : Panel
{
    /// <summary>The text label holding the terms; set in the template.</summary>
    public Text? _Label;

    /// <summary>The scroll view around the terms; set in the template.</summary>
    public ScrollRect? _ScrollRect;

    protected override PanelName _PanelName => PanelName.PolicyPopup;

    /// <summary>Accepts the terms and goes on to the registration.</summary>
    public void AcceptClickHandler()
    {
        Close();
        PanelsManager.Instance?.OpenPanel(PanelName.NewUserPopup, null);
    }

    protected override void Start() => StartTask(ShowFromTop());

    // Waits for the layout of the freshly built panel before scrolling, then keeps one-letter
    // words on the line of the word that follows.
    private IEnumerator ShowFromTop()
    {
        yield return Wait.Seconds(0.1f);
        if (_ScrollRect.Exists()) _ScrollRect.VerticalNormalizedPosition = 1f;
        if (_Label.Exists()) _Label.Value = MyExtensions.ToNonBreakingSpace(_Label.Value);
    }
}
