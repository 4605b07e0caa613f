/*
 * Builds the surroundings of a summary test in its constructor and offers the actions the tests
 * perform on them. The order there matters: shared dependencies are reset, then come the host with
 * its services, the content, the player with a score, and last the panels, whose templates go into
 * the host's resource store. Open shows the summary and waits out its animation, after which Click
 * can hit its buttons. Clock, random seed and frame length are fixed, so runs are repeatable.
 */
using System.Numerics;
using Game.Data;
using Game.Player;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.TestHost;
using Vantor.Core;
using Vantor.UI;

namespace Game.Tests.Summary;

/// <summary>
/// The summary on the repository's pictures: a shell and a signed-in player with a total score,
/// title records given by the test, the panel manager with the summary template and a plain
/// decision popup, a fixed clock, and a gallery under a fresh folder.
/// </summary>
internal sealed class SummaryStage : IDisposable
{
    /// <summary>
    /// Month and day differ, so a file name built from this value shows which of them comes first.
    /// </summary>
    public static readonly DateTime SaveTime = new(2024, 3, 7, 14, 5, 9);

    /// <summary>Titles at 0, 20 and 40 points in every mode, easy and hard alike.</summary>
    public static readonly string[] ThreeTitles =
    [
        """{"ID":"S_E0","ImageName":"dyplom_E0_cz.jpg","ImageNameColor":"dyplom_E0_kolor.jpg","Text":"Słuchacz","MinScores":[0,0,0,0,0,0]}""",
        """{"ID":"S_E1","ImageName":"dyplom_E1_cz.jpg","ImageNameColor":"dyplom_E1_kolor.jpg","Text":"Odkrywca","MinScores":[20,20,20,20,20,20]}""",
        """{"ID":"S_E2","ImageName":"dyplom_E2_cz.jpg","ImageNameColor":"dyplom_E2_kolor.jpg","Text":"Mistrz","MinScores":[40,40,40,40,40,40]}""",
        """{"ID":"S_H1","ImageName":"dyplom_H1_cz.jpg","ImageNameColor":"dyplom_H1_kolor.jpg","Text":"Wirtuoz","MinScores":[30,30,30,30,30,30],"IsHard":true}""",
    ];

    public SummaryStage(int total, int difficulty = 0, GameModeFull mode = GameModeFull.RegularEasy, string[]? titles = null, ITextMeasurer? measurer = null)
    {
        // The instance is shared and outlives a single test, so it is reset before this stage sets
        // anything up.
        DependencyManager.Instance.Reset();
        Clock = new FixedClock(SaveTime);
        // A new GUID for each stage keeps one test's pictures out of another's album; the tests
        // count the files there exactly.
        App = new HeadlessAppServices(Path.Combine(Path.GetTempPath(), "melotrasa-summary-" + Guid.NewGuid().ToString("N")));
        Host = new HeadlessHost(frameSeconds: 1 / 60f, services: new RuntimeServices
        {
            Prefs = new MemoryPreferenceStore(),
            Random = new SeededRandom(3),
            Clock = Clock,
            App = App,
            TextMeasurer = measurer ?? new ApproximateTextMeasurer(),
            Resources = new ResourceStore(ContentCheck.RepositoryContent()),
        });
        Audio = RecordingAudio.Install();
        var files = new MemoryFilesProvider();
        var index = 0;
        // Null selects ThreeTitles, while an empty array loads no titles. The running number gives
        // each record its own path: s0, s1 and so on.
        foreach (var title in titles ?? ThreeTitles) files.Add("Data/Summary/s" + index++, title);
        ContentFixture.Load(files);
        // Main is handed over already disabled; the stage uses it to carry the mode.
        Main = new GameObject("Main").AddComponent(new Main { Enabled = false });
        Main.ModeFull = mode;
        Player = new GameObject("PlayerController").AddComponent<PlayerController>();
        Player.TryRegister("Ala", difficulty);
        // The total is written straight into the preferences instead of being earned place by
        // place. The key is asked of the player, so registration has to come first.
        Host.Runtime.Services.Prefs.SetInt(Player.GetPlayerKey("FScore"), total);
        Panels = new GameObject("PanelsManager").AddComponent<PanelsManager>();
        SummaryTemplates.Register(Host.Runtime.Services.Resources);
        Widgets.RegisterPanel(Host.Runtime, PanelName.DecisionPopup, parent =>
        {
            var root = Widgets.PanelRoot("DecisionPopup", parent, backdrop: true);
            root.AddComponent<DecisionPopup>();
            Widgets.PanelWindow(root, new Vector2(700, 360));
            return root;
        });
    }

    public HeadlessHost Host { get; }

    public HeadlessAppServices App { get; }

    public FixedClock Clock { get; }

    public RecordingAudio Audio { get; }

    public Main Main { get; }

    public PlayerController Player { get; }

    public PanelsManager Panels { get; }

    public string AlbumFolder => Path.Combine(App.PicturesFolder, SummaryPopup.DiplomaAlbum);

    public IEnumerable<string> Lines(LogLevel level) => Host.LogMessages(level);

    public SummaryPopup Open()
    {
        var panel = (SummaryPopup)Panels.OpenPanel(PanelName.SummaryPopup, null)!;
        // The extra 0.05 s is three frames of 1/60 s, so the opening animation is over when the
        // panel is returned.
        Seconds(Theme.PanelAnimationSeconds + 0.05);
        return panel;
    }

    public void Seconds(double seconds) => Host.StepSeconds(seconds);

    /// <summary>The decision popup opened last (the newest question or notice).</summary>
    public DecisionPopup? NewestDecision()
        => Host.Runtime.FindAll<DecisionPopup>().LastOrDefault(p => p.Exists());

    /// <summary>Clicks the centre of the object at <paramref name="path"/> under the panel and lets the click land.</summary>
    public void Click(Component panel, string path)
    {
        var rect = (Melotrasa.Platform.UI.RectTransform)panel.Transform.Find(path)!;
        var bounds = rect.WorldBounds;
        // The click goes by position, not by object: a rectangle at x 100 with width 60 is hit at
        // 130.
        Host.Click(new Vector2(bounds.X + bounds.Width / 2, bounds.Y + bounds.Height / 2));
        Host.Step(3);
    }

    public void Dispose()
    {
        // The host goes first, so that it no longer runs when its folder is deleted.
        // Directory.Delete throws on a missing folder, hence the check.
        Host.Dispose();
        if (Directory.Exists(App.Root)) Directory.Delete(App.Root, recursive: true);
    }
}
