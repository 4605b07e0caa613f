using BenchmarkDotNet.Attributes;
using Melotrasa.TestHost;

namespace Melotrasa.Bench;

/// <summary>
/// One whole headless frame (input, step, draw lists, end of frame) of the bench scene: 50 sprites,
/// 5 shapes and 300 interface elements, with the pointer resting over a button of the scroll view.
/// </summary>
[MemoryDiagnoser]
public class FrameStepBenchmark
{
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        BenchScenes.BuildAll();
        _host.MovePointer(InterfaceScene.PointerRestingPoint);
        _host.Step(10);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void Frame() => _host.Step();
}
