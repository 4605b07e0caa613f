using Melotrasa.Platform.UI;

namespace Melotrasa.Platform.Rendering;

/// <summary>
/// Draws a user-interface canvas into a render texture on the CPU, at once, outside the frame's
/// own drawing: pages to print, pictures composed from labels. The canvas must be active so that
/// its layout is built.
/// </summary>
public static class CanvasCapture
{
    /// <summary>
    /// Clears <paramref name="target"/> to <paramref name="background"/>, draws <paramref name="canvas"/>
    /// into it and returns its pixels (also kept in <see cref="RenderTexture.Contents"/>). Without a
    /// system font the text is left out and the renderer warns once.
    /// </summary>
    public static Texture Render(Canvas canvas, RenderTexture target, Color background)
    {
        var runtime = canvas.GameObject.Runtime;
        var frame = new FrameDrawing();
        var pass = frame.BeginPass(target, background);
        UISystem.For(runtime).Drawer.DrawCanvas(canvas, pass.List, runtime.Services.Log);
        target.RequestReadBack();
        using var renderer = new SoftwareRenderer();
        renderer.Render(frame, 1, 1);
        return target.Contents!;
    }
}
