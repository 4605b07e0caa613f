using Game.Data;
using Melotrasa.Platform;
using Melotrasa.TestHost;
using Vantor.Core;

namespace Game.Tests;

/// <summary>A fresh runtime with in-memory services and an empty service registry, stepped at 1/60 s.</summary>
internal sealed class GameFixture
{
    public const float FrameTime = 1 / 60f;

    public GameFixture(IPreferenceStore? prefs = null, int seed = 1, string? contentRoot = null, string? appRoot = null)
    {
        DependencyManager.Instance.Reset();
        LoaderCheck.WasLoaded = false;
        Main.LastPlaceData = null;
        Game.UI.SplashScreens.Running = false;
        Prefs = prefs ?? new MemoryPreferenceStore();
        Host = new HeadlessHost(frameSeconds: FrameTime, services: new RuntimeServices
        {
            Prefs = Prefs,
            Random = new SeededRandom(seed),
            Resources = new ResourceStore(contentRoot ?? EmptyContent),
            App = new HeadlessAppServices(appRoot ?? Path.Combine(Path.GetTempPath(), "melotrasa-game-app")),
        });
    }

    /// <summary>The headless host that steps the frames.</summary>
    public HeadlessHost Host { get; }

    /// <summary>A content folder with nothing in it, for tests that need no packaged resources.</summary>
    public static readonly string EmptyContent = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "melotrasa-empty-content")).FullName;

    public Runtime Runtime => Host.Runtime;

    public IPreferenceStore Prefs { get; }

    public IReadOnlyList<LogEntry> Log => Runtime.Services.Log.Entries;

    public IEnumerable<string> Lines(LogLevel level) => Log.Where(e => e.Level == level).Select(e => e.Message);

    /// <summary>Steps one frame in which exactly <paramref name="held"/> are held.</summary>
    public void Frame(params Key[] held)
    {
        foreach (var k in held) Host.Hold(k);
        Host.Step();
        foreach (var k in held) Host.Release(k);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    public void Seconds(double seconds) => Frames((int)Math.Ceiling(seconds / FrameTime) + 1);
}
