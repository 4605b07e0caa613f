using Game.Player;
using Game.UI;
using Melotrasa.Desktop;
using Melotrasa.Platform;

namespace Melotrasa.LibraryWindow;

/// <summary>Starts the game without its splash pauses, registers a player once the game scene is there and enters the Library.</summary>
internal sealed class LibraryEntry : IGameEntry
{
    private static readonly TimeSpan ShownTime = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan GiveUpTime = TimeSpan.FromSeconds(40);

    /// <summary>True once the Library was shown and announced.</summary>
    public bool ReachedLibrary { get; private set; }

    public void Configure(Runtime runtime)
    {
        new GameEntry().Configure(runtime);
        var splash = runtime.FindFirst<SplashScreens>();
        if (splash is not null) splash._PictureSeconds = 0f;
        var driver = new GameObject("Window Driver").AddComponent<Driver>();
        GameObject.DontDestroyOnLoad(driver.GameObject);
        driver.Entry = this;
        // The parent ends the run by closing our input once it has taken its picture.
        var input = Task.Run(() => Console.In.ReadToEnd());
        driver.InputClosed = () => input.IsCompleted;
    }

    private sealed class Driver : Component
    {
        private readonly System.Diagnostics.Stopwatch _clock = System.Diagnostics.Stopwatch.StartNew();
        private TimeSpan? _shownAt;

        public LibraryEntry? Entry { get; set; }

        public Func<bool>? InputClosed { get; set; }

        protected override void Update()
        {
            var app = Runtime.Current.Services.App;
            if (_clock.Elapsed > GiveUpTime || (Entry!.ReachedLibrary && InputClosed!())) app.Quit();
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
            if (!Entry!.ReachedLibrary && _clock.Elapsed - _shownAt > ShownTime)
            {
                Entry.ReachedLibrary = true;
                Console.Out.WriteLine("READY");
                Console.Out.Flush();
            }
        }
    }
}
