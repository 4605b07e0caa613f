using Game.Player;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.Media;
using Melotrasa.Platform.Rendering;
using Melotrasa.TestHost;

namespace Melotrasa.Desktop.Tests;

public class LibraryWindowTests : IClassFixture<VirtualDisplay>
{
    private readonly VirtualDisplay _display;

    public LibraryWindowTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void The_library_room_reaches_the_window_through_its_camera_texture()
    {
        Skip.If(_display.Unavailable is not null, _display.Unavailable);
        Skip.If(!FontLocator.Locate().Any, "DejaVu Sans is not installed (apt-get install fonts-dejavu-core)");
        Skip.If(!ScreenCapture.Available, "ImageMagick's import is not installed (apt-get install imagemagick)");

        var entry = new LibraryEntry();
        using (var host = new DesktopHost(entry))
        {
            Assert.Equal(0, host.RunWindow());
            Assert.DoesNotContain(host.Runtime.Services.Log.Entries, e => e.Level == LogLevel.Error);
        }

        var captured = entry.Captured;
        Assert.NotNull(captured);
        Screenshot.SavePng(captured, HeadlessHost.ArtifactPath("desktop-library.png"));
        var box = Graphics.Letterbox.For(captured.Width, captured.Height);
        // The floor of the room is warm wood, the bubble's paper cream: both come only from the camera's texture and the view.
        var floor = captured.GetPixel((int)box.CanvasToWindow(new(1700, 1040)).X, (int)box.CanvasToWindow(new(1700, 1040)).Y);
        Assert.True(floor.R > floor.B + 0.1f, $"the floor shows wood, got {floor}");
        var paper = captured.GetPixel((int)box.CanvasToWindow(new(1500, 300)).X, (int)box.CanvasToWindow(new(1500, 300)).Y);
        Assert.True(paper.R > 0.9f && paper.G > 0.85f, $"the bubble shows paper, got {paper}");
    }

    /// <summary>Starts the game, registers a player as soon as the game scene is there, enters the Library and captures the window once the first line has typed a while.</summary>
    private sealed class LibraryEntry : IGameEntry
    {
        private static readonly TimeSpan ShownTime = TimeSpan.FromSeconds(3);
        private static readonly TimeSpan GiveUpTime = TimeSpan.FromSeconds(40);

        public Texture? Captured { get; private set; }

        public void Configure(Runtime runtime)
        {
            new GameEntry().Configure(runtime);
            var splash = runtime.FindFirst<SplashScreens>();
            if (splash is not null) splash._PictureSeconds = 0f;
            var driver = new GameObject("Test Driver").AddComponent<Driver>();
            GameObject.DontDestroyOnLoad(driver.GameObject);
            driver.Entry = this;
        }

        private sealed class Driver : Component
        {
            private readonly System.Diagnostics.Stopwatch _clock = System.Diagnostics.Stopwatch.StartNew();
            private TimeSpan? _shownAt;
            private Task<Texture?>? _capture;

            public LibraryEntry? Entry { get; set; }

            protected override void Update()
            {
                var app = Runtime.Current.Services.App;
                if (_clock.Elapsed > GiveUpTime) app.Quit();
                if (_shownAt is null)
                {
                    if (UIController.Instance is null || PlayerController.Instance is not { } player) return;
                    // The entry question is answered by code: a new player goes straight to the guide.
                    Vantor.UI.PanelsManager.Instance?.CloseAllVisiblePanels();
                    player.TryRegister("Ala", 0);
                    EntryFlow.EnterLibrary();
                    _shownAt = _clock.Elapsed;
                    return;
                }
                if (_capture is null && _clock.Elapsed - _shownAt > ShownTime) _capture = Task.Run(ScreenCapture.CaptureRootWindow);
                if (_capture is { IsCompleted: true })
                {
                    Entry!.Captured = _capture.Result;
                    app.Quit();
                }
            }
        }
    }
}
