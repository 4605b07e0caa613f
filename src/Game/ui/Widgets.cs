using System.Numerics;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game.UI;

/// <summary>
/// Factories for the styled building blocks of every screen: canvases, rectangles, labels and
/// pictures here; controls and panel frames in the other parts. Every factory returns the part a
/// screen keeps a reference to and names the objects so that tests can find them by path.
/// </summary>
public static partial class Widgets
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>A canvas covering the 1920 × 1080 screen, under <paramref name="parent"/> or at the top.</summary>
    public static Canvas ScreenCanvas(string name, Transform? parent, int sortingOrder)
    {
        var go = GameObject.Create<RectTransform>(name, parent);
        var rect = (RectTransform)go.Transform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(Canvas.VirtualWidth, Canvas.VirtualHeight);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        canvas.OverrideSorting = true;
        go.AddComponent<GraphicRaycaster>();
        return canvas;
    }

    /// <summary>A rectangle of <paramref name="size"/> whose centre sits at <paramref name="position"/> from its parent's centre.</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 position, Vector2 size)
        => Rect(name, parent, Centre, Centre, Centre, position, size);

    /// <summary>A rectangle with explicit anchors and pivot (fractions from the top-left of the parent).</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var rect = (RectTransform)GameObject.Create<RectTransform>(name, parent).Transform;
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = pivot;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>A rectangle that fills its parent, less <paramref name="inset"/> on every side.</summary>
    public static RectTransform Fill(string name, Transform parent, float inset = 0f)
    {
        var rect = (RectTransform)GameObject.Create<RectTransform>(name, parent).Transform;
        rect.StretchToParent(inset);
        return rect;
    }

    /// <summary>A plain coloured rectangle; it catches the pointer only when <paramref name="raycastTarget"/> is set.</summary>
    public static Image Solid(RectTransform rect, Color color, bool raycastTarget = false)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = raycastTarget;
        return image;
    }

    /// <summary>A label in ink, wrapped, at a size of <see cref="Theme"/>.</summary>
    public static Text Label(RectTransform rect, string text, float size, TextAnchor alignment = TextAnchor.MiddleCenter, FontStyle style = FontStyle.Regular, Color? color = null)
    {
        var label = rect.GameObject.AddComponent<Text>();
        label.Value = text;
        label.FontSize = size;
        label.FontStyle = style;
        label.Alignment = alignment;
        label.Color = color ?? Theme.Ink;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A label on a new rectangle.</summary>
    public static Text Label(string name, Transform parent, Vector2 position, Vector2 size, string text, float fontSize, TextAnchor alignment = TextAnchor.MiddleCenter, FontStyle style = FontStyle.Regular, Color? color = null)
        => Label(Rect(name, parent, position, size), text, fontSize, alignment, style, color);

    /// <summary>A picture from the packaged resources, shown whole in the rectangle; a missing picture leaves the rectangle empty (the store logs it).</summary>
    public static Image Picture(RectTransform rect, string resourcePath, bool preserveAspect = true)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = Resources.Load<Sprite>(resourcePath);
        image.PreserveAspect = preserveAspect;
        image.RaycastTarget = false;
        if (image.Sprite is null) image.Color = Color.White.WithAlpha(0f);
        return image;
    }
}
