using Melotrasa.Platform;

namespace Melotrasa.Desktop.Tests;

/// <summary>
/// Starts another entry, then lets the window run a number of frames and a moment of wall time,
/// captures what the X server shows and closes the window, so a test can run the real loop (which
/// also handles the window system's events) and look at what it drew. The wall-time wait matters
/// under an X server without a window manager: the GL surface takes the window's final size only
/// after the server has processed the resize, which can take longer than the first frames.
/// </summary>
internal sealed class ScriptedEntry : IGameEntry
{
    private readonly IGameEntry _inner;
    private static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan GiveUpTime = TimeSpan.FromSeconds(20);
    private readonly int _framesBeforeCapture;

    public ScriptedEntry(IGameEntry inner, int framesBeforeCapture)
    {
        _inner = inner;
        _framesBeforeCapture = framesBeforeCapture;
    }

    public Texture? Captured { get; private set; }

    public void Configure(Runtime runtime)
    {
        _inner.Configure(runtime);
        var driver = new GameObject("Test Driver").AddComponent<FrameCounter>();
        GameObject.DontDestroyOnLoad(driver.GameObject);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Task<Texture?>? capture = null;
        driver.OnFrame = frame =>
        {
            // The capture runs beside the loop: the window keeps presenting frames meanwhile.
            if (capture is null && frame >= _framesBeforeCapture && clock.Elapsed >= SettleTime)
            {
                capture = Task.Run(ScreenCapture.CaptureRootWindow);
            }
            if (capture is { IsCompleted: true })
            {
                Captured = capture.Result;
                runtime.Services.App.Quit();
            }
            if (clock.Elapsed > GiveUpTime) runtime.Services.App.Quit();
        };
    }

    private sealed class FrameCounter : Component
    {
        private int _frames;

        public Action<int>? OnFrame { get; set; }

        protected override void Update() => OnFrame?.Invoke(++_frames);
    }
}
