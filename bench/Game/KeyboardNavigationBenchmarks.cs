using BenchmarkDotNet.Attributes;
using Game;
using Game.Keyboard;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Melotrasa.TestHost;
using Vantor.Core;

namespace Melotrasa.Bench.Game;

/// <summary>Moving the keyboard focus over a full screen of items: a map's pins below a popup's buttons.</summary>
[MemoryDiagnoser]
public class KeyboardNavigationBenchmarks
{
    private HeadlessHost _host = null!;
    private KeyboardController _controller = null!;

    [Params(20, 200)]
    public int ItemsPerLayer { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var main = new GameObject("Main").AddComponent<Main>();
        main.ApplyMode(GameMode.Blind, entry: true);
        _controller = new GameObject("KeyboardController").AddComponent<KeyboardController>();
        var canvas = GameObject.Create<RectTransform>("Canvas");
        canvas.AddComponent<Canvas>();
        foreach (var layer in new[] { 1, 3 })
        {
            for (var order = 0; order < ItemsPerLayer; order++)
            {
                var go = GameObject.Create<RectTransform>($"Item {layer}.{order}", canvas.Transform);
                var label = go.AddComponent<Text>();
                label.Value = "Element " + order;
                go.AddComponent(new KeyboardItem { _ReadLabel = label, Layer = layer, Order = order, DefaultOnLayer = order == 0 });
            }
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>One arrow press: the next item of the active layer becomes active and every item refreshes its highlight.</summary>
    [Benchmark]
    public void NextItem() => _controller.GetNextItem();
}
