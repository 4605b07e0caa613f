using BenchmarkDotNet.Attributes;
using Game;
using Game.UI;
using Melotrasa.Platform;
using Vantor.Core;

namespace Melotrasa.Bench;

/// <summary>The start-up from scene 0 to the frame in which the game scene loads and the mode selection opens, headless, without the splash wait.</summary>
[MemoryDiagnoser]
public class GameStartupBenchmarks
{
    private string _folder = "";

    [GlobalSetup]
    public void Setup() => _folder = BenchContent.Folder();

    [Benchmark]
    public long StartToModeSelection()
    {
        DependencyManager.Instance.Reset();
        SplashScreens.Running = false;
        var runtime = new Runtime(new RuntimeServices { Resources = new ResourceStore(_folder) });
        GameScenes.Register(runtime);
        runtime.LoadSceneNow(0);
        runtime.FindFirst<SplashScreens>()!._PictureSeconds = 0f;
        while (runtime.ActiveScene.Index != Main.GameSceneIndex) runtime.Frame(1 / 60f);
        return runtime.FrameCount;
    }
}
