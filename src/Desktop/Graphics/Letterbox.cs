using System.Numerics;

namespace Melotrasa.Desktop.Graphics;

/// <summary>
/// Where the 1920 × 1080 virtual canvas sits in a window of any size: scaled uniformly to fit
/// and centred, with bars on the sides that do not match the aspect.
/// </summary>
internal readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY)
{
    public const float CanvasWidth = 1920f;
    public const float CanvasHeight = 1080f;

    public static Letterbox For(int windowWidth, int windowHeight)
    {
        var scale = Math.Max(1e-4f, Math.Min(windowWidth / CanvasWidth, windowHeight / CanvasHeight));
        return new Letterbox(scale, (windowWidth - CanvasWidth * scale) / 2f, (windowHeight - CanvasHeight * scale) / 2f);
    }

    public int Width => (int)MathF.Round(CanvasWidth * Scale);

    public int Height => (int)MathF.Round(CanvasHeight * Scale);

    /// <summary>The canvas point under a window pixel; null when the pixel is on a bar.</summary>
    public Vector2? WindowToCanvas(float x, float y)
    {
        var canvas = new Vector2((x - OffsetX) / Scale, (y - OffsetY) / Scale);
        return canvas.X < 0 || canvas.Y < 0 || canvas.X > CanvasWidth || canvas.Y > CanvasHeight ? null : canvas;
    }

    /// <summary>The window pixel of a canvas point.</summary>
    public Vector2 CanvasToWindow(Vector2 canvas) => new(canvas.X * Scale + OffsetX, canvas.Y * Scale + OffsetY);
}
