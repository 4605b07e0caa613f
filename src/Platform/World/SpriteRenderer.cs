using System.Drawing;
using System.Numerics;
using Melotrasa.Platform.Animation;

namespace Melotrasa.Platform.World;

/// <summary>
/// Draws a sprite in the world at its transform: the sprite's size in world units is its pixel
/// size divided by its pixels-per-unit, placed around its pivot, tinted by <see cref="Color"/>.
/// </summary>
public sealed class SpriteRenderer : WorldRenderer, IColorTarget
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's pixels; its alpha fades the whole picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The grey material: the picture is drawn in luminance-weighted grey (before the tint).</summary>
    public bool Grayscale { get; set; }

    /// <summary>Mirrors the picture left to right about the pivot.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the picture top to bottom about the pivot.</summary>
    public bool FlipY { get; set; }

    /// <summary>The sprite's size in world units (zero without a sprite).</summary>
    public Vector2 Size => Sprite is { } s ? new Vector2(s.Width, s.Height) / s.PixelsPerUnit : Vector2.Zero;

    /// <summary>The local rectangle the sprite covers, in world units relative to the transform.</summary>
    public RectangleF LocalBounds
    {
        get
        {
            if (Sprite is not { } s) return RectangleF.Empty;
            var size = Size;
            return new RectangleF(-s.Pivot.X * size.X, -s.Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <inheritdoc />
    public override void Draw(DrawList list, in Matrix3x2 worldToTarget)
    {
        if (Sprite is not { } sprite || sprite.PixelsPerUnit <= 0f) return;
        var texture = sprite.Texture;
        var uv = new RectangleF(sprite.Rect.X / texture.Width, sprite.Rect.Y / texture.Height,
            sprite.Rect.Width / texture.Width, sprite.Rect.Height / texture.Height);
        var bounds = LocalBounds;
        var matrix = Transform.LocalToWorld * worldToTarget;
        var left = FlipX ? bounds.Right : bounds.Left;
        var right = FlipX ? bounds.Left : bounds.Right;
        var top = FlipY ? bounds.Bottom : bounds.Top;
        var bottom = FlipY ? bounds.Top : bounds.Bottom;
        list.Quad(texture, uv,
            Vector2.Transform(new Vector2(left, top), matrix),
            Vector2.Transform(new Vector2(right, top), matrix),
            Vector2.Transform(new Vector2(right, bottom), matrix),
            Vector2.Transform(new Vector2(left, bottom), matrix),
            Color, Grayscale);
    }
}
