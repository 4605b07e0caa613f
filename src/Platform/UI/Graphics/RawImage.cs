using System.Drawing;

namespace Melotrasa.Platform.UI;

/// <summary>A texture or the picture of a render texture drawn on the rectangle, through a uv rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>When set, shown instead of <see cref="Texture"/> (a camera's picture).</summary>
    public RenderTexture? RenderTexture { get; set; }

    /// <summary>Part of the texture shown, in normalised coordinates (y down).</summary>
    public RectangleF UvRect { get; set; } = new(0, 0, 1, 1);

    protected internal override void Draw(DrawList list, float groupAlpha)
    {
        var color = DrawColor(groupAlpha);
        var rect = RectTransform.Rect;
        var matrix = Transform.LocalToWorld;
        if (RenderTexture is not null) list.Quad(RenderTexture, UvRect, rect, matrix, color);
        else list.Quad(Texture, UvRect, rect, matrix, color);
    }
}
