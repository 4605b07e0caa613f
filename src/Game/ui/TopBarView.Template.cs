/*
 * Builds the top bar's object tree and stores its labels and buttons in the TopBarView component,
 * which fills the name and score on opening and switches the buttons by mode and view. RightButton
 * places each round button by its slot from the right edge and derives its keyboard order from the
 * same slot, so position and arrow order stay in step.
 */
using System.Numerics;
using Game.Keyboard;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Game.UI;

public sealed partial class TopBarView
{
    /// <summary>Builds the bar: a paper strip along the top with the name and score on the left and the round buttons on the right.</summary>
    public static GameObject Build(Transform? parent)
    {
        var root = Widgets.PanelRoot("TopBarView", parent, backdrop: false);
        var bar = root.AddComponent<TopBarView>();
        // The strip is anchored to both sides, so its width is relative: -24 makes it 24 narrower
        // than the parent, 12 on each side. The height of 112 is absolute.
        var window = Widgets.Rect(Widgets.WindowName, root.Transform, new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, 12), new Vector2(-24, 112));
        // The window starts at the scale from which a panel opens.
        window.LocalScale = new Vector3(Theme.PanelClosedScale, Theme.PanelClosedScale, 1f);
        Widgets.SlicedPicture(window, "Art/UI/Panel", new Vector4(32, 32, 32, 32));

        var logo = Widgets.Rect("Logo", window, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(176, 88));
        Widgets.Picture(logo, "Art/UI/Logo");
        var name = Widgets.Rect("Name", window, new Vector2(0, 0), new Vector2(0, 1), new Vector2(0, 0.5f), new Vector2(216, 0), new Vector2(700, -24));
        bar._NameLabel = Widgets.Label(name, "", Theme.HeadingSize, TextAnchor.MiddleLeft, FontStyle.Bold, Theme.HeatherDeep);
        // A nickname wider than the 700 of its box runs on in one line instead of wrapping.
        bar._NameLabel.HorizontalOverflow = HorizontalWrapMode.Overflow;
        var score = Widgets.Rect("Score", window, new Vector2(0.5f, 0), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), new Vector2(60, 0), new Vector2(420, -24));
        // The zero only stands until OpenBeginHandler writes the real score. Black is also the
        // colour to which CountTowards returns the label after counting.
        bar._ScoreLabel = Widgets.Label(score, ScorePrefix + "0", Theme.HeadingSize, TextAnchor.MiddleCenter, FontStyle.Bold, Color.Black);

        bar._SettingsButton = RightButton(window, "SettingsButton", 2, "Settings", "Ustawienia", bar.SettingsClickHandler);
        bar._HelpButton = RightButton(window, "HelpButton", 1, "Help", "Pomoc", bar.HelpClickHandler);
        bar._CloseButton = RightButton(window, "CloseButton", 0, "Close", "Zakończ minigrę", bar.BreakClickHandler);
        return root;
    }

    // The buttons join the map's layer after its pins, left to right, so arrows reach them from the map.
    private static GameObject RightButton(Transform window, string name, int slotFromRight, string icon, string spoken, Action onClick)
    {
        // Slots are 104 apart, an 84 wide button plus a gap of 20: slot 0 sits at -28, slot 1 at
        // -132, slot 2 at -236.
        var rect = Widgets.Rect(name, window, new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-28 - slotFromRight * 104, 0), new Vector2(84, 84));
        var button = Widgets.IconButton(rect, icon, onClick);
        // The slot counts from the right but the order from the left, hence 2 - slot: settings
        // (slot 2) gets the first order, close (slot 0) the first plus 2. A fourth button would
        // need this 2 raised.
        KeyboardItems.ForButton(button, null, KeyboardLayers.TopBar, KeyboardLayers.TopBarFirstOrder + 2 - slotFromRight, readText: spoken);
        return button.GameObject;
    }

    /// <summary>Registers the bar's template.</summary>
    public static void Register(Runtime runtime) => Widgets.RegisterPanel(runtime, PanelName.TopBarView, Build);
}
