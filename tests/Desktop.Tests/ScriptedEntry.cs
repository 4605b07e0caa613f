using Melotrasa.Platform;

namespace Melotrasa.Desktop.Tests;

/// <summary>
/// Starts another entry, then lets the window run a number of frames, captures the next drawn
/// frame and closes the window, so a test can run the real loop (which also handles the window
/// system's events) and look at what it drew.
/// </summary>
internal sealed class ScriptedEntry : IGameEntry
{
    private readonly IGameEntry _inner;
    private readonly int _framesBeforeCapture;

    public ScriptedEntry(IGameEntry inner, int framesBeforeCapture)
    {
        _inner = inner;
        _framesBeforeCapture = framesBeforeCapture;
    }

    public DesktopHost? Host { get; set; }

    public Texture? Captured { get; private set; }

    public void Configure(Runtime runtime)
    {
        _inner.Configure(runtime);
        var driver = new GameObject("Test Driver").AddComponent<FrameCounter>();
        GameObject.DontDestroyOnLoad(driver.GameObject);
        driver.OnFrame = frame =>
        {
            if (frame == _framesBeforeCapture) Host!.CaptureNextFrame(pixels => Captured = pixels);
            if (Captured is not null || frame > _framesBeforeCapture + 120) runtime.Services.Lifetime.RequestQuit();
        };
    }

    private sealed class FrameCounter : Component
    {
        private int _frames;

        public Action<int>? OnFrame { get; set; }

        protected override void Update() => OnFrame?.Invoke(++_frames);
    }
}
