using System.Numerics;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game.UI;

/// <summary>
/// Builds the views of the game scene on one screen canvas under the view controller: the entry
/// background, the map, the Library, the minigame and the credits, then the flying points and the
/// fade above them, and wires them into <see cref="UIController"/>. Only the entry background shows
/// at first; the controller shows the others at its switches.
/// </summary>
public static partial class GameSceneViews
{
    /// <summary>Called while the game scene is built, once the view controller exists.</summary>
    public static void Build(UIController views)
    {
        var canvas = Widgets.ScreenCanvas("Views", views.Transform, Theme.ViewsSortingOrder);
        var root = canvas.Transform;
        BuildEntry(root);
        views._Map = Map.Build(root);
        views._Library = Library.Build(root);
        views._Minigame = BuildMinigame(root);
        views._Credits = BuildCredits(root);
        BuildFlyScore(views);
        views._Fade = BuildFade(views.Transform);
    }

    private static void BuildEntry(Transform root)
    {
        var entry = Widgets.Fill("EntryView", root);
        Widgets.Solid(entry, Theme.Paper);
        Widgets.Picture(Widgets.Fill("Background", entry), "Art/Splash/Title");
    }

    private static Minigame BuildMinigame(Transform root) => MinigameView.Build(root);

    private static Fade BuildFade(Transform parent)
    {
        var canvas = Widgets.ScreenCanvas("Fade", parent, Theme.FadeSortingOrder);
        Widgets.Solid(Widgets.Fill("Overlay", canvas.Transform), Theme.Ink, raycastTarget: true);
        var group = canvas.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        group.BlocksRaycasts = false;
        group.Interactable = false;
        return canvas.GameObject.AddComponent<Fade>();
    }
}
