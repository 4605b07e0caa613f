using System.Numerics;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game.UI;

public static partial class GameSceneViews
{
    // A hidden cream tag with one line of text near the bottom of the screen, above the views.
    private static Tooltip BuildTooltip(Transform root)
    {
        var holder = Widgets.Fill("Tooltip", root);
        var tooltip = holder.GameObject.AddComponent<Tooltip>();
        var view = Widgets.Rect("View", holder, new Vector2(0, 440), new Vector2(900, 90));
        Widgets.Rounded(view, Theme.Paper, Theme.Heather, 3f, 24f);
        tooltip._Label = Widgets.Label(Widgets.Fill("Label", view, 12f), "", Theme.SmallSize, TextAnchor.MiddleCenter);
        tooltip._View = view.GameObject;
        view.GameObject.SetActive(false);
        return tooltip;
    }
}
