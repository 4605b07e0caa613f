/*
 * Steps the bench scene in a headless host, 30 frames to warm up and 120 measured, and requires
 * zero allocated bytes with the pointer on a button and with no pointer. The later assertions
 * guard against a zero that comes from an idle scene.
 */
using Melotrasa.Bench;
using Melotrasa.Platform.UI;
using Melotrasa.TestHost;

namespace Melotrasa.Platform.Tests.Performance;

public class SteadyFrameAllocationTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_steady_frame_of_the_bench_scene_allocates_nothing(bool pointerOverButton)
    {
        using var host = new HeadlessHost();
        BenchScenes.BuildAll();
        host.MovePointer(pointerOverButton ? InterfaceScene.PointerRestingPoint : null);

        var bytes = AllocationProbe.SteadyBytes(() => host.Step(), count: 120, warmUp: 30);

        Assert.Equal(0, bytes);
        // The frames measured did the whole work: every element drawn, the pointer dispatched.
        Assert.Equal(InterfaceScene.ElementCount, host.Runtime.FindAll<RectTransform>().Count);
        // Passes into render textures come first, so the last pass is the screen's.
        var screen = host.LastDrawing.GetPass(host.LastDrawing.PassCount - 1).List;
        Assert.True(screen.Count > InterfaceScene.ElementCount, $"only {screen.Count} draw commands");
        var hovered = UISystem.For(host.Runtime).EventSystem.Hovered;
        if (pointerOverButton) Assert.Equal("Open", hovered[0].Name);
        else Assert.Empty(hovered);
    }
}
