/*
 * Checks the game shell on controllers built by hand instead of loaded scenes: scoring, modes,
 * logout, confirmations and the opening of panels. The nested helper puts a view controller, its
 * fade and a panel manager on top of a PlayerFixture and registers one player, so its tests begin
 * signed in. Calls go in through Main, and the results are read from the player's data, the input
 * state or the panel manager. Tests that need a popup register its template first, because the
 * panel manager opens nothing for a name without one.
 */
using Game.Data;
using Game.Player;
using Game.UI;
using Melotrasa.Platform;
using Vantor.Core;
using Vantor.UI;

namespace Game.Tests;

public class ShellTests
{
    /// <summary>
    /// Owns one player fixture and the UI objects around it. Build it before touching anything that
    /// reads the current runtime, such as registering a template.
    /// </summary>
    private sealed class Shell
    {
        public Shell()
        {
            Players = new PlayerFixture();
            Views = new GameObject("UIController").AddComponent<UIController>();
            var overlay = new GameObject("Fade", Views.Transform);
            overlay.AddComponent<Melotrasa.Platform.UI.CanvasGroup>();
            // No scene wires the fade here, so it is assigned by hand; the logout test depends on
            // it to time the switch of views.
            Views._Fade = overlay.AddComponent<Fade>();
            // Subscribed before any score is run, so the list holds each amount raised and an
            // empty list means that no points flew.
            Views.OnFlyScore += FlyScores.Add;
            Panels = new GameObject("PanelsManager").AddComponent<PanelsManager>();
            // Registering also signs in: "Ala" becomes active player 1, the ID that the popup test
            // expects to survive a click on the right button.
            Players.Player.TryRegister("Ala", 0);
        }

        public PlayerFixture Players { get; }

        public UIController Views { get; }

        public PanelsManager Panels { get; }

        public List<int> FlyScores { get; } = new();

        public Main Main => Players.Main;

        public PlayerController Player => Players.Player;

        /// <summary>
        /// The "!" has no effect at run time: an id missing from the data would pass null on to the
        /// caller.
        /// </summary>
        public PlaceData Place(string id) => Players.Data.GetPlace(id)!;
    }

    [Fact]
    public void A_win_with_a_better_score_flies_points_marks_the_place_done_and_opens_the_next()
    {
        var s = new Shell();
        // A stored 1 makes the coming 2 an improvement while leaving something to beat.
        s.Player.SetScoreForPlace("P_0_0", 1);

        s.Main.RunMinigameScore(2, true, s.Place("P_0_0"));

        // Single fails unless exactly one amount was raised and then returns it; the range
        // includes both 5 and 9.
        Assert.InRange(Assert.Single(s.FlyScores), 5, 9);
        // State 1 means done and 0 open; a place not yet opened has -1, as the lost run below
        // shows.
        Assert.Equal(1, s.Player.GetPlaceState("P_0_0"));
        Assert.Equal(0, s.Player.GetPlaceState("P_0_1"));
        Assert.Equal(2, s.Player.GetScoreForPlace("P_0_0"));

        // The next place is set to done by hand, so a repeated win that opened it again would show
        // as 0. The second 2 does not beat the stored 2, so the list of amounts also stays at one.
        s.Player.SetPlaceState("P_0_1", 1);
        s.Main.RunMinigameScore(2, true, s.Place("P_0_0"));
        Assert.Single(s.FlyScores);
        Assert.Equal(1, s.Player.GetPlaceState("P_0_1"));
    }

    [Fact]
    public void A_lost_run_keeps_a_better_score_but_changes_no_state()
    {
        var s = new Shell();
        s.Main.RunMinigameScore(2, false, s.Place("P_0_0"));

        // The score is kept even though the run was lost, but the place stays open at 0, the next
        // stays at -1 and no points fly.
        Assert.Equal(2, s.Player.GetScoreForPlace("P_0_0"));
        Assert.Equal(0, s.Player.GetPlaceState("P_0_0"));
        Assert.Equal(-1, s.Player.GetPlaceState("P_0_1"));
        Assert.Empty(s.FlyScores);
    }

    [Fact]
    public void Flying_points_take_their_random_part_from_the_seeded_source()
    {
        var amounts = new List<int>();
        for (var run = 0; run < 2; run++)
        {
            // Each run needs its own shell, so that the random sequence starts again and the
            // stored score is gone. A second win on the same shell would not beat its own score
            // and would raise no amount.
            var s = new Shell();
            s.Main.RunMinigameScore(1, true, s.Place("P_0_1"));
            amounts.Add(Assert.Single(s.FlyScores));
        }
        Assert.Equal(amounts[0], amounts[1]);
    }

    /// <summary>
    /// Difficulty 0 gives the easy variant, while 7 and -1 both give the hard one. The cast value 9
    /// falls back to RegularEasy even with difficulty 1, so the fallback does not look at the
    /// difficulty.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Deaf, 7, GameModeFull.DeafHard)]
    [InlineData(GameMode.Blind, 0, GameModeFull.BlindEasy)]
    [InlineData(GameMode.Regular, -1, GameModeFull.RegularHard)]
    [InlineData((GameMode)9, 1, GameModeFull.RegularEasy)]
    public void Full_mode_combines_the_mode_with_the_difficulty(GameMode mode, int difficulty, GameModeFull expected)
    {
        // Built only for its side effect of setting up the runtime in which the object below is
        // created.
        _ = new GameFixture();
        var main = new GameObject("Main").AddComponent<Main>();
        main.Mode = mode;
        main.ApplyModeFull(difficulty);
        Assert.Equal(expected, main.ModeFull);
    }

