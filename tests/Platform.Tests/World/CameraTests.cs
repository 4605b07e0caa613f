/*
 * Checks how Camera derives zoom from its depth and maps points between world and screen. Each
 * test creates a Runtime before the camera's GameObject, then sets the transform and reads the
 * result at once, without a frame. The screen centre comes from the 1920×1080 virtual screen, or
 * from the render texture when one is the target.
 */
using System.Numerics;
using Melotrasa.Platform.World;

namespace Melotrasa.Platform.Tests.World;

public class CameraTests
{
    /// <summary>
    /// Zoom is 10 divided by the distance from z = 0, so -20 gives 0.5. A depth of zero falls back
    /// to 1, and the tiny last depth, which would give 100000, is capped at 100.
    /// </summary>
    [Theory]
    [InlineData(-10f, 1f)]
    [InlineData(-20f, 0.5f)]
    [InlineData(-5f, 2f)]
    [InlineData(0f, 1f)]
    [InlineData(-0.0001f, 100f)]
    public void Depth_maps_to_zoom(float z, float zoom)
    {
        _ = new Runtime();
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Transform.LocalPosition = new Vector3(0, 0, z);

        Assert.Equal(zoom, camera.Zoom, 4);
    }

    [Theory]
    [InlineData(-10f, 100f)]
    [InlineData(-20f, 50f)]
    public void One_unit_spans_a_hundred_canvas_pixels_at_zoom_one(float z, float pixelsPerUnit)
    {
        _ = new Runtime();
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Transform.LocalPosition = new Vector3(3, 2, z);

        Assert.Equal(new Vector2(960, 540), camera.WorldToScreen(new Vector3(3, 2, 0)));
        // Both axes grow in the same direction as on screen, so world y also points down.
        Assert.Equal(new Vector2(960 + pixelsPerUnit, 540 + pixelsPerUnit), camera.WorldToScreen(new Vector3(4, 3, 0)));
    }

    [Fact]
    public void Screen_to_world_inverts_world_to_screen_for_a_render_texture_target()
    {
        _ = new Runtime();
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.TargetTexture = new RenderTexture(400, 200);
        camera.OrthographicSize = 2f;
        camera.Transform.LocalPosition = new Vector3(-1, 5, -10);
        camera.Transform.LocalRotation = 30f;

        // The point lies off the camera's centre on both axes, so a wrong rotation or scale in
        // either direction would show.
        var world = new Vector3(0.5f, 4.25f, 0);
        var screen = camera.WorldToScreen(world);
        var back = camera.ScreenToWorld(screen);

        Assert.Equal(world.X, back.X, 4);
        Assert.Equal(world.Y, back.Y, 4);
        var centre = camera.WorldToScreen(new Vector3(-1, 5, 0));
        Assert.Equal(200f, centre.X, 3);
        Assert.Equal(100f, centre.Y, 3);
    }
}
