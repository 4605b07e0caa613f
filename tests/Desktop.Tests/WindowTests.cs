/*
 * Runs the demo scene in a real window and checks the colours and text that the X server showed.
 * ScriptedEntry wraps the demo, takes the capture from inside the running loop and then quits it,
 * so the pixels are read only after RunWindow has returned. Expected places are given in canvas
 * units, and the letterbox computed from the captured size maps them to pixels, both for single
 * samples and for the areas that CountBright scans. The test skips when the display, the font or
 * the capture tool is missing.
 */
using Melotrasa.Desktop.Demo;
using Melotrasa.Platform;
using Melotrasa.Platform.Media;
using Melotrasa.Platform.Rendering;
using Melotrasa.TestHost;

namespace Melotrasa.Desktop.Tests;

[Collection(DisplayCollection.Name)]
public class WindowTests
{
    private readonly VirtualDisplay _display;

    public WindowTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void Demo_scene_draws_its_picture_text_and_button_letterboxed_in_the_window()
    {
        Skip.If(_display.Unavailable is not null, _display.Unavailable);
        Skip.If(!FontLocator.Locate().Any, "DejaVu Sans is not installed (apt-get install fonts-dejavu-core)");
        Skip.If(!ScreenCapture.Available, "ImageMagick's import is not installed (apt-get install imagemagick)");

        var entry = new ScriptedEntry(new DemoEntry(), framesBeforeCapture: 10);
        using (var host = new DesktopHost(entry))
        {
            // Blocks until ScriptedEntry quits: after a finished capture, or after its 20 second
            // limit, when Captured can still be null.
            Assert.Equal(0, host.RunWindow());
            Assert.Equal("Melotrasa", host.Window.Title);
            Assert.DoesNotContain(host.Runtime.Services.Log.Entries, e => e.Level == LogLevel.Error);
        }

        var captured = entry.Captured;
        Assert.NotNull(captured);
        // Saved before the pixel checks, so the picture can be looked at when one of them fails.
        Screenshot.SavePng(captured, HeadlessHost.ArtifactPath("desktop-demo.png"));
        var box = Graphics.Letterbox.For(captured.Width, captured.Height);
        Color At(float canvasX, float canvasY)
        {
            var p = box.CanvasToWindow(new System.Numerics.Vector2(canvasX, canvasY));
            return captured.GetPixel((int)p.X, (int)p.Y);
        }

        AssertNear(DemoEntry.PictureTop, At(DemoEntry.PictureCentre.X - 150, DemoEntry.PictureCentre.Y - 100));
        AssertNear(DemoEntry.PictureBottom, At(DemoEntry.PictureCentre.X + 150, DemoEntry.PictureCentre.Y + 100));
        AssertNear(DemoEntry.Background, At(100, 1000));
        AssertNear(Color.FromHex("#3a86ff"), At(DemoOverlay.ButtonRect.Right - 10, DemoOverlay.ButtonRect.Bottom - 10));

        // The title's line box holds white ink; the band just above it holds none.
        var title = DemoOverlay.TitlePosition;
        Assert.True(CountBright(captured, box, title.X, title.Y, 700, 75) > 300, "the Polish title is drawn");
        // The band starts 60 units above the title and is 55 high, so it ends 5 units short of the
        // line box.
        Assert.Equal(0, CountBright(captured, box, title.X, title.Y - 60, 700, 55));
        Assert.True(CountBright(captured, box, DemoOverlay.ButtonRect.X + 40, DemoOverlay.ButtonRect.Y + 30, 200, 60) > 100, "the button label is drawn");
    }

    private static int CountBright(Texture pixels, Graphics.Letterbox box, float canvasX, float canvasY, float width, float height)
    {
        var count = 0;
        var from = box.CanvasToWindow(new System.Numerics.Vector2(canvasX, canvasY));
        var to = box.CanvasToWindow(new System.Numerics.Vector2(canvasX + width, canvasY + height));
        for (var y = (int)from.Y; y < (int)to.Y; y++)
        {
            for (var x = (int)from.X; x < (int)to.X; x++)
            {
                var c = pixels.GetPixel(x, y);
                // All three channels must pass 0.8. The button's fill #3a86ff has red 58/255,
                // about 0.23, so only its label counts.
                if (c.R > 0.8f && c.G > 0.8f && c.B > 0.8f) count++;
            }
        }
        return count;
    }

    private static void AssertNear(Color expected, Color actual)
    {
        // About 10 of 255 levels per channel; alpha is not compared.
        const float tolerance = 0.04f;
        Assert.True(MathF.Abs(expected.R - actual.R) <= tolerance && MathF.Abs(expected.G - actual.G) <= tolerance
            && MathF.Abs(expected.B - actual.B) <= tolerance, $"expected {expected}, got {actual}");
    }
}
