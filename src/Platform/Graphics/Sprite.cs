using System.Drawing;
using System.Numerics;

namespace Melotrasa.Platform;

/// <summary>
/// A region of a texture drawn as one picture: its rectangle in texture pixels, its pivot
/// (0..1 from the top-left), an optional nine-slice border in pixels and its scale in the world.
/// </summary>
public sealed class Sprite
{
    public Sprite(Texture texture, string? name = null)
        : this(texture, new RectangleF(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), name)
    {
    }

    public Sprite(Texture texture, RectangleF rect, Vector2 pivot, string? name = null)
    {
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        Name = name ?? texture.Name;
    }

    public string Name { get; set; }

    public Texture Texture { get; }

    public RectangleF Rect { get; }

    public Vector2 Pivot { get; set; }

    /// <summary>Nine-slice border in texture pixels: left, top, right, bottom.</summary>
    public Vector4 Border { get; set; }

    /// <summary>Texture pixels per world unit when drawn by a sprite renderer.</summary>
    public float PixelsPerUnit { get; set; } = 100f;

    public float Width => Rect.Width;

    public float Height => Rect.Height;
}