    [Fact]
    public void Blind_mode_locks_and_hides_the_pointer_except_on_entry()
    {
        var fixture = new GameFixture();
        var main = new GameObject("Main").AddComponent<Main>();
        var input = fixture.Runtime.Input;

        // The second argument marks the entry: the mode is already Blind, yet the pointer stays
        // free and visible until the mode is applied again with false.
        main.ApplyMode(GameMode.Blind, true);
        Assert.Equal((GameMode.Blind, false, true), (main.Mode, input.PointerLocked, input.PointerVisible));

        main.ApplyMode(GameMode.Blind, false);
        Assert.Equal((true, false), (input.PointerLocked, input.PointerVisible));

        main.ApplyMode(GameMode.Regular, false);
        Assert.Equal((false, true), (input.PointerLocked, input.PointerVisible));
    }

    [Fact]
    public void Logout_signs_out_and_the_entry_view_reopens_the_mode_selection_after_the_fade()
    {
        var s = new Shell();
        var opened = new List<long>();
        Runtime.Current.Services.Resources.RegisterTemplate(new Template("Panels/SelectModePopup", parent =>
        {
            var go = new GameObject("SelectModePopup", parent);
            go.AddComponent<Panel>()._PanelNameField = PanelName.SelectModePopup;
            // Recording each creation lets the test tell "not opened yet" from "opened once" at
            // the two stages of the fade.
            opened.Add(Time.FrameCount);
            return go;
        }));
        s.Views.MyViewMode = UIController.ViewMode.Map;
        s.Players.Game.Seconds(1.1);
        Assert.Equal(UIController.ViewMode.Map, s.Views.MyViewMode);

        s.Main.Logout();
        Assert.Equal(0, s.Player.ActivePlayerID);
        // The view changes once the fade-in time has passed, but the popup waits for the fade-out
        // as well. Stepping the two times separately proves that order.
        s.Players.Game.Seconds(UIController.FadeInSeconds);
        Assert.Equal(UIController.ViewMode.Entry, s.Views.MyViewMode);
        Assert.Empty(opened);
        s.Players.Game.Seconds(UIController.FadeOutSeconds);
        Assert.Single(opened);
        Assert.True(s.Panels.IsPanelVisible(PanelName.SelectModePopup));
    }

    [Fact]
    public void The_confirmations_fill_the_decision_popup_and_their_left_buttons_act()
    {
        var s = new Shell();
        Runtime.Current.Services.Resources.RegisterTemplate(new Template("Panels/DecisionPopup", parent =>
        {
            var go = new GameObject("DecisionPopup", parent);
            go.AddComponent<DecisionPopup>();
            return go;
        }));

        s.Main.ShowLogoutPopup();
        Assert.Equal("Czy na pewno chcesz się wylogować?", DecisionPopup.Text);
        Assert.Equal(("Tak", "Nie"), DecisionPopup.ButtonLabels);
        Assert.True(DecisionPopup.ShowTwoButtons);
        var popup = (DecisionPopup)s.Panels.GetVisiblePanel(PanelName.DecisionPopup)!;
        // The right button goes first, while player 1 is still signed in, to show that it leaves
        // the session alone. The left one then signs out, which sets the ID to 0.
        popup.RightButtonClickHandler();
        Assert.Equal(1, s.Player.ActivePlayerID);
        popup.LeftButtonClickHandler();
        Assert.Equal(0, s.Player.ActivePlayerID);

        s.Main.ShowExitPopup();
        Assert.Equal("Czy na pewno chcesz zakończyć?", DecisionPopup.Text);
        var exit = (DecisionPopup)s.Panels.GetVisiblePanel(PanelName.DecisionPopup)!;
        // Checked before the click, so that the quit request can only come from the left button.
        Assert.False(Runtime.Current.Services.App.QuitRequested);
        ((DecisionPopup)s.Panels.GetVisiblePanel(PanelName.DecisionPopup)!).LeftButtonClickHandler();
        Assert.True(Runtime.Current.Services.App.QuitRequested);
        Assert.NotNull(exit);
    }

    [Fact]
    public void Panels_open_by_name_and_a_missing_template_opens_nothing()
    {
        var s = new Shell();
        Assert.Null(s.Panels.OpenPanel(PanelName.SettingsPopup, null));
        Assert.False(s.Panels.IsPanelVisible(PanelName.SettingsPopup));

        Runtime.Current.Services.Resources.RegisterTemplate(new Template("Panels/DecisionPopup", parent =>
        {
            var go = new GameObject("DecisionPopup", parent);
            go.AddComponent<DecisionPopup>();
            return go;
        }));
        // Two panels may share a name. The lookup returns the one opened first, and both are
        // children of the manager.
        var first = s.Panels.OpenPanel(PanelName.DecisionPopup, "data")!;
        var second = s.Panels.OpenPanel(PanelName.DecisionPopup, null)!;
        Assert.Same(s.Panels.Transform, first.Transform.Parent);
        Assert.Same(first, s.Panels.GetVisiblePanel(PanelName.DecisionPopup));

        // Raises the end of the closing animation by hand. That destroys the first panel, and the
        // lookup moves on to the second.
        first.AnimatorCloseFinishTrigger();
        Assert.False(first.Exists());
        Assert.Same(second, s.Panels.GetVisiblePanel(PanelName.DecisionPopup));
    }
}
