/*
 * Builds the object tree of the puzzle panel and wires its presses to the popup's handlers. Build
 * lays out every variant hidden and stores it in _Games; opening the panel activates the one
 * chosen from the place. A press on a picture goes to BackgroundClickHandler and spends a click,
 * while a press on a spot goes to DiffClickHandler, which finds the difference through the spot's
 * name.
 */
using System.Numerics;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game.UI;

public sealed partial class MinigameDifferencePopup
{
    private const float PictureScale = 0.86f;
    private const float PicturesY = -40f;
    /// <summary>
    /// At scale 0.86 a picture is 860 wide, so centres at ±450 leave 40 between the two and 20 to
    /// each side of the 1800 wide window.
    /// </summary>
    private const float PictureCentreX = 450f;
    private const float SpotMargin = 14f;
    private static readonly Vector2 PictureSize = new(1000f, 700f);

    // The box around each difference in the 1000 × 700 pictures (x0, y0, x1, y1), by variant and spot number.
    private static readonly Vector4[][] SpotBoxes =
    {
        new[] { new Vector4(160, 4, 242, 58), new Vector4(838, 159, 924, 208), new Vector4(554, 518, 666, 591) },
        new[] { new Vector4(753, 52, 847, 270), new Vector4(151, 211, 211, 303), new Vector4(366, 387, 424, 436) },
        new[] { new Vector4(414, 12, 586, 82), new Vector4(183, 149, 244, 252), new Vector4(611, 534, 689, 609) },
    };

    /// <summary>Builds the panel: per variant the two pictures side by side with their three spots, the clicks label and the replay button.</summary>
    public static GameObject Build(Transform? parent)
    {
        var root = Widgets.PanelRoot(nameof(MinigameDifferencePopup), parent, backdrop: true);
        var popup = root.AddComponent<MinigameDifferencePopup>();
        var window = PuzzleLook.Window(root, popup);
        for (var variant = 0; variant < SpotBoxes.Length; variant++)
        {
            var game = Widgets.Fill("Game_" + variant, window);
            Picture(game, popup, "PictureA", "Art/Puzzles/Diff_" + variant + "_A", -PictureCentreX);
            Picture(game, popup, "PictureB", "Art/Puzzles/Diff_" + variant + "_B", PictureCentreX);
            // Spots go in after the pictures they cover, so that a press on a difference reaches
            // the spot and is not spent as a miss.
            for (var spot = 0; spot < SpotBoxes[variant].Length; spot++) Spot(game, popup, spot, SpotBoxes[variant][spot]);
            game.GameObject.SetActive(false);
            // _Games has three entries, so a fourth variant in SpotBoxes would overflow it here.
            popup._Games[variant] = game.GameObject;
        }
        popup._InfoLabel = Widgets.Label("InfoLabel", window, new Vector2(0f, 320f), new Vector2(1000f, 70f), "", Theme.HeadingSize, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.HeatherDeep);
        PuzzleLook.ReplayButton(window, popup, new Vector2(0f, 410f));
        return root;
    }

    // A picture that spends a click when pressed anywhere off the spots.
    private static void Picture(RectTransform game, MinigameDifferencePopup popup, string name, string path, float x)
    {
        var rect = Widgets.Rect(name, game, new Vector2(x, PicturesY), PictureSize * PictureScale);
        var image = Widgets.Picture(rect, path, preserveAspect: false);
        image.RaycastTarget = true;
        rect.GameObject.AddComponent<Button>().OnClick.AddListener(popup.BackgroundClickHandler);
        Widgets.Rounded(Widgets.Fill("Frame", rect, -4f), Theme.Ink.WithAlpha(0f), Theme.Ink, 4f, 6f);
    }

    // A spot named by its number: children 0 and 1 are the pressable areas over both pictures, 2 and 3 the rings shown once it is found.
    private static void Spot(RectTransform game, MinigameDifferencePopup popup, int number, Vector4 box)
    {
        // DiffClickHandler parses this name as an index into _Found; a name outside 0 to 2 is only
        // logged.
        var spot = Widgets.Fill(number.ToString(System.Globalization.CultureInfo.InvariantCulture), game);
        // Measures from the picture's middle instead of its corner: box (160, 4, 242, 58) has its
        // centre at (201, 31), which becomes (-299, -319) before scaling.
        var centre = new Vector2((box.X + box.Z) / 2f, (box.Y + box.W) / 2f) - PictureSize / 2f;
        var size = new Vector2(box.Z - box.X, box.W - box.Y) + new Vector2(2 * SpotMargin);
        foreach (var (name, x) in new[] { ("HitA", -PictureCentreX), ("HitB", PictureCentreX) })
        {
            var hit = Widgets.Rect(name, spot, new Vector2(x, PicturesY) + centre * PictureScale, size * PictureScale);
            Widgets.Solid(hit, Color.White.WithAlpha(0f), raycastTarget: true);
            // Both areas pass the same spot, so pressing a found difference again in either
            // picture costs no click.
            hit.GameObject.AddComponent<Button>().OnClick.AddListener(() => popup.DiffClickHandler(spot.GameObject));
        }
        // The rings must be created after the two hit areas, because ShowMarks switches on
        // children 2 and 3 by index.
        foreach (var (name, x) in new[] { ("MarkA", -PictureCentreX), ("MarkB", PictureCentreX) })
        {
            var mark = Widgets.Rect(name, spot, new Vector2(x, PicturesY) + centre * PictureScale, size * PictureScale + new Vector2(16f));
            Widgets.Rounded(mark, Theme.Gain.WithAlpha(0f), Theme.Gain, 7f, 30f);
            mark.GameObject.SetActive(false);
        }
    }

    /// <summary>Registers the panel's template.</summary>
    public static void Register(Runtime runtime) => Widgets.RegisterPanel(runtime, Vantor.Core.PanelName.MinigameDifferencePopup, Build);
}
