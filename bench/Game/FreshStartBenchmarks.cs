/*
 * Times the reset of player 1's profile against an SQLite database in a temp folder of its own.
 * Setup builds the runtime with that store before it creates the controllers, and loads the
 * records that the reset works on.
 */
using BenchmarkDotNet.Attributes;
using Game.Data;
using Game.Player;
using Melotrasa.Platform;
using Vantor.Core;
using Vantor.Files;

namespace Melotrasa.Bench;

/// <summary>A profile's fresh start on the SQLite store: every place reset and locked, sums recomputed, the first place opened.</summary>
[MemoryDiagnoser]
public class FreshStartBenchmarks
{
    private string _folder = "";
    private SqlitePreferenceStore _store = null!;
    private PlayerController _player = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "melotrasa-bench-prefs-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        _store = new SqlitePreferenceStore(Path.Combine(_folder, "prefs.db"));
        DependencyManager.Instance.Reset();
        _ = new Runtime(new RuntimeServices { Resources = new ResourceStore(BenchContent.Folder()), Prefs = _store });
        DependencyManager.Instance.Register<IFilesProvider>(new ResourcesFilesProvider());
        new GameObject("DataController").AddComponent<DataController>().Load();
        _player = new GameObject("PlayerController").AddComponent<PlayerController>();
        _player.ActivePlayerID = 1;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The store goes first, as an open database file can block the folder's deletion.
        _store.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Setup runs once, so repeated calls all rewrite the same player in the same database.
    /// </summary>
    [Benchmark]
    public int SetUpActivePlayerAsNew()
    {
        _player.SetUpActivePlayerAsNew("Ala", 0);
        return DataController.Instance!.Places!.Length;
    }
}
