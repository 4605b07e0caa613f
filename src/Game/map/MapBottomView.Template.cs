/*
 * Builds the map's bottom bar and registers that builder under the bar's panel name. Build
 * attaches the component first, because the buttons bind to its handlers and the label and arrow
 * fields are stored on it. Both labels start empty and get their text when the panel opens with a
 * district.
 */
using System.Numerics;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Game;

public sealed partial class MapBottomView
{
    /// <summary>Builds the bar: a paper strip along the bottom with the arrows at its ends, the name and score in the middle and the full-map switch.</summary>
    public static GameObject Build(Transform? parent)
    {
        var root = Widgets.PanelRoot("MapBottomView", parent, backdrop: false);
        var bar = root.AddComponent<MapBottomView>();
        var window = Widgets.Rect(Widgets.WindowName, root.Transform, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -16), new Vector2(1200, 120));
        window.LocalScale = new Vector3(Theme.PanelClosedScale, Theme.PanelClosedScale, 1f);
        Widgets.SlicedPicture(window, "Art/UI/Panel", new Vector4(32, 32, 32, 32)).RaycastTarget = true;

        // Until a district is set, both arrow handlers pass a null ID and GoTo returns without
        // effect.
        bar._PrevMapButton = Arrow(window, "PrevMapButton", 0f, 24f, "Prev", bar.PrevMapClickHandler);
        bar._NextMapButton = Arrow(window, "NextMapButton", 1f, -24f, "Next", bar.NextMapClickHandler);
        // The anchors stretch, so the size is relative to the window: 1200 - 560 = 640 wide and
        // 120 - 24 = 96 high.
        var name = Widgets.Rect("Name", window, new Vector2(0, 0), new Vector2(1, 1), new Vector2(0.5f, 0.5f), new Vector2(-140, 0), new Vector2(-560, -24));
        bar._NameLabel = Widgets.Label(name, "", Theme.HeadingSize, TextAnchor.MiddleRight, FontStyle.Bold, Theme.HeatherDeep);
        var score = Widgets.Rect("Score", window, new Vector2(0.5f, 0), new Vector2(0.5f, 1), new Vector2(0, 0.5f), new Vector2(150, 0), new Vector2(200, -24));
        bar._ScoreLabel = Widgets.Label(score, "", Theme.HeadingSize, TextAnchor.MiddleLeft, FontStyle.Bold, Theme.Ink);
        // The right edge sits 128 in from the window's, clearing the next arrow, which ends at 24
        // + 84 = 108.
        var full = Widgets.Rect("FullMapButton", window, new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-128, 0), new Vector2(220, 80));
        Widgets.Button("Button", full, Vector2.Zero, full.SizeDelta, "Cała mapa", bar.ClickHandler);
        return root;
    }

    /// <summary>
    /// Side serves as both anchor and pivot, so inset runs from that edge and must be negative on
    /// the right.
    /// </summary>
    private static Button Arrow(Transform window, string name, float side, float inset, string icon, Action onClick)
    {
        var rect = Widgets.Rect(name, window, new Vector2(side, 0.5f), new Vector2(side, 0.5f), new Vector2(side, 0.5f), new Vector2(inset, 0), new Vector2(84, 84));
        return Widgets.IconButton(rect, icon, onClick);
    }

    /// <summary>Registers the bar's template.</summary>
    public static void Register(Runtime runtime) => Widgets.RegisterPanel(runtime, PanelName.MapBottomView, Build);
}
