using System.Numerics;
using Game.Data;
using Game.Minigame;
using Game.Player;
using Game.UI;
using Melotrasa.Platform;
using Vantor.Core;
using Vantor.UI;
using RhythmGame = Game.UI.Minigame;

namespace Game.Tests.Minigame;

/// <summary>
/// The minigame in a small scene: the packaged pictures and texts of the repository, a shell, a
/// view controller with the minigame view, the panel manager with the minigame popups, a signed-in
/// player, and a record "T" whose clip is silence made in the test.
/// </summary>
internal sealed class MinigameStage
{
    public const float Multiplier = 5f;

    public MinigameStage(float clipSeconds = 4f, int offset = 0, params (int Line, float Time)[] points)
    {
        Game = new GameFixture(contentRoot: ContentCheck.RepositoryContent());
        Audio = new ClipRecordingAudio();
        DependencyManager.Instance.Register<IAudioProvider>(Audio);
        Files = new ClipFilesProvider();
        Files.Clips["Audio/T"] = ClipFilesProvider.Silence("T", clipSeconds);
        Files.Clips["Sounds/Hit"] = ClipFilesProvider.Silence("Hit", 0.1f);
        Files.Clips["Sounds/Miss"] = ClipFilesProvider.Silence("Miss", 0.1f);
        DependencyManager.Instance.Register<IFilesProvider>(Files);

        Record = new MinigameData { ID = "T", SongName = "Próba", SongAuthor = "Autor", SoundPath = "Audio/T", Offset = offset };
        for (var i = 0; i < points.Length; i++)
            Record.Points.Add(new MinigamePoint { ID = 10 + i, Line = points[i].Line, Time = points[i].Time, SuccessSound = "Sounds/Hit", FailedSound = "Sounds/Miss" });
        Place = new PlaceData { ID = "P_0_0", NextID = "P_0_1", MinigameID = "T" };
        Data = new GameObject("DataController").AddComponent<DataController>();
        Data.Config = new ConfigData { MinigamePointsPosMultiplier = Multiplier };
        Data.Minigames = new[] { Record };
        Data.Places = new[] { Place, new PlaceData { ID = "P_0_1" } };

        Main = new GameObject("Main").AddComponent(new Main { Enabled = false });
        Player = new GameObject("PlayerController").AddComponent<PlayerController>();
        Player.ActivePlayerID = 1;
        Controller = new GameObject("MinigameController").AddComponent<MinigameController>();
        Panels = new GameObject("PanelsManager").AddComponent<PanelsManager>();
        MinigameTemplates.Register(Game.Runtime.Services.Resources);
        Views = new GameObject("UIController").AddComponent<UIController>();
        View = MinigameView.Build(null, Multiplier);
        Views._Minigame = View;
    }

    public GameFixture Game { get; }

    public ClipRecordingAudio Audio { get; }

    public ClipFilesProvider Files { get; }

    public MinigameData Record { get; }

    public PlaceData Place { get; }

    public DataController Data { get; }

    public Main Main { get; }

    public PlayerController Player { get; }

    public MinigameController Controller { get; }

    public PanelsManager Panels { get; }

    public UIController Views { get; }

    public RhythmGame View { get; }

    public MinigameItem Note(int index) => View.SpawnedItems[index];

    public float NoteY(int index) => Note(index).Transform.Position.Y;

    public Vector2 NoteScreenPoint(int index)
    {
        var p = Note(index).Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    public float ZoneTop => View._AreaPointA!.Position.Y;

    public float ZoneBottom => View._AreaPointB!.Position.Y;

    public float KeyLimit => View._AreaPointC!.Position.Y;

    /// <summary>Shows the view and starts a run of the record directly, as the shell does after its fade.</summary>
    public void RunDirectly()
    {
        View.GameObject.SetActive(true);
        View.Run(Record, true, false, false);
    }

    /// <summary>Steps frames until the run clock has reached <paramref name="seconds"/>.</summary>
    public void PlayUntil(float seconds)
    {
        for (var guard = 0; View.Time < seconds - 0.5f * GameFixture.FrameTime && guard < 100000; guard++) Game.Frame();
    }

    public void PressKey(Key key)
    {
        Game.Host.Press(key);
        Game.Host.Step();
    }

    public void PressPointer(Vector2 point)
    {
        Game.Host.Click(point);
        // The press frame, then the release frame, so that the next press is a new one.
        Game.Host.Step(2);
    }

    public bool IsOpen(PanelName name) => Panels.IsPanelVisible(name);

    public Panel? Open(PanelName name) => Panels.GetVisiblePanel(name);
}
