using BenchmarkDotNet.Attributes;
using Melotrasa.Platform.UI;
using Melotrasa.TestHost;

namespace Melotrasa.Bench;

/// <summary>
/// One whole headless frame (input, step, draw lists, end of frame) of the bench scene: 50 sprites,
/// 5 shapes and 300 interface elements, with the pointer resting over a button of the scroll view.
/// A second case changes a label every frame (a running score), so the layout is rebuilt each time.
/// </summary>
[MemoryDiagnoser]
public class FrameStepBenchmark
{
    private static readonly string[] Scores = { "<b>Punkty:</b> 120", "<b>Punkty:</b> 125" };

    private HeadlessHost _host = null!;
    private Text _score = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        BenchScenes.BuildAll();
        _score = _host.Runtime.FindByPath("Bench UI/Title")!.GetComponent<Text>()!;
        _host.MovePointer(InterfaceScene.PointerRestingPoint);
        _host.Step(10);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public void Frame() => _host.Step();

    [Benchmark]
    public void FrameWithChangingLabel()
    {
        _score.Value = Scores[_frame++ & 1];
        _host.Step();
    }
}
