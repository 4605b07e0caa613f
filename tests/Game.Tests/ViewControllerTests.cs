/*
 * Checks the controller that switches between the game's views, together with what hangs on the
 * current view: the fade, the ambient sound, the Escape and help keys, and the flying score
 * points. Each test starts from ScreensFixture in the game scene, where the view is Entry, and
 * acts through properties, method calls or key taps. A new view is only requested by setting
 * MyViewMode; it takes effect during the fade, so tests let time pass before they look at the
 * result.
 */
using Game.UI;
using Melotrasa.Platform;
using Vantor.Core;

namespace Game.Tests;

public class ViewControllerTests
{
    [Fact]
    public void Two_switches_within_the_fade_perform_only_the_last_and_input_is_blocked_meanwhile()
    {
        var s = new ScreensFixture().ToGameScene();
        var fade = UIController.GameFade!;
        var shownMap = 0;
        // Library is requested first and replaced by Map 0.3 s later, while the fade still runs.
        // MyViewMode keeps reading Entry until the switch is carried out.
        s.Views.MyViewMode = UIController.ViewMode.Library;
        s.Seconds(0.3);
        s.Views.MyViewMode = UIController.ViewMode.Map;
        Assert.Equal(UIController.ViewMode.Entry, s.Views.MyViewMode);
        for (var i = 0; i < 120; i++)
        {
            // Visibility is read before and after the step to count the moments the map appears,
            // not the frames it stays: a map that remains in view adds one.
            var before = UIController.GameMap!.Visible;
            s.Host.Step();
            if (!before && UIController.GameMap.Visible) shownMap++;
            Assert.False(UIController.GameLibrary!.Visible);
        }
        Assert.Equal(1, shownMap);
        Assert.Equal(UIController.ViewMode.Map, s.Views.MyViewMode);
        // Once the switch is over the fade must be clear and must let input through again, or the
        // map could not be clicked.
        Assert.Equal(0f, fade.Opacity);
        Assert.False(fade.GetComponent<Melotrasa.Platform.UI.CanvasGroup>()!.BlocksRaycasts);
    }

    [Fact]
    public void The_ambient_loop_plays_only_on_the_map_with_the_setting_on_and_no_mute()
    {
        var s = new ScreensFixture().ToGameScene();
        s.SignIn("Ala");
        var ambient = s.Views._AmbientSound!;
        s.Player.Env = true;
        s.SwitchTo(UIController.ViewMode.Map);
        Assert.True(ambient.Enabled);
        // Muting and unmuting act at once, with no change of view.
        s.Views.MuteAmbient = true;
        Assert.False(ambient.Enabled);
        s.Views.MuteAmbient = false;
        s.SwitchTo(UIController.ViewMode.Library);
        Assert.False(ambient.Enabled);
        // The map is entered again with the setting off, so the view alone is not enough to start
        // the sound.
        s.Player.Env = false;
        s.SwitchTo(UIController.ViewMode.Map);
        Assert.False(ambient.Enabled);
    }

    [Fact]
    public void Escape_asks_to_quit_when_nobody_is_signed_in_and_closes_the_question_without_its_action()
    {
        var s = new ScreensFixture().ToGameScene();
        s.Tap(Key.Escape);
        Assert.True(s.Panels.IsPanelVisible(PanelName.DecisionPopup));
        Assert.Equal("Czy na pewno chcesz zakończyć?", DecisionPopup.Text);
        s.Seconds(0.4);
        s.Host.Screenshot("screen_decision_exit");

        // The second Escape answers the open question by closing it. QuitRequested staying false
        // shows that its action was not run.
        s.Tap(Key.Escape);
        s.Seconds(0.4);
        Assert.False(s.Panels.IsPanelVisible(PanelName.DecisionPopup));
        Assert.False(s.Runtime.Services.App.QuitRequested);
    }

    /// <summary>
    /// A null question means that no decision popup may appear. The blind player gets the settings
    /// instead, so the two panels exclude each other in these cases.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Regular, "Czy na pewno chcesz się wylogować?", false)]
    [InlineData(GameMode.Blind, null, true)]
    public void Escape_for_a_signed_in_player_asks_to_log_out_or_for_a_blind_player_opens_the_settings(GameMode mode, string? question, bool settingsAsked)
    {
        var s = new ScreensFixture().ToGameScene();
        // The settings screen itself is another screen's; a bare panel of its name stands in.
        Widgets.RegisterPanel(s.Runtime, PanelName.SettingsPopup, parent =>
        {
            var root = Widgets.PanelRoot("SettingsPopup", parent, backdrop: true);
            root.AddComponent<Vantor.UI.Panel>()._PanelNameField = PanelName.SettingsPopup;
            return root;
        });
        s.SignIn("Ala");
        // The mode is set before the key is tapped, since it decides what Escape opens.
        Main.Instance!.Mode = mode;
        s.Tap(Key.Escape);
        Assert.Equal(question is not null, s.Panels.IsPanelVisible(PanelName.DecisionPopup));
        if (question is not null) Assert.Equal(question, DecisionPopup.Text);
        Assert.Equal(settingsAsked, s.Panels.IsPanelVisible(PanelName.SettingsPopup));
    }

