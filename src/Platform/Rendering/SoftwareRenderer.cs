/*
 * Replays a frame's recorded draw commands through Skia on the CPU. Render drops the bitmaps of
 * released render textures, then sends each pass to DrawPass, which hands the commands to
 * DrawQuad, DrawTriangles and DrawText; ToTexture converts a finished bitmap into a straight-alpha
 * texture. Two stores outlive a frame: _targets holds one bitmap per render texture, _images holds
 * Skia copies of ordinary textures. A quad can therefore show a render texture only once this same
 * instance has drawn a pass into it, earlier in the frame or in a previous one.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Melotrasa.Platform.Media;
using SkiaSharp;

namespace Melotrasa.Platform.Rendering;

/// <summary>
/// Draws a <see cref="FrameDrawing"/> on the CPU: headless screenshots, and the pixels of render
/// textures when no graphics card is drawing. Passes run in order; each render-texture pass keeps
/// its picture for the passes after it, and fulfils a requested read-back. Text uses DejaVu Sans
/// with the line box's top at the command's point, like the layout measures it.
/// </summary>
public sealed class SoftwareRenderer : IDisposable
{
    /// <summary>
    /// Keys are held weakly, so caching a picture here does not keep its texture alive.
    /// </summary>
    private readonly ConditionalWeakTable<Texture, CachedImage> _images = new();
    /// <summary>
    /// Keys are held strongly: an entry leaves only through FreeReleasedTargets or Dispose.
    /// </summary>
    private readonly Dictionary<RenderTexture, SKBitmap> _targets = new();
    /// <summary>
    /// Indexed by the FontStyle value, 0 to 3. An entry stays null when no font was found or its
    /// file could not be loaded, and DrawText then skips that style.
    /// </summary>
    private readonly SKTypeface?[] _faces = new SKTypeface?[4];
    private bool _warnedNoFont;

    /// <summary>Loads the faces of <paramref name="fonts"/> (found on the system when null); without fonts, text is skipped with one warning.</summary>
    public SoftwareRenderer(FontFiles? fonts = null)
    {
        fonts ??= FontLocator.Locate();
        if (!fonts.Any) return;
        for (var style = 0; style < 4; style++)
        {
            _faces[style] = SKTypeface.FromFile(fonts.For((FontStyle)style)!);
        }
    }

    /// <summary>Draws every pass; returns the screen pass as a picture of <paramref name="width"/> × <paramref name="height"/> pixels (the virtual canvas scaled).</summary>
    public Texture Render(FrameDrawing frame, int width = 1920, int height = 1080)
    {
        Texture? screen = null;
        FreeReleasedTargets();
        for (var i = 0; i < frame.PassCount; i++)
        {
            var pass = frame.GetPass(i);
            if (pass.Target is { } target)
            {
                var bitmap = TargetBitmap(target);
                // Render textures are drawn at scale 1, so their commands are in the target's own
                // pixels, unlike the screen pass.
                using (var canvas = new SKCanvas(bitmap)) DrawPass(canvas, pass, 1f, 1f);
                // The copy into a texture is made only on request; otherwise the picture stays in
                // the bitmap for later quads.
                if (target.ReadBackRequested) target.CompleteReadBack(ToTexture(bitmap, target.Name));
                continue;
            }
            using var screenBitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            // Screen commands are laid out on 1920 × 1080. A 960 × 540 picture gives 0.5 on both
            // axes; another aspect ratio stretches the drawing, as the axes scale separately.
            using (var canvas = new SKCanvas(screenBitmap)) DrawPass(canvas, pass, width / 1920f, height / 1080f);
            screen = ToTexture(screenBitmap, "screen");
        }
        // A frame with no screen pass still yields a texture of the requested size.
        return screen ?? new Texture(width, height, "screen");
    }

    /// <summary>Releases the pictures of render textures and the loaded fonts.</summary>
    public void Dispose()
    {
        foreach (var bitmap in _targets.Values) bitmap.Dispose();
        _targets.Clear();
        foreach (var face in _faces) face?.Dispose();
    }

    private void DrawPass(SKCanvas canvas, FrameDrawing.Pass pass, float scaleX, float scaleY)
    {
        // The bitmap of a render texture is reused between frames, so this clear is what removes
        // its previous picture.
        canvas.Clear(ToSkColor(pass.ClearColor));
        canvas.Scale(scaleX, scaleY);
        var list = pass.List;
        var vertices = list.Vertices;
        var depth = 0;
        foreach (ref readonly var command in list.Commands)
        {
            switch (command.Kind)
            {
                case DrawCommandKind.Quad:
                    DrawQuad(canvas, command);
                    break;
                case DrawCommandKind.Triangles:
                    DrawTriangles(canvas, vertices.Slice(command.VertexStart, command.VertexCount), command.Color);
                    break;
                case DrawCommandKind.Text:
                    DrawText(canvas, command);
                    break;
                case DrawCommandKind.PushClip:
                    // Saving before clipping lets the matching pop undo exactly this clip. Nested
                    // clips intersect, so an inner one can only narrow the area.
                    canvas.Save();
                    depth++;
                    canvas.ClipRect(new SKRect(command.Clip.Left, command.Clip.Top, command.Clip.Right, command.Clip.Bottom));
                    break;
                case DrawCommandKind.PopClip:
                    // An unmatched pop would restore the pass's own scale.
                    if (depth == 0) break;
                    canvas.Restore();
                    depth--;
                    break;
            }
        }
    }

    private void DrawQuad(SKCanvas canvas, in DrawCommand command)
    {
        // A render texture takes precedence over a texture; null means a plain coloured quad or a
        // render texture with no picture.
        var image = command.RenderTexture is { } source ? RenderTextureImage(source) : command.Texture is { } texture ? Image(texture) : null;
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        if (image is null)
        {
            // A render texture that is released or not yet drawn leaves nothing on the canvas,
            // rather than a solid block of the tint colour.
            if (command.RenderTexture is not null || command.Texture is not null) return;
            paint.Color = ToSkColor(command.Color);
            using var builder = new SKPathBuilder();
            builder.MoveTo(Point(command.P0));
            builder.LineTo(Point(command.P1));
            builder.LineTo(Point(command.P2));
            builder.LineTo(Point(command.P3));
            builder.Close();
            using var quad = builder.Detach();
            canvas.DrawPath(quad, paint);
            return;
        }
        var uv = command.Uv;
        float w = image.Width, h = image.Height;
        var positions = new[] { Point(command.P0), Point(command.P1), Point(command.P2), Point(command.P3) };
        // Skia wants texture coordinates in image pixels, so the 0..1 values are multiplied by the
        // size: Left 0.25 on a 256-pixel-wide image becomes 64. The corners run top-left,
        // top-right, bottom-right, bottom-left, matching P0 to P3.
        var coordinates = new[]
        {
            new SKPoint(uv.Left * w, uv.Top * h), new SKPoint(uv.Right * w, uv.Top * h),
            new SKPoint(uv.Right * w, uv.Bottom * h), new SKPoint(uv.Left * w, uv.Bottom * h),
        };
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var filter = SKColorFilter.CreateColorMatrix(TintMatrix(command.Color, command.Grayscale));
        paint.Shader = shader;
        paint.ColorFilter = filter;
        canvas.DrawVertices(SKVertexMode.Triangles, positions, coordinates, null, SKBlendMode.Modulate, QuadIndices, paint);
        // RenderTextureImage makes a new image for each quad, so it is freed here. An image from
        // Image() belongs to the cache and must stay usable.
        if (command.RenderTexture is not null) image.Dispose();
    }

    /// <summary>
    /// Two triangles sharing the diagonal from P0 to P2.
    /// </summary>
    private static readonly ushort[] QuadIndices = { 0, 1, 2, 0, 2, 3 };

    private void DrawTriangles(SKCanvas canvas, ReadOnlySpan<Vector2> vertices, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkColor(color) };
        using var builder = new SKPathBuilder();
        // Each three vertices form one triangle and a leftover one or two are ignored: 7 vertices
        // draw two triangles. All go into one path, so a translucent colour is blended once where
        // triangles of the same winding overlap.
        for (var i = 0; i + 2 < vertices.Length; i += 3)
        {
            builder.MoveTo(Point(vertices[i]));
            builder.LineTo(Point(vertices[i + 1]));
            builder.LineTo(Point(vertices[i + 2]));
            builder.Close();
        }
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    private void DrawText(SKCanvas canvas, in DrawCommand command)
    {
        var face = _faces[(int)command.FontStyle & 3];
        if (face is null)
        {
            if (!_warnedNoFont)
            {
                _warnedNoFont = true;
                Log.Warning("No DejaVu Sans font was found (install fonts-dejavu-core); text is not drawn");
            }
            return;
        }
        using var font = new SKFont(face, command.FontSize) { Subpixel = true, Edging = SKFontEdging.Antialias };
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkColor(command.Color) };
        // For text, P1 holds the direction of writing, and zero means unrotated. The vector is not
        // normalised, so its length also scales the text.
        var axis = command.P1 == Vector2.Zero ? Vector2.UnitX : command.P1;
        canvas.Save();
        // Maps local x onto the axis and local y onto its perpendicular, then moves the origin to
        // P0. With axis (0, 1), the text runs down the screen and its lines' down direction points
        // left.
        var matrix = new SKMatrix(axis.X, -axis.Y, command.P0.X, axis.Y, axis.X, command.P0.Y, 0, 0, 1);
        canvas.Concat(in matrix);
        // The command's point is the top of the line box; the baseline sits one ascent below it.
        canvas.DrawText(command.Text!, 0, -font.Metrics.Ascent, SKTextAlign.Left, font, paint);
        canvas.Restore();
    }

    /// <summary>
    /// Builds a 4 × 5 matrix by rows: each row gives one output channel from red, green, blue,
    /// alpha and a constant.
    /// </summary>
    private static float[] TintMatrix(Color tint, bool grayscale)
    {
        if (!grayscale)
        {
            return new[]
            {
                tint.R, 0, 0, 0, 0,
                0, tint.G, 0, 0, 0,
                0, 0, tint.B, 0, 0,
                0, 0, 0, tint.A, 0,
            };
        }
        // The weights add up to 1, so white stays white before tinting. Pure red under a white
        // tint becomes 0.299 in all three colour channels.
        const float r = 0.299f, g = 0.587f, b = 0.114f;
        return new[]
        {
            r * tint.R, g * tint.R, b * tint.R, 0, 0,
            r * tint.G, g * tint.G, b * tint.G, 0, 0,
            r * tint.B, g * tint.B, b * tint.B, 0, 0,
            0, 0, 0, tint.A, 0,
        };
    }

    private SKImage Image(Texture texture)
    {
        // A changed Version means the pixels were altered after the copy was made, so the stale
        // image is disposed and replaced below.
        if (_images.TryGetValue(texture, out var cached) && cached.Version == texture.Version) return cached.Image;
        cached?.Image.Dispose();
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var image = SKImage.FromPixelCopy(info, texture.Pixels)
            ?? throw new InvalidOperationException($"Cannot read the pixels of texture '{texture.Name}'");
        _images.AddOrUpdate(texture, new CachedImage(image, texture.Version));
        return image;
    }

    private SKImage? RenderTextureImage(RenderTexture target)
        => !target.IsReleased && _targets.TryGetValue(target, out var bitmap) ? SKImage.FromBitmap(bitmap) : null;

    private void FreeReleasedTargets()
    {
        // ToList takes a snapshot of the keys, as the loop removes entries from the same
        // dictionary.
        foreach (var target in _targets.Keys.Where(t => t.IsReleased).ToList())
        {
            _targets[target].Dispose();
            _targets.Remove(target);
        }
    }

    /// <summary>
    /// Creates the bitmap on the target's first pass; the size is read only then.
    /// </summary>
    private SKBitmap TargetBitmap(RenderTexture target)
    {
        if (_targets.TryGetValue(target, out var bitmap)) return bitmap;
        bitmap = new SKBitmap(new SKImageInfo(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        _targets[target] = bitmap;
        return bitmap;
    }

    private static Texture ToTexture(SKBitmap bitmap, string name)
    {
        var texture = new Texture(bitmap.Width, bitmap.Height, name);
        // Drawing happens in premultiplied alpha, and reading with Unpremul divides it out:
        // half-transparent red stored as (128, 0, 0, 128) comes back as (255, 0, 0, 128).
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Skia writes through a raw address, so the array must not be moved by the garbage
        // collector until the read ends.
        var handle = GCHandle.Alloc(texture.Pixels, GCHandleType.Pinned);
        try
        {
            using var pixmap = bitmap.PeekPixels();
            if (!pixmap.ReadPixels(info, handle.AddrOfPinnedObject(), info.RowBytes, 0, 0))
            {
                throw new InvalidOperationException($"Cannot read back the pixels of '{name}'");
            }
        }
        finally
        {
            handle.Free();
        }
        texture.Apply();
        return texture;
    }

    private static SKPoint Point(Vector2 v) => new(v.X, v.Y);

    private static SKColor ToSkColor(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>
    /// Clamping comes before the cast because a byte would wrap: 1.2 gives 306, which becomes 255
    /// instead of 50.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    private sealed record CachedImage(SKImage Image, int Version);
}
