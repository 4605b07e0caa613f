using BenchmarkDotNet.Attributes;
using Game.Data;
using Melotrasa.Platform;
using Vantor.Core;
using Vantor.Files;

namespace Melotrasa.Bench;

/// <summary>Reading every content record through the packaged-resource provider, as the start and "reloaddata" do.</summary>
[MemoryDiagnoser]
public class ContentLoadBenchmarks
{
    private DataController _data = null!;
    private string _folder = "";

    [GlobalSetup]
    public void Setup()
    {
        _folder = BenchContent.Folder();
        DependencyManager.Instance.Register<IFilesProvider>(new ResourcesFilesProvider());
    }

    [IterationSetup]
    public void FreshStore()
    {
        // A new store each time, so every file is read and parsed rather than served from the cache.
        _ = new Runtime(new RuntimeServices { Resources = new ResourceStore(_folder) });
        _data = new GameObject("DataController").AddComponent<DataController>();
    }

    [Benchmark]
    public bool Load() => _data.Load();
}