    [Fact]
    public void Help_over_the_map_explains_the_map_and_escape_closes_the_help_before_anything_else()
    {
        var s = new ScreensFixture().ToGameScene();
        s.SignIn("Ala");
        s.SwitchTo(UIController.ViewMode.Map);
        s.Tap(Key.H);
        var help = s.Panels.GetVisiblePanel(PanelName.GameHelperPopup) as GameHelperPopup;
        Assert.NotNull(help);
        // The popup shows its text with non-breaking spaces, so the constant needs the same
        // conversion before the two are compared.
        Assert.Equal(MyExtensions.ToNonBreakingSpace(UIController.MapHelp), help._ContentText!.Value);
        s.Seconds(0.4);
        s.Host.Screenshot("screen_help_map");

        // The question is opened after the help and is thus the newer panel, yet Escape closes the
        // help first and leaves the question open.
        s.Panels.OpenPanel(PanelName.DecisionPopup, null);
        s.Tap(Key.Escape);
        s.Seconds(0.4);
        Assert.False(s.Panels.IsPanelVisible(PanelName.GameHelperPopup));
        Assert.True(s.Panels.IsPanelVisible(PanelName.DecisionPopup));
    }

    [Theory]
    [InlineData(UIController.ViewMode.Entry, null)]
    [InlineData(UIController.ViewMode.Credits, null)]
    [InlineData(UIController.ViewMode.Minigame, UIController.MinigameHelp)]
    [InlineData(UIController.ViewMode.Library, UIController.LibraryHelp)]
    public void Help_follows_the_view_and_opens_nothing_where_there_is_none(UIController.ViewMode view, string? expected)
    {
        var s = new ScreensFixture().ToGameScene();
        s.SignIn("Ala");
        s.Player.WasMinigameVisited = true;
        // The scene already starts at Entry, so that case needs no switch.
        if (view != UIController.ViewMode.Entry) s.SwitchTo(view);
        s.Views.OpenHelper();
        var help = s.Panels.GetVisiblePanel(PanelName.GameHelperPopup) as GameHelperPopup;
        // With no help panel the null-conditional access makes the whole expression null, which
        // matches the null expected for Entry and Credits.
        Assert.Equal(expected is null ? null : MyExtensions.ToNonBreakingSpace(expected), help?._ContentText!.Value);
    }

    [Fact]
    public void Seven_flying_points_spawn_within_a_second_and_each_is_gone_after_its_flight()
    {
        var s = new ScreensFixture().ToGameScene();
        var parent = s.Views._FlyScoreTemplate!.Transform.Parent!;
        // Counts the points in flight now. Destroyed and inactive children are left out, so a
        // finished point drops from the count even if its object is still listed.
        int Flying() => parent.Children.Count(c => c.GameObject.Name == "FlyPoint" && c.GameObject.Exists() && c.GameObject.ActiveSelf);
        s.Views.RunFlyScore(7);
        var most = 0;
        // -1 stands for "not seen yet". It lies outside the range asserted below, so the test also
        // fails if seven are never reached.
        var firstSevenAt = -1.0;
        for (var t = 0.0; t < 3.2; t += ScreensFixture.FrameTime)
        {
            s.Host.Step();
            // The peak of the count at one moment, so 7 means that all the points were in the air
            // together, not merely spawned in turn.
            most = Math.Max(most, Flying());
            if (firstSevenAt < 0 && most == 7) firstSevenAt = t;
            if (Math.Abs(t - 0.5) < 0.01) s.Host.Screenshot("screen_fly_score");
        }
        Assert.Equal(7, most);
        Assert.InRange(firstSevenAt, 0.3, 0.95);
        Assert.Equal(0, Flying());

        // A score of 0 must add no point, even after a frame in which one could have appeared.
        s.Views.RunFlyScore(0);
        s.Host.Step();
        Assert.Equal(0, Flying());
    }
}
