/*
 * Runs the real start sequence on small temporary content, from scene 0 through the splash to the
 * game scene. Boot prepares the runtime and loads scene 0; each test then steps frames itself and
 * checks services, panels, hotkeys, console commands or the failure message. The last test is the
 * exception, as it calls the print tool directly on a Main of its own. Frame numbers recorded by a
 * probe panel show when the mode selection opens.
 */
using Game.Data;
using Game.Player;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.Audio;
using Vantor.Core;
using Vantor.UI;

namespace Game.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly TempContent _content = new();

    public StartupTests()
    {
        _content.WithMinimalGame();
    }

    public void Dispose() => _content.Dispose();

    private sealed class ProbePanel : Panel
    {
        /// <summary>
        /// Static because the template creates the panel and the test never holds it; Boot clears
        /// the list so that openings from another test do not count.
        /// </summary>
        public static readonly List<long> OpenedInFrame = new();

        /// <summary>
        /// Takes the name of the real mode selection, so the panel manager finds the probe when
        /// asked for that panel.
        /// </summary>
        protected override PanelName _PanelName => PanelName.SelectModePopup;

        protected override void OpenBeginHandler() => OpenedInFrame.Add(Time.FrameCount);
    }

    /// <summary>
    /// Scenes and the template must be registered before scene 0 loads. On return no frame has been
    /// stepped yet, so a test can still change the scene before the start goes on.
    /// </summary>
    private GameFixture Boot()
    {
        var fixture = new GameFixture(contentRoot: _content.Root);
        ProbePanel.OpenedInFrame.Clear();
        SplashScreens.Running = false;
        GameScenes.Register(fixture.Runtime);
        // Replaces the real mode selection, so the test sees exactly when it opens.
        fixture.Runtime.Services.Resources.RegisterTemplate(new Template("Panels/SelectModePopup", parent =>
        {
            var go = new GameObject("SelectModePopup", parent);
            go.AddComponent<ProbePanel>();
            return go;
        }));
        fixture.Runtime.LoadSceneNow(0);
        return fixture;
    }

    [Fact]
    public void Start_registers_services_loads_content_and_opens_the_mode_selection_after_the_splash()
    {
        var fixture = Boot();
        var splashEndedInFrame = -1L;
        var sceneLoadedInFrame = -1L;
        for (var i = 0; i < 400 && sceneLoadedInFrame < 0; i++)
        {
            // Sampled before the frame, so that a change from running to stopped is pinned to the
            // frame in which it happened.
            var wasRunning = SplashScreens.Running;
            fixture.Frame();
            if (wasRunning && !SplashScreens.Running) splashEndedInFrame = Time.FrameCount;
            if (fixture.Runtime.ActiveScene.Index == 1) sceneLoadedInFrame = Time.FrameCount;
        }

        Assert.True(splashEndedInFrame > 60, "the splash shows its pictures");
        // Comparing whole lists proves two things: the panel opened once only, and in the same
        // frame in which the game scene became active.
        Assert.Equal(new[] { sceneLoadedInFrame }, ProbePanel.OpenedInFrame);
        // The game scene must follow in the frame in which the splash ends or in the next one.
        Assert.InRange(sceneLoadedInFrame - splashEndedInFrame, 0, 1);
        Assert.True(LoaderCheck.WasLoaded);

        var registry = DependencyManager.Instance;
        var audio = registry.Resolve<IAudioProvider>()!;
        Assert.Equal((1f, 1f), (audio.SoundsVolume, audio.MusicVolume));
        Assert.Equal("Melotrasa", registry.Resolve<ILocalizationProvider>()!.GetLocalizedText("TITLE"));
        Assert.Equal("PL", registry.Resolve<ILocalizationProvider>()!.ActiveLanguageID);
        // Both provider volumes are 1, as checked above, so they do not lower the 0.7 and 0.4
        // expected here; the 5 is the number of decimals compared.
        Assert.Equal(0.7f, audio.PlaySound2D("Splash", false, 1)!.Volume, 5);
        Assert.Equal(0.4f, audio.PlaySound2D("LibraryBg", false, 1)!.Volume, 5);

        // The shell, its data controller and the panel manager outlive the load of the game scene.
        Assert.NotNull(Main.Instance);
        Assert.NotNull(DataController.Instance!.GetPlace("P_0_0"));
        Assert.True(PanelsManager.Instance!.IsPanelVisible(PanelName.SelectModePopup));
        Assert.NotNull(UIController.Instance);
        Assert.NotNull(PlayerController.Instance);
        // Main was created in the start scene and must have been moved to the kept scene, or
        // loading the game scene would have destroyed it.
        Assert.Equal(Runtime.Current.KeptScene, Main.Instance!.GameObject.Scene);
    }

    [Fact]
    public void The_start_advances_the_hotkeys_every_frame_after_the_game_scene_loads()
    {
        var fixture = Boot();
        for (var i = 0; i < 400 && fixture.Runtime.ActiveScene.Index != 1; i++) fixture.Frame();
        var hotkeys = DependencyManager.Instance.Resolve<IInputProvider>()!;
        var fired = 0;
        hotkeys.RegisterHotKey(Key.F1, () => fired++);
        // The switch is set by hand, so the test does not depend on whether the start left the
        // hotkeys on.
        hotkeys.HotkeysActive = true;

        fixture.Frame(Key.F1);
        // A frame without keys lets F1 go up, so the third frame counts as a new press and the
        // total is 2.
        fixture.Frame();
        fixture.Frame(Key.F1);

        Assert.Equal(2, fired);
    }

    [Fact]
    public void A_missing_configuration_stops_the_start_with_a_clear_message()
    {
        // Deleted before Boot, because the start must already find the file missing when it reads
        // its content.
        File.Delete(Path.Combine(_content.Root, "Data/Config.json"));
        var fixture = Boot();
        fixture.Frames(300);

        Assert.Contains("The game cannot start: its content (Data/Config) is missing or broken", fixture.Lines(LogLevel.Error));
        var message = fixture.Runtime.FindByPath("StartFailure/Message")?.GetComponent<Melotrasa.Platform.UI.Text>();
        Assert.NotNull(message);
        Assert.StartsWith("Nie można uruchomić gry", message.Value);
        // The failed start stays in scene 0, opens no panel and leaves the splash marked as not
        // running, even after 300 frames.
        Assert.Equal(0, fixture.Runtime.ActiveScene.Index);
        Assert.Empty(ProbePanel.OpenedInFrame);
        Assert.False(SplashScreens.Running);
    }

    [Fact]
    public void The_developer_commands_are_registered_against_the_game()
    {
        var fixture = Boot();
        for (var i = 0; i < 400 && fixture.Runtime.ActiveScene.Index != 1; i++) fixture.Frame();
        var console = DependencyManager.Instance.Resolve<IConsoleProvider>()!;
        var player = PlayerController.Instance!;
        // The commands act on the signed-in player, so one must exist before "unlockall" can mark
        // a place as done.
        player.TryRegister("Ala", 0);

        Assert.Equal("", console.ApplyInput("unlockall"));
        Assert.Equal(1, player.GetPlaceState("P_0_0"));
        Assert.Equal("", console.ApplyInput("RESETPLAYERPREFS"));
        Assert.False(fixture.Prefs.HasKey("PlayersCount"));
        Assert.Equal("", console.ApplyInput("ttt"));
        // An empty reply means success. A missing argument is answered with an error text instead
        // of an exception.
        Assert.Equal("<color=red><b>INVALID ARGS FOR CMD!</b></color>", console.ApplyInput("testtalk"));

        Assert.Equal("", console.ApplyInput("credits"));
        // The view changes only when the fade-in is over, so reading it straight after the command
        // would be too early.
        fixture.Seconds(UIController.FadeInSeconds);
        Assert.Equal(UIController.ViewMode.Credits, UIController.Instance!.MyViewMode);

        // A command that fails while running also answers with text, with the details after the
        // fixed prefix.
        var result = console.ApplyInput("testtest");
        Assert.StartsWith("<color=red><b>SOMETHING WRONG!</b></color> ", result);
    }

    [Fact]
    public void Without_a_splash_sequence_the_start_goes_on_and_says_so()
    {
        var fixture = Boot();
        // Removed after scene 0 has loaded but before its first frame. The limit of 10 frames then
        // shows that the start does not wait for a splash.
        GameObject.Destroy(fixture.Runtime.FindFirst<SplashScreens>()!.GameObject);
        for (var i = 0; i < 10 && fixture.Runtime.ActiveScene.Index != 1; i++) fixture.Frame();

        Assert.Equal(1, fixture.Runtime.ActiveScene.Index);
        Assert.Contains("Main: no splash sequence in the start scene; the game goes on without it", fixture.Lines(LogLevel.Warning));
    }

    [Fact]
    public void The_print_tool_beside_the_data_folder_runs_without_a_shell_and_its_output_is_logged()
    {
        // The tool is a shell script that needs a Unix file mode, so the test passes on Windows
        // without checking anything.
        if (OperatingSystem.IsWindows()) return;
        using var app = new TempContent();
        Directory.CreateDirectory(Path.Combine(app.Root, "content"));
        var tool = Path.Combine(app.Root, "PrintTool", "Printer");
        Directory.CreateDirectory(Path.GetDirectoryName(tool)!);
        // Reports its argument count on standard output and writes shell characters to standard
        // error. They must arrive in the log unchanged, as "$(none)" does.
        File.WriteAllText(tool, "#!/bin/sh\necho \"printed $#\"\necho 'problem; $(none)' >&2\n");
        File.SetUnixFileMode(tool, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var fixture = new GameFixture(appRoot: app.Root);
        // Added already disabled, since only the direct call to TestTest is wanted here and not
        // the start sequence.
        var main = new GameObject("Main").AddComponent(new Main { Enabled = false });

        main.TestTest();

        var info = fixture.Lines(LogLevel.Info).ToList();
        // The 0 shows that the tool was started without arguments. Its error output is logged at
        // the Info level too.
        Assert.Contains("printed 0", info);
        Assert.Contains("problem; $(none)", info);
    }
}
