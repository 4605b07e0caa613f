using Game.Data;
using Game.Keyboard;
using Game.Player;
using Game.Printing;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.Audio;
using Vantor.Console;
using Vantor.Core;
using Vantor.UI;

namespace Game;

/// <summary>
/// The two scenes of the application. Scene 0 holds the shell with what the start needs: its
/// container, the data controller and the panel manager inside the shell's kept tree (they serve
/// the whole run), and the splash sequence beside it. Scene 1 holds the view controller and the
/// player controller and the developer console with its printing controller; the screens add their views to it.
/// </summary>
public static class GameScenes
{
    /// <summary>Registers both scenes on <paramref name="runtime"/>; the host then loads scene 0.</summary>
    public static void Register(Runtime runtime)
    {
        runtime.RegisterScene(new SceneDefinition(0, "Start", BuildStart));
        runtime.RegisterScene(new SceneDefinition(Main.GameSceneIndex, "Game", BuildGame));
        EntryPanels.RegisterTemplates(runtime);
        MinigameTemplates.Register(runtime.Services.Resources);
        SummaryTemplates.Register(runtime.Services.Resources);
        PuzzleTemplates.Register(runtime);
        MapBottomView.Register(runtime);
        QuizPopup.Register(runtime);
    }

    private static void BuildStart()
    {
        var shell = new GameObject("Main");
        // The parts of the kept tree exist before the shell's first call needs them.
        var container = new GameObject("S", shell.Transform).AddComponent<StrangeContainer>();
        new GameObject("DataController", shell.Transform).AddComponent<DataController>();
        new GameObject("PanelsManager", shell.Transform).AddComponent<PanelsManager>();
        var splash = SplashScreens.Build();
        var main = shell.AddComponent<Main>();
        main._S = container;
        main._SplashScreens = splash;
    }

    private static void BuildGame()
    {
        // First, so that the keyboard items of every view and panel built below register as they are enabled.
        new GameObject("KeyboardController").AddComponent<KeyboardController>();
        var views = new GameObject("UIController").AddComponent<UIController>();
        // Starts disabled: the ambient rule enables it, and enabling plays it.
        var ambient = new AudioSource { PlayOnAwake = true, Loop = true, Clip = Resources.Load<AudioClip>("Audio/Ambient_Map"), Enabled = false };
        new GameObject("AmbientSound", views.Transform).AddComponent(ambient);
        views._AmbientSound = ambient;
        GameSceneViews.Build(views);
        new GameObject("PlayerController").AddComponent<PlayerController>();
        ConsolePanel.Build();
        PrintingController.Build();
    }
}
