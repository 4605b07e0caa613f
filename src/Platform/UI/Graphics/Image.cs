using System.Drawing;
using System.Numerics;

namespace Melotrasa.Platform.UI;

/// <summary>
/// A sprite (or a plain colour when there is none) drawn on the rectangle: simple, nine-slice or
/// filled. Reports the sprite's size as its preferred size.
/// </summary>
public sealed partial class Image : Graphic, ILayoutElement
{
    private Sprite? _sprite;
    private float _fillAmount = 1f;

    public Sprite? Sprite
    {
        get => _sprite;
        set { _sprite = value; SetLayoutDirty(); }
    }

    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>Simple and filled images: fit the sprite inside the rectangle keeping its proportions.</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>0 or 1; see <see cref="UI.FillMethod"/> for what each origin means.</summary>
    public int FillOrigin { get; set; }

    /// <summary>Radial fills: clockwise on screen when true.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Shown part of a filled image, 0..1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Draws with the sprite's colours turned to grey.</summary>
    public bool Grayscale { get; set; }

    public void CalculateLayoutInputHorizontal() { }

    public void CalculateLayoutInputVertical() { }

    public float MinWidth => 0f;

    public float PreferredWidth => _sprite?.Width ?? 0f;

    public float FlexibleWidth => -1f;

    public float MinHeight => 0f;

    public float PreferredHeight => _sprite?.Height ?? 0f;

    public float FlexibleHeight => -1f;

    public int LayoutPriority => 0;

    /// <summary>Resizes the rectangle to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        if (_sprite is null) return;
        RectTransform.SetSizeWithCurrentAnchors(0, _sprite.Width);
        RectTransform.SetSizeWithCurrentAnchors(1, _sprite.Height);
    }

    protected internal override void Draw(DrawList list, float groupAlpha)
    {
        var color = DrawColor(groupAlpha);
        if (color.A <= 0f) return;
        var rect = RectTransform.Rect;
        var matrix = Transform.LocalToWorld;
        switch (Type)
        {
            case ImageType.Sliced when _sprite is not null && _sprite.Border != Vector4.Zero:
                DrawSliced(list, rect, matrix, color);
                break;
            case ImageType.Filled:
                DrawFilled(list, FittedRect(rect), matrix, color);
                break;
            default:
                list.Quad(_sprite?.Texture, SpriteUv(), FittedRect(rect), matrix, color, Grayscale);
                break;
        }
    }

    private RectangleF SpriteUv()
    {
        if (_sprite is null) return new RectangleF(0, 0, 1, 1);
        var t = _sprite.Texture;
        var r = _sprite.Rect;
        return new RectangleF(r.X / t.Width, r.Y / t.Height, r.Width / t.Width, r.Height / t.Height);
    }

    private RectangleF FittedRect(RectangleF rect)
    {
        if (!PreserveAspect || _sprite is null || _sprite.Width <= 0 || _sprite.Height <= 0 || rect.Width <= 0 || rect.Height <= 0)
        {
            return rect;
        }
        var spriteAspect = _sprite.Width / _sprite.Height;
        var rectAspect = rect.Width / rect.Height;
        var pivot = RectTransform.Pivot;
        if (spriteAspect > rectAspect)
        {
            var height = rect.Width / spriteAspect;
            return new RectangleF(rect.X, rect.Y + (rect.Height - height) * pivot.Y, rect.Width, height);
        }
        var width = rect.Height * spriteAspect;
        return new RectangleF(rect.X + (rect.Width - width) * pivot.X, rect.Y, width, rect.Height);
    }
}
