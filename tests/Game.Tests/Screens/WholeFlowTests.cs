/*
 * Plays the game from the start by clicking through its panels, for a new player, a returning
 * player and a blind player. The helpers build on each other: StartToModeSelection steps the host
 * until the mode panel shows, ModeAndTextSize continues from there to the player list, and Click
 * finds an object by panel and path, clicks its centre and waits for the change to settle. All of
 * them work on the fixture in _f, so a test that needs another fixture must replace it before
 * calling them.
 */
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game.Tests.Screens;

/// <summary>The game on its real content, from the start to the map, driven only through its screens.</summary>
public sealed class WholeFlowTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no game state is carried over in this field.
    /// </summary>
    private ScreensFixture _f = new();

    private PanelsManager Panels => _f.Panels;

    private void Settle() => _f.Seconds(1.2);

    /// <summary>
    /// A panel that is not visible and a path that does not exist both end in the exception, which
    /// names the two instead of failing later on a null.
    /// </summary>
    private GameObject Find(PanelName name, string path)
        => Panels.GetVisiblePanel(name)?.Transform.Find(path)?.GameObject ?? throw new InvalidOperationException(name + " has no " + path);

    private void Click(PanelName name, string path)
    {
        _f.Host.Click(ScreensFixture.CentreOf(Find(name, path).Transform));
        _f.Host.Step(3);
        Settle();
    }

    private void Shot(string name) => _f.Host.Screenshot("flow-" + name);

    /// <summary>
    /// Gives up after 900 steps, and the assertion then fails instead of the test hanging. If the
    /// panel already shows, no step is taken, so calling this after another wait is harmless.
    /// </summary>
    private void StartToModeSelection()
    {
        for (var i = 0; i < 900 && !Panels.IsPanelVisible(PanelName.SelectModePopup); i++) _f.Host.Step();
        Assert.True(Panels.IsPanelVisible(PanelName.SelectModePopup));
        Assert.Equal(1, _f.Runtime.ActiveScene.Index);
        Settle();
    }

    /// <summary>
    /// Needs the mode selection on screen and leaves the player list, EntryPopup2, open.
    /// </summary>
    private void ModeAndTextSize()
    {
        Click(PanelName.SelectModePopup, "Window/V2/Regular/Button");
        Assert.True(Panels.IsPanelVisible(PanelName.SelectFontSizePopup));
        Shot("2-text-size");
        Click(PanelName.SelectFontSizePopup, "Window/AcceptButton");
        Assert.True(Panels.IsPanelVisible(PanelName.EntryPopup2));
    }

    [Fact]
    public void A_new_player_goes_from_the_start_through_registration_and_the_opening_dialogue_to_the_map()
    {
        // This walk shows the splash at its own pace.
        _f = new ScreensFixture(skipSplash: false);
        var splashSeen = false;
        for (var i = 0; i < 3000 && !Panels.IsPanelVisible(PanelName.SelectModePopup); i++)
        {
            _f.Host.Step();
            // The flag limits this to the first step on which the splash runs, so one picture is
            // taken, 1.5 s after the splash is noticed.
            if (SplashScreens.Running && !splashSeen)
            {
                splashSeen = true;
                _f.Host.StepSeconds(1.5);
                Shot("0-splash");
            }
        }
        Assert.True(splashSeen);
        StartToModeSelection();
        Shot("1-mode");

        ModeAndTextSize();
        Shot("3-player-list");
        Click(PanelName.EntryPopup2, "Window/NewUserButton");
        Assert.True(Panels.IsPanelVisible(PanelName.PolicyPopup));
        Shot("4-policy");
        Click(PanelName.PolicyPopup, "Window/AcceptButton");
        Assert.True(Panels.IsPanelVisible(PanelName.NewUserPopup));

        Click(PanelName.NewUserPopup, "Window/NameField");
        _f.Host.Type("Zosia");
        _f.Host.Step(2);
        Shot("5-new-user");
        Click(PanelName.NewUserPopup, "Window/Easy/Button");
        _f.Seconds(1);
        Assert.Equal(UIController.ViewMode.Library, _f.Views.MyViewMode);
        Assert.Equal("Zosia", _f.Player.Nick);
        var library = _f.Runtime.FindFirst<global::Game.Library>()!;
        Assert.Equal("DI_0", library.Data!.ID);
        Assert.True(Panels.IsPanelVisible(PanelName.TopBarView));
        Assert.Equal("Zosia", Panels.GetVisiblePanel(PanelName.TopBarView)!.GetComponent<TopBarView>()!._NameLabel!.Value);

        // The first line types out by itself; each key completes a line or starts the next.
        Assert.True(library.IsTyping);
        _f.Seconds(0.5);
        Shot("6-library-typing");
        var lines = library.Data.Texts.Count;
        // A line takes up to two keys, one to complete it and one to move on, so 4 per line leaves
        // room: 5 lines allow 20 keys where about 10 are needed. The loop stops as soon as the
        // view changes.
        for (var i = 0; i < 4 * lines && _f.Views.MyViewMode == UIController.ViewMode.Library; i++)
        {
            _f.Tap(Key.Enter);
            _f.Host.Step(2);
        }
        // Waits out both halves of the fade, with 0.2 s to spare, so that the picture shows the
        // map uncovered.
        _f.Seconds(UIController.FadeInSeconds + UIController.FadeOutSeconds + 0.2);
        Assert.Equal(UIController.ViewMode.Map, _f.Views.MyViewMode);
        Shot("7-map");
    }

    [Fact]
    public void A_returning_player_signs_in_from_the_list_straight_to_the_map()
    {
        StartToModeSelection();
        // Prepares a stored player with a score of 3, then signs out by setting the ID to 0, so
        // that the list has someone to sign in.
        Assert.Equal("", _f.Player.TryRegister("Bartek", 1));
        _f.Player.SetScoreForPlace("P_0_0", 3);
        _f.Player.ActivePlayerID = 0;

        ModeAndTextSize();
        // The row is found by the nick it displays; First throws if the list does not show Bartek.
        var row = Panels.GetVisiblePanel(PanelName.EntryPopup2)!.GameObject.GetComponentsInChildren<Text>()
            .First(t => t.Value == "Bartek");
        _f.Host.Click(ScreensFixture.CentreOf(row.Transform));
        _f.Host.Step(3);
        Settle();

        Assert.Equal(UIController.ViewMode.Map, _f.Views.MyViewMode);
        Assert.Equal("Bartek", _f.Player.Nick);
        Assert.False(Panels.IsPanelVisible(PanelName.EntryPopup2));
        // The only score set was the 3 for P_0_0, so the top bar must show the same number after
        // sign-in.
        Assert.Equal(3, Panels.GetVisiblePanel(PanelName.TopBarView)!.GetComponent<TopBarView>()!.ShownScore);
        Shot("returning-map");
    }

    [Fact]
    public void The_blind_path_answers_the_difficulty_question_by_its_buttons_and_meets_the_guide()
    {
        StartToModeSelection();
        // The touch variant shows no blind-mode button, so the mode is chosen as that button would.
        Panels.GetVisiblePanel(PanelName.SelectModePopup)!.GetComponent<SelectModePopup>()!.SelectMode((int)GameMode.Blind);
        Settle();
        Assert.True(Panels.IsPanelVisible(PanelName.DecisionPopup));
        Assert.Equal("NORMALNY", Find(PanelName.DecisionPopup, "Window/RightButton/Text").GetComponent<Text>()!.Value);
        Shot("blind-difficulty");

        Click(PanelName.DecisionPopup, "Window/RightButton");
        _f.Seconds(1);
        Assert.False(Panels.IsPanelVisible(PanelName.DecisionPopup));
        Assert.False(Panels.IsPanelVisible(PanelName.SelectModePopup));
        // The right button, NORMALNY, is the harder of the two answers and leads to BlindHard,
        // with no name or text size asked for on the way.
        Assert.Equal(GameModeFull.BlindHard, Main.Instance!.ModeFull);
        Assert.Equal(1, _f.Player.ActivePlayerID);
        Assert.Equal(1f, _f.Player.FontSize);
        Assert.Equal(UIController.ViewMode.Library, _f.Views.MyViewMode);
        Assert.Equal("DI_0", _f.Runtime.FindFirst<global::Game.Library>()!.Data!.ID);
        Shot("blind-library");
    }
}
