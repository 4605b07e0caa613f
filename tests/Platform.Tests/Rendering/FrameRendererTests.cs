/*
 * Checks which draw commands a frame contains and in what order, mostly without producing pixels.
 * Each test builds a small scene with WorldScene, calls host.Step and reads the passes of
 * host.LastDrawing; RenderPixels is called only where a render texture must really be drawn.
 * Commands are recognised by texture name, because WorldScene.Solid names a texture after its
 * colour.
 */
using Melotrasa.Platform.Rendering;
using Melotrasa.Platform.World;
using Melotrasa.TestHost;

namespace Melotrasa.Platform.Tests.Rendering;

public class FrameRendererTests
{
    private sealed class OverlayProbe : IDrawStage
    {
        public int Calls;
        /// <summary>
        /// Starts at -1, so a stage that never ran differs from one that ran on an empty list.
        /// </summary>
        public int CommandsBefore = -1;

        public void Draw(Runtime runtime, DrawList screen)
        {
            Calls++;
            CommandsBefore = screen.Count;
        }
    }

    [Fact]
    public void Sorting_order_wins_over_hierarchy_and_hierarchy_orders_equal_sorting()
    {
        using var host = new HeadlessHost();
        WorldScene.ScreenCamera(Color.Black);
        var top = WorldScene.Square("Top", Color.Red, 0, 0);
        // Top is created first and would be drawn first by hierarchy; order 5 makes it last, after
        // Parent and Child, which share the default order and keep parent before child.
        top.SortingOrder = 5;
        var parent = WorldScene.Square("Parent", Color.Green, 0, 0);
        WorldScene.Square("Child", Color.Blue, 0, 0, parent: parent.Transform);

        host.Step();

        var names = host.LastDrawing.GetPass(0).List.Commands.ToArray().Select(c => c.Texture!.Name).ToArray();
        Assert.Equal(new[] { "solid " + Color.Green, "solid " + Color.Blue, "solid " + Color.Red }, names);
    }

    [Fact]
    public void Render_texture_cameras_draw_first_only_their_layers_and_the_overlay_comes_last()
    {
        using var host = new HeadlessHost();
        var overlay = new OverlayProbe();
        host.Runtime.OverlayStage = overlay;
        var main = WorldScene.ScreenCamera(Color.Black);
        // A mask has one bit per layer: 1 << 0 admits only layer 0, where Map stays, and 1 << 3
        // only layer 3, where Guide is put.
        main.CullingMask = 1 << 0;
        var room = new GameObject("Room Camera").AddComponent<Camera>();
        room.TargetTexture = new RenderTexture(64, 64, "room");
        room.CullingMask = 1 << 3;
        WorldScene.Square("Map", Color.Green, 0, 0);
        WorldScene.Square("Guide", Color.Red, 0, 0).Layer = 3;

        host.Step();

        var drawing = host.LastDrawing;
        Assert.Equal(2, drawing.PassCount);
        Assert.Same(room.TargetTexture, drawing.GetPass(0).Target);
        Assert.Equal("solid " + Color.Red, Assert.Single(drawing.GetPass(0).List.Commands.ToArray()).Texture!.Name);
        Assert.Null(drawing.GetPass(1).Target);
        Assert.Equal("solid " + Color.Green, Assert.Single(drawing.GetPass(1).List.Commands.ToArray()).Texture!.Name);
        Assert.Equal(1, overlay.Calls);
        // The one command is Map: the overlay runs after the world is in the screen list, and once
        // although there are two passes.
        Assert.Equal(1, overlay.CommandsBefore);
    }

    [Fact]
    public void A_released_render_texture_gets_no_more_passes_and_its_replacement_is_drawn()
    {
        using var host = new HeadlessHost();
        var room = new GameObject("Room Camera").AddComponent<Camera>();
        var first = new RenderTexture(32, 32, "first");
        room.TargetTexture = first;
        WorldScene.Square("Guide", Color.Red, 0, 0);
        host.Step();
        host.RenderPixels();

        first.Release();
        host.Step();
        // The camera still holds the released texture, but only the screen pass is left.
        Assert.Equal(1, host.LastDrawing.PassCount);

        var second = new RenderTexture(32, 32, "second");
        room.TargetTexture = second;
        // Requested before rendering, since RenderPixels fills Contents when it draws the pass.
        second.RequestReadBack();
        host.Step();
        host.RenderPixels();

        Assert.Same(second, host.LastDrawing.GetPass(0).Target);
        WorldScene.AssertColor(Color.Red, second.Contents!.GetPixel(16, 16));
    }

    [Fact]
    public void Inactive_disabled_and_destroyed_objects_are_not_drawn()
    {
        using var host = new HeadlessHost();
        WorldScene.ScreenCamera(Color.Black);
        WorldScene.Square("Hidden", Color.Red, 0, 0).GameObject.SetActive(false);
        WorldScene.Square("Off", Color.Red, 0, 0).Enabled = false;
        var gone = WorldScene.Square("Gone", Color.Red, 0, 0);
        var parent = new GameObject("Hidden parent");
        WorldScene.Square("Under hidden", Color.Red, 0, 0, parent: parent.Transform);
        // The child stays active itself and is hidden only through its parent.
        parent.SetActive(false);
        GameObject.Destroy(gone.GameObject);

        host.Step();

        Assert.Equal(0, host.LastDrawing.GetPass(0).List.Count);
    }
}
