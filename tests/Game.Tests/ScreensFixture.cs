using Game.Player;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.Media;
using Melotrasa.TestHost;
using Vantor.Core;
using Vantor.UI;

namespace Game.Tests;

/// <summary>The whole game on the repository's content, started as the desktop host starts it and stepped to the game scene.</summary>
internal sealed class ScreensFixture
{
    public const float FrameTime = 1 / 60f;

    public ScreensFixture(bool skipSplash = true)
    {
        DependencyManager.Instance.Reset();
        LoaderCheck.WasLoaded = false;
        SplashScreens.Running = false;
        Credits.OpenSummaryAfterCredits = false;
        Host = new HeadlessHost(frameSeconds: FrameTime, services: new RuntimeServices
        {
            Prefs = new MemoryPreferenceStore(),
            Random = new SeededRandom(7),
            Resources = new ResourceStore(ContentCheck.RepositoryContent()),
            App = new HeadlessAppServices(Path.Combine(Path.GetTempPath(), "melotrasa-screens-app")),
            TextMeasurer = SkiaTextMeasurer.CreateOrFallback(),
        });
        GameStartup.Configure(Host.Runtime);
        if (skipSplash) Host.Runtime.FindFirst<SplashScreens>()!._PictureSeconds = 0f;
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public UIController Views => UIController.Instance!;

    public PanelsManager Panels => PanelsManager.Instance!;

    public PlayerController Player => PlayerController.Instance!;

    /// <summary>Steps until the game scene is loaded.</summary>
    public ScreensFixture ToGameScene()
    {
        for (var i = 0; i < 600 && Runtime.ActiveScene.Index != 1; i++) Host.Step();
        Assert.Equal(1, Runtime.ActiveScene.Index);
        Host.Step();
        // The start opens the mode selection, which holds back the global keys; these tests begin past it.
        Panels.ClosePanel(PanelName.SelectModePopup);
        Host.StepSeconds(0.5);
        return this;
    }

    public void Seconds(double seconds) => Host.StepSeconds(seconds);

    public void Tap(Key key)
    {
        Host.Press(key);
        Host.Step();
    }

    /// <summary>Registers and signs in a player with <paramref name="score"/> points in one place.</summary>
    public void SignIn(string nick, int score = 0)
    {
        Assert.Equal("", Player.TryRegister(nick, 0));
        if (score > 0) Player.SetScoreForPlace("P_0_0", score);
    }

    /// <summary>Switches the view and waits until the fade has cleared.</summary>
    public void SwitchTo(UIController.ViewMode view)
    {
        Views.MyViewMode = view;
        Seconds(UIController.FadeInSeconds + UIController.FadeOutSeconds + 0.1);
    }

    /// <summary>The centre of a UI object on the canvas, found by its path from a root object.</summary>
    public static System.Numerics.Vector2 CentreOf(Transform transform)
    {
        var bounds = ((Melotrasa.Platform.UI.RectTransform)transform).WorldBounds;
        return new System.Numerics.Vector2(bounds.X + bounds.Width / 2, bounds.Y + bounds.Height / 2);
    }
}
