using System.Collections;
using Game.Data;
using Game.UI;
using Melotrasa.Platform;
using Vantor.Audio;
using Vantor.Console;
using Vantor.Core;
using Vantor.Files;
using Vantor.Input;
using Vantor.Localization;
using Vantor.UI;

namespace Game;

public sealed partial class Main
{
    /// <summary>The host object handed to the packaged-resource file provider; set in the scene.</summary>
    public StrangeContainer? _S;

    /// <summary>The splash sequence played at start; set in the scene.</summary>
    public SplashScreens? _SplashScreens;

    /// <summary>The index of the scene that holds the views and screens.</summary>
    public const int GameSceneIndex = 1;

    protected override void Start() => StartTask(Startup());

    /// <summary>
    /// The start-up sequence: services, sounds, commands, dictionary, content, permissions, splash,
    /// the game scene and the mode selection; then the hotkey registry once per frame for the run.
    /// A missing configuration stops it with an error: the game cannot start without it.
    /// </summary>
    private IEnumerator Startup()
    {
        GameObject.DontDestroyOnLoad(GameObject);

        var audio = new AudioProvider();
        var console = new ConsoleProvider();
        var input = new InputProvider();
        var localization = new LocalizationProvider();
        var files = new ResourcesFilesProvider();
        if (_S.Exists()) files.SetContainer(_S);

        var registry = DependencyManager.Instance;
        registry.Register<IAudioProvider>(audio);
        registry.Register<IConsoleProvider>(console);
        registry.Register<IInputProvider>(input);
        registry.Register<ILocalizationProvider>(localization);
        registry.Register<IFilesProvider>(files);

        audio.MusicVolume = 1;
        audio.SoundsVolume = 1;
        foreach (var sound in NamedSounds) audio.RegisterSound(sound.SoundID, sound.ClipPath, sound.DefaultVolume);
        RegisterCommands(console);
        localization.LoadLanguage("PL");
        LoaderCheck.WasLoaded = true;

        var data = DataController.Instance;
        if (data is null || !data.Load())
        {
            Log.Error("The game cannot start: its content (Data/Config) is missing or broken");
            Game.UI.StartFailureScreen.Show(Game.UI.StartFailureScreen.MissingContentMessage);
            yield break;
        }

        var app = Runtime.Current.Services.App;
        app.RequestPermission("android.permission.WRITE_EXTERNAL_STORAGE");
        app.RequestPermission("android.permission.READ_EXTERNAL_STORAGE");

        if (_SplashScreens.Exists()) _SplashScreens.Run();
        else Log.Warning("Main: no splash sequence in the start scene; the game goes on without it");
        while (SplashScreens.Running) yield return null;

        Runtime.Current.LoadScene(GameSceneIndex);
        PanelsManager.Instance?.OpenPanel(PanelName.SelectModePopup, null);
        while (true)
        {
            input.Update(Time.DeltaTime);
            yield return null;
        }
    }
}
