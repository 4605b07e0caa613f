using System.Drawing;
using System.Numerics;

namespace Melotrasa.Platform;

public enum DrawCommandKind
{
    /// <summary>A textured (or plain, when the texture is null) quadrilateral.</summary>
    Quad,
    /// <summary>Filled triangles of one colour (shapes, strokes).</summary>
    Triangles,
    /// <summary>One line of text.</summary>
    Text,
    /// <summary>Start clipping to an axis-aligned rectangle (intersected with the current one).</summary>
    PushClip,
    /// <summary>Restore the previous clip.</summary>
    PopClip,
}

[Flags]
public enum FontStyle
{
    Regular = 0,
    Bold = 1,
    Italic = 2,
}

/// <summary>
/// One drawing command in target pixels (the 1920 × 1080 virtual canvas for the screen, the
/// texture's pixels for a render texture). Corners run top-left, top-right, bottom-right, bottom-left.
/// </summary>
public struct DrawCommand
{
    public DrawCommandKind Kind;
    public Texture? Texture;
    /// <summary>When set, the quad shows this render texture's current contents instead of <see cref="Texture"/>.</summary>
    public RenderTexture? RenderTexture;
    /// <summary>Source rectangle in normalised texture coordinates (0..1, y down).</summary>
    public RectangleF Uv;
    public Vector2 P0, P1, P2, P3;
    public Color Color;
    public bool Grayscale;
    /// <summary>Triangles: range of vertices in <see cref="DrawList.Vertices"/> (three per triangle).</summary>
    public int VertexStart, VertexCount;
    /// <summary>Text: the characters, their size in pixels and style; P0 is the top-left of the line box, P1 the unit x axis (rotation and scale).</summary>
    public string? Text;
    public float FontSize;
    public FontStyle FontStyle;
    /// <summary>Clip rectangle for <see cref="DrawCommandKind.PushClip"/>.</summary>
    public RectangleF Clip;
}

/// <summary>The commands of one render pass, in drawing order. Reused from frame to frame.</summary>
public sealed class DrawList
{
    private DrawCommand[] _commands = new DrawCommand[256];
    private Vector2[] _vertices = new Vector2[1024];

    public int Count { get; private set; }

    public int VertexCount { get; private set; }

    public ReadOnlySpan<DrawCommand> Commands => _commands.AsSpan(0, Count);

    public ReadOnlySpan<Vector2> Vertices => _vertices.AsSpan(0, VertexCount);

    public void Clear()
    {
        Array.Clear(_commands, 0, Count);
        Count = 0;
        VertexCount = 0;
    }

    public void Quad(Texture? texture, RectangleF uv, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Color color, bool grayscale = false)
    {
        if (color.A <= 0f) return;
        ref var c = ref Next();
        c.Kind = DrawCommandKind.Quad;
        c.Texture = texture;
        c.Uv = uv;
        c.P0 = p0;
        c.P1 = p1;
        c.P2 = p2;
        c.P3 = p3;
        c.Color = color;
        c.Grayscale = grayscale;
    }

    /// <summary>An axis-aligned rectangle transformed by <paramref name="matrix"/>.</summary>
    public void Quad(Texture? texture, RectangleF uv, RectangleF rect, Matrix3x2 matrix, Color color, bool grayscale = false)
    {
        Quad(texture, uv,
            Vector2.Transform(new Vector2(rect.Left, rect.Top), matrix),
            Vector2.Transform(new Vector2(rect.Right, rect.Top), matrix),
            Vector2.Transform(new Vector2(rect.Right, rect.Bottom), matrix),
            Vector2.Transform(new Vector2(rect.Left, rect.Bottom), matrix),
            color, grayscale);
    }

    /// <summary>A quad showing a render texture (a raw image of a camera's picture).</summary>
    public void Quad(RenderTexture target, RectangleF uv, RectangleF rect, Matrix3x2 matrix, Color color)
    {
        Quad((Texture?)null, uv, rect, matrix, color);
        if (Count > 0 && _commands[Count - 1].Kind == DrawCommandKind.Quad && color.A > 0f) _commands[Count - 1].RenderTexture = target;
    }

    /// <summary>Adds filled triangles; <paramref name="vertices"/> holds three points per triangle.</summary>
    public void Triangles(ReadOnlySpan<Vector2> vertices, Color color)
    {
        if (color.A <= 0f || vertices.Length < 3) return;
        EnsureVertices(VertexCount + vertices.Length);
        vertices.CopyTo(_vertices.AsSpan(VertexCount));
        ref var c = ref Next();
        c.Kind = DrawCommandKind.Triangles;
        c.VertexStart = VertexCount;
        c.VertexCount = vertices.Length;
        c.Color = color;
        VertexCount += vertices.Length;
    }

    /// <summary>One line of text whose line box starts at <paramref name="topLeft"/>; <paramref name="axisX"/> is the direction and scale of the text's x axis.</summary>
    public void Text(string text, Vector2 topLeft, Vector2 axisX, float fontSize, FontStyle style, Color color)
    {
        if (color.A <= 0f || text.Length == 0) return;
        ref var c = ref Next();
        c.Kind = DrawCommandKind.Text;
        c.Text = text;
        c.P0 = topLeft;
        c.P1 = axisX;
        c.FontSize = fontSize;
        c.FontStyle = style;
        c.Color = color;
    }

    public void PushClip(RectangleF rect)
    {
        ref var c = ref Next();
        c.Kind = DrawCommandKind.PushClip;
        c.Clip = rect;
    }

    public void PopClip()
    {
        ref var c = ref Next();
        c.Kind = DrawCommandKind.PopClip;
    }

    private ref DrawCommand Next()
    {
        if (Count == _commands.Length) Array.Resize(ref _commands, _commands.Length * 2);
        return ref _commands[Count++];
    }

    private void EnsureVertices(int needed)
    {
        if (needed <= _vertices.Length) return;
        var size = _vertices.Length;
        while (size < needed) size *= 2;
        Array.Resize(ref _vertices, size);
    }
}

/// <summary>Everything the host draws in one frame: render-texture passes first, the screen pass last.</summary>
public sealed class FrameDrawing
{
    public sealed class Pass
    {
        /// <summary>Null for the screen.</summary>
        public RenderTexture? Target;
        public Color ClearColor;
        public readonly DrawList List = new();
    }

    private readonly List<Pass> _passes = new();

    public int PassCount { get; private set; }

    public IEnumerable<Pass> Passes => _passes.Take(PassCount);

    public Pass GetPass(int index) => _passes[index];

    public void Clear() => PassCount = 0;

    public Pass BeginPass(RenderTexture? target, Color clear)
    {
        if (PassCount == _passes.Count) _passes.Add(new Pass());
        var pass = _passes[PassCount++];
        pass.Target = target;
        pass.ClearColor = clear;
        pass.List.Clear();
        return pass;
    }
}
