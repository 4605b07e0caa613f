/*
 * Checks the pixels that SoftwareRenderer makes from a frame's draw commands. The scene tests
 * build a small world, step a HeadlessHost and sample single pixels; the text test fills a
 * FrameDrawing by hand and counts lit pixels instead. The canvas is 1920 × 1080 with the camera's
 * centre at (960, 540) and 100 pixels to a world unit, so world x = 3 lands at pixel 1260.
 */
using System.Drawing;
using System.Numerics;
using Melotrasa.Platform.Media;
using Melotrasa.Platform.Rendering;
using Melotrasa.Platform.World;
using Melotrasa.TestHost;

namespace Melotrasa.Platform.Tests.Rendering;

public class SoftwareRendererTests
{
    [Fact]
    public void Sprites_land_where_the_camera_puts_them_tinted_and_grey()
    {
        using var host = new HeadlessHost();
        WorldScene.ScreenCamera(Color.Black);
        WorldScene.Square("Centre", Color.Red, 0, 0);
        var tinted = WorldScene.Square("Right", Color.White, 3, 0);
        // The tint multiplies the texture: white times (0, 0, 1) gives blue.
        tinted.Color = new Color(0, 0, 1);
        var grey = WorldScene.Square("Left", new Color(0, 1, 0), -3, 0);
        grey.Grayscale = true;

        host.Step();
        var pixels = host.Screenshot("software-sprites");

        WorldScene.AssertColor(Color.Red, pixels.GetPixel(960, 540));
        WorldScene.AssertColor(Color.Blue, pixels.GetPixel(960 + 300, 540));
        // Grey is the weighted brightness of the colour; pure green counts 0.587, the usual luma
        // weight of green.
        WorldScene.AssertColor(new Color(0.587f, 0.587f, 0.587f), pixels.GetPixel(960 - 300, 540));
        // Half a unit is 50 canvas pixels: just outside the centre square is background.
        WorldScene.AssertColor(Color.Black, pixels.GetPixel(960 + 60, 540));
    }

    [Fact]
    public void Filled_and_stroked_shapes_cover_their_inside_and_outline()
    {
        using var host = new HeadlessHost();
        WorldScene.ScreenCamera(Color.Black);
        var shape = new GameObject("Footprint").AddComponent<ShapeRenderer>();
        shape.Kind = SplineKind.Linear;
        shape.SetPoints(new[] { new Vector2(-2, -1), new Vector2(2, -1), new Vector2(2, 1), new Vector2(-2, 1) });
        shape.FillColor = Color.Green;
        shape.Stroked = true;
        shape.StrokeWidth = 0.2f;
        shape.StrokeColor = Color.White;

        host.Step();
        var pixels = host.RenderPixels();

        WorldScene.AssertColor(Color.Green, pixels.GetPixel(960, 540));
        // The right edge is at x = 2, pixel 1160, in the stroke; pixel 1220 is past its 20 pixels
        // of width.
        WorldScene.AssertColor(Color.White, pixels.GetPixel(960 + 200, 540));
        WorldScene.AssertColor(Color.Black, pixels.GetPixel(960 + 260, 540));
    }

    [Fact]
    public void A_render_texture_is_drawn_shown_on_screen_and_read_back_on_request()
    {
        using var host = new HeadlessHost();
        var target = new RenderTexture(100, 100, "room");
        var roomCamera = new GameObject("Room Camera").AddComponent<Camera>();
        roomCamera.TargetTexture = target;
        roomCamera.BackgroundColor = Color.Blue;
        roomCamera.CullingMask = 1 << 2;
        WorldScene.Square("Guide", Color.Red, 0, 0, units: 0.5f).Layer = 2;
        target.RequestReadBack();

        host.Step();
        var drawing = host.LastDrawing;
        // Added to the last pass, the screen's, so the target has been drawn by the time the quad
        // samples it. The quad shows the whole 100 × 100 texture at 200 × 200, so screen pixel
        // (10, 10) shows texel (5, 5) and (100, 100) shows (50, 50).
        drawing.GetPass(drawing.PassCount - 1).List.Quad(target, new RectangleF(0, 0, 1, 1), new RectangleF(0, 0, 200, 200), Matrix3x2.Identity, Color.White);
        var pixels = new SoftwareRenderer().Render(drawing);

        // Rendering has served the request and cleared it.
        Assert.False(target.ReadBackRequested);
        var contents = Assert.IsType<Texture>(target.Contents);
        WorldScene.AssertColor(Color.Red, contents.GetPixel(50, 50));
        WorldScene.AssertColor(Color.Blue, contents.GetPixel(5, 5));
        WorldScene.AssertColor(Color.Blue, pixels.GetPixel(10, 10));
        WorldScene.AssertColor(Color.Red, pixels.GetPixel(100, 100));
    }

    [Fact]
    public void Polish_text_is_drawn_below_its_top_left_and_clipping_cuts_it()
    {
        if (!FontLocator.Locate().Any) return;
        var drawing = new FrameDrawing();
        var list = drawing.BeginPass(null, Color.Black).List;
        list.Text("Zażółć gęślą jaźń", new Vector2(100, 100), Vector2.UnitX, 48, FontStyle.Bold, Color.White);
        // The clip spans x 0 to 300 and y 300 to 400, while the line starting at x = 100 would run
        // on past 300.
        list.PushClip(new RectangleF(0, 300, 300, 100));
        list.Text("Zażółć gęślą jaźń", new Vector2(100, 300), Vector2.UnitX, 48, FontStyle.Regular, Color.White);
        list.PopClip();
        using var renderer = new SoftwareRenderer();

        var pixels = renderer.Render(drawing);
        Screenshot.SavePng(pixels, HeadlessHost.ArtifactPath("software-text.png"));

        Assert.True(LitPixels(pixels, 100, 100, 600, 60) > 500, "the first line has ink inside its line box");
        // Rows 0 to 97 must stay dark; the two rows just above the text's top at 100 are left out
        // of the count.
        Assert.Equal(0, LitPixels(pixels, 0, 0, 1920, 98));
        Assert.True(LitPixels(pixels, 100, 300, 200, 60) > 100, "the clipped line shows inside the clip");
        Assert.Equal(0, LitPixels(pixels, 301, 290, 700, 120));
    }

    /// <summary>
    /// Counts pixels in the half-open rectangle from (x, y) whose red exceeds one half, which suits
    /// white text on black.
    /// </summary>
    private static int LitPixels(Texture pixels, int x, int y, int width, int height)
    {
        var lit = 0;
        for (var j = y; j < y + height; j++)
        {
            for (var i = x; i < x + width; i++)
            {
                if (pixels.GetPixel(i, j).R > 0.5f) lit++;
            }
        }
        return lit;
    }
}
