using System.Numerics;
using Game.Keyboard;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Game.UI;

public sealed partial class DecisionPopup
{
    /// <summary>Builds the popup: a paper window with a heading, the message and two buttons side by side.</summary>
    public static GameObject Build(Transform? parent)
    {
        var root = Widgets.PanelRoot("DecisionPopup", parent, backdrop: true);
        var popup = root.AddComponent<DecisionPopup>();
        var window = Widgets.PanelWindow(root, new Vector2(980, 560));
        Widgets.Label("Header", window, new Vector2(0, -200), new Vector2(860, 80), "Uwaga", Theme.TitleSize, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.HeatherDeep);
        Widgets.Solid(Widgets.Rect("Rule", window, new Vector2(0, -150), new Vector2(300, 5)), Theme.Gold);
        popup._ContentText = Widgets.Label("Content", window, new Vector2(0, -20), new Vector2(840, 220), "", Theme.BodySize + 4);
        popup._LeftButton = Widgets.Button("LeftButton", window, new Vector2(-200, 175), new Vector2(340, 104), "", popup.LeftButtonClickHandler);
        popup._LeftButtonText = popup._LeftButton.Transform.Find("Text")!.GameObject.GetComponent<Text>();
        popup._RightButton = Widgets.Button("RightButton", window, new Vector2(200, 175), new Vector2(340, 104), "", popup.RightButtonClickHandler);
        popup._RightButtonText = popup._RightButton.Transform.Find("Text")!.GameObject.GetComponent<Text>();
        // The items wait switched off: the popup switches on those of the buttons it shows as it opens.
        KeyboardItems.ForText(popup._ContentText, KeyboardLayers.Decision, 0, enabled: false);
        KeyboardItems.ForButton(popup._LeftButton, popup._LeftButtonText, KeyboardLayers.Decision, 1, isDefault: true, enabled: false);
        KeyboardItems.ForButton(popup._RightButton, popup._RightButtonText, KeyboardLayers.Decision, 2, enabled: false);
        return root;
    }

    /// <summary>Registers the popup's template.</summary>
    public static void Register(Runtime runtime) => Widgets.RegisterPanel(runtime, PanelName.DecisionPopup, Build);
}
