using BenchmarkDotNet.Attributes;
using Melotrasa.TestHost;

namespace Melotrasa.Bench;

/// <summary>From nothing to the first frame's pixels: runtime, scene, one frame, software rendering.</summary>
[MemoryDiagnoser]
public class StartupBenchmark
{
    [Benchmark]
    public int StartToFirstRenderedFrame()
    {
        using var host = new HeadlessHost();
        BenchScenes.BuildAll();
        host.Step();
        return host.RenderPixels().Width;
    }
}
