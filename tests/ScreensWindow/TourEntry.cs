using System.Collections.Concurrent;
using System.Diagnostics;
using Melotrasa.Desktop;
using Melotrasa.Platform;

namespace Melotrasa.ScreensWindow;

/// <summary>
/// Starts the game as the desktop does and walks the <see cref="PlayerTour"/>. When a screen has
/// settled it prints "SHOT name" and waits for a "NEXT" line on standard input (the parent takes
/// the picture meanwhile); after the last screen it prints "DONE" and quits once its input closes.
/// A screen that does not appear is reported as "FAIL name: reason" and ends the run.
/// </summary>
internal sealed class TourEntry : IGameEntry
{
    private static readonly TimeSpan StepGiveUpTime = TimeSpan.FromSeconds(30);

    /// <summary>True once every screen of the walk was shown.</summary>
    public bool Finished { get; private set; }

    public void Configure(Runtime runtime)
    {
        new GameEntry().Configure(runtime);
        var driver = new GameObject("Window Driver").AddComponent<Driver>();
        GameObject.DontDestroyOnLoad(driver.GameObject);
        driver.Entry = this;
        var lines = new BlockingCollection<string>();
        Task.Run(() =>
        {
            string? line;
            while ((line = Console.In.ReadLine()) is not null) lines.Add(line);
            lines.CompleteAdding();
        });
        driver.Lines = lines;
    }

    private sealed class Driver : Component
    {
        private readonly Stopwatch _stepClock = Stopwatch.StartNew();
        private int _step = -1;
        private TimeSpan? _readyAt;
        private bool _waitingForParent;
        private bool _failed;

        public TourEntry? Entry { get; set; }

        public BlockingCollection<string>? Lines { get; set; }

        protected override void Update()
        {
            if (_failed) return;
            if (Entry!.Finished)
            {
                if (Lines!.IsCompleted) Runtime.Current.Services.App.Quit();
                return;
            }
            if (_waitingForParent)
            {
                if (Lines!.IsCompleted) Runtime.Current.Services.App.Quit();
                if (!Lines.TryTake(out var line) || line != "NEXT") return;
                _waitingForParent = false;
                Advance();
                return;
            }
            if (_step < 0 || _readyAt is not null && _stepClock.Elapsed - _readyAt >= TimeSpan.FromSeconds(PlayerTour.Steps[_step].SettleSeconds))
            {
                if (_step >= 0 && PlayerTour.Steps[_step].Shot is { } shot)
                {
                    Say("SHOT " + shot);
                    _waitingForParent = true;
                    return;
                }
                Advance();
                return;
            }
            if (_readyAt is not null) return;
            var step = PlayerTour.Steps[_step];
            if (step.IsReady()) _readyAt = _stepClock.Elapsed;
            else if (_stepClock.Elapsed > StepGiveUpTime) Fail(step, "the screen did not appear");
        }

        private void Advance()
        {
            _step++;
            _readyAt = null;
            if (_step == PlayerTour.Steps.Count)
            {
                Entry!.Finished = true;
                Say("DONE");
                return;
            }
            var step = PlayerTour.Steps[_step];
            _stepClock.Restart();
            try
            {
                step.Act();
            }
            catch (InvalidOperationException ex)
            {
                Fail(step, ex.Message);
            }
        }

        private void Fail(TourStep step, string reason)
        {
            _failed = true;
            Say("FAIL " + (step.Shot ?? "a passage") + ": " + reason);
            Runtime.Current.Services.App.Quit();
        }

        private static void Say(string line)
        {
            Console.Out.WriteLine(line);
            Console.Out.Flush();
        }
    }
}
