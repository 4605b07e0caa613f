using System.Numerics;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game.Keyboard;

/// <summary>
/// The highlight of the active keyboard item: a rounded brass-gold frame drawn just outside the
/// item's rectangle. It moves itself to the end of its siblings whenever it is shown, so it is
/// drawn above everything else of the item.
/// </summary>
public sealed class KeyboardFocusFrame : Component
{
    /// <summary>Brass gold of the game's palette.</summary>
    public static readonly Color FrameColor = Color.FromHex("#d6a53a");

    /// <summary>Thickness of the frame line in canvas pixels.</summary>
    public const int LineWidth = 4;

    /// <summary>How far the frame lies outside the item's rectangle, in canvas pixels.</summary>
    public const float Outset = 6f;

    private const int CornerRadius = 12;

    private static Sprite? _RingSprite;

    /// <summary>
    /// Builds a hidden frame over <paramref name="target"/> (the item's own rectangle when not
    /// given) and makes it <paramref name="item"/>'s selection effect; returns the frame's object.
    /// </summary>
    public static GameObject Attach(KeyboardItem item, RectTransform? target = null)
    {
        var parent = target ?? item.GameObject.Transform as RectTransform
            ?? throw new ArgumentException($"Keyboard item '{item.Name}' has no rectangle to frame", nameof(item));
        var frame = GameObject.Create<RectTransform>("KeyboardFocus", parent);
        var rect = (RectTransform)frame.Transform;
        rect.StretchToParent(-Outset);
        frame.AddComponent<LayoutElement>().IgnoreLayout = true;
        var image = frame.AddComponent<Image>();
        image.Sprite = RingSprite;
        image.Type = ImageType.Sliced;
        image.Color = FrameColor;
        image.RaycastTarget = false;
        frame.AddComponent<KeyboardFocusFrame>();
        frame.SetActive(false);
        item._SelectionEffect = frame;
        item.UpdateState();
        return frame;
    }

    protected override void OnEnable() => Transform.SetAsLastSibling();

    /// <summary>A small anti-aliased rounded ring, nine-sliced so that any rectangle keeps round corners and an even line.</summary>
    private static Sprite RingSprite => _RingSprite ??= BuildRingSprite();

    private static Sprite BuildRingSprite()
    {
        const int size = CornerRadius * 2 + 8;
        var texture = new Texture(size, size, "keyboard focus ring");
        var half = size / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Distance from the rounded rectangle's outline, sampled at the pixel centre.
                var px = Math.Abs(x + 0.5f - half) - (half - CornerRadius);
                var py = Math.Abs(y + 0.5f - half) - (half - CornerRadius);
                var outside = new Vector2(Math.Max(px, 0), Math.Max(py, 0)).Length() + Math.Min(Math.Max(px, py), 0);
                var fromEdge = CornerRadius - outside;
                var coverage = Math.Clamp(fromEdge + 0.5f, 0f, 1f) * Math.Clamp(LineWidth - fromEdge + 0.5f, 0f, 1f);
                texture.SetPixel(x, y, Color.White.WithAlpha(coverage));
            }
        }
        texture.Apply();
        var border = CornerRadius + 2f;
        return new Sprite(texture, "KeyboardFocusRing") { Border = new Vector4(border, border, border, border) };
    }
}
