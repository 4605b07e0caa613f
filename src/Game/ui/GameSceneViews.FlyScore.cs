using System.Numerics;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game.UI;

public static partial class GameSceneViews
{
    private const int FlyScoreSortingOrder = 50;

    // One point, built inactive; the controller clones it for every point it flies.
    private static readonly Template FlyPointTemplate = new("FlyPoint", parent =>
    {
        var rect = Widgets.Rect("FlyPoint", parent!, Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(48, 48));
        Widgets.Picture(rect, "Art/UI/FlyPoint");
        rect.GameObject.SetActive(false);
        return rect.GameObject;
    });

    // The points fly from the middle of the screen to the score in the top bar.
    private static void BuildFlyScore(UIController views)
    {
        var canvas = Widgets.ScreenCanvas("FlyScore", views.Transform, FlyScoreSortingOrder);
        var start = Widgets.Rect("FlyScoreStart", canvas.Transform, new Vector2(0, 40), Vector2.Zero);
        var end = Widgets.Rect("FlyScoreEnd", canvas.Transform, Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), new Vector2(1020, 68), Vector2.Zero);
        var image = FlyPointTemplate.Instantiate(canvas.Transform).GetComponent<Image>()!;
        views._FlyScoreStartPos = start;
        views._FlyScoreEndPos = end;
        views._FlyScoreTemplate = image;
        if (image.Sprite is not null) views._FlyScoreSprites.Add(image.Sprite);
    }
}
