/*
 * Checks the top bar: the name and score it shows on opening, the way a score change is counted
 * out on the label, and which buttons each mode and view leaves visible. OpenBar prepares the game
 * scene, a signed-in player and the open bar. The counting tests then change the player's score
 * and step the host frame by frame, sampling the label's text and colour after each step, because
 * the animation shows only over time.
 */
using Game.UI;
using Melotrasa.Platform;
using Vantor.Core;

namespace Game.Tests;

public class TopBarTests
{
    /// <summary>
    /// Mode and score are set before the panel opens, so the bar starts from them and does not
    /// count up to the opening score.
    /// </summary>
    private static (ScreensFixture Screens, TopBarView Bar) OpenBar(int score, GameMode mode = GameMode.Regular)
    {
        var s = new ScreensFixture().ToGameScene();
        Main.Instance!.Mode = mode;
        s.SignIn("Ala", score);
        var bar = (TopBarView)s.Panels.OpenPanel(PanelName.TopBarView, null)!;
        return (s, bar);
    }

    [Fact]
    public void Opening_shows_the_name_and_score_at_once_in_the_template_colour()
    {
        var (s, bar) = OpenBar(2);
        Assert.Equal("Ala", bar._NameLabel!.Value);
        Assert.Equal("PUNKTY: 2", bar._ScoreLabel!.Value);
        Assert.Equal(Color.Black, bar._ScoreLabel.Color);
        s.Seconds(0.4);
        s.Host.Screenshot("screen_top_bar");
    }

    [Fact]
    public void A_gain_counts_up_in_green_point_by_point_then_settles_to_black_at_normal_size()
    {
        var (s, bar) = OpenBar(0);
        var label = bar._ScoreLabel!;
        s.Player.SetScoreForPlace("P_0_0", 2);
        s.Player.SetScoreForPlace("P_0_1", 1);
        var shown = new List<(string Text, double At)>();
        var greenSeen = false;
        // Four seconds leave room for three points at up to about 0.9 s each and for the label to
        // settle.
        for (var t = 0.0; t < 4.0; t += ScreensFixture.FrameTime)
        {
            s.Host.Step();
            greenSeen |= label.Color.G > label.Color.R + 0.15f;
            // Only a change of text is recorded, so the list compared below proves that no number
            // is skipped or shown twice. The count is tested first because shown[^1] throws on an
            // empty list.
            if (shown.Count == 0 || shown[^1].Text != label.Value) shown.Add((label.Value, t));
        }
        var total = s.Player.GetScoreFull();
        Assert.Equal(3, total);
        Assert.True(greenSeen);
        Assert.Equal(["PUNKTY: 0", "PUNKTY: 1", "PUNKTY: 2", "PUNKTY: 3"], shown.Select(x => x.Text));
        Assert.Equal(Color.Black, label.Color);
        Assert.Equal(System.Numerics.Vector3.One, label.Transform.LocalScale);
        Assert.Equal(3, bar.ShownScore);
    }

    [Fact]
    public void Three_points_at_once_wait_seven_tenths_of_a_second_between_points_and_eight_wait_three_tenths()
    {
        // Each gain gets a fresh scene and bar, so the second count starts from 0 again.
        foreach (var (gain, wait) in new[] { (3, 0.7), (8, 0.3) })
        {
            var (s, bar) = OpenBar(0);
            var label = bar._ScoreLabel!;
            s.Player.SetScoreForPlace("P_0_0", gain);
            var changes = new List<double>();
            var last = label.Value;
            for (var t = 0.0; t < 8.0; t += ScreensFixture.FrameTime)
            {
                s.Host.Step();
                if (label.Value != last) changes.Add(t);
                last = label.Value;
            }
            // The count is checked first: n changes give n - 1 gaps, and a missing point would
            // otherwise just shorten the loop. Three points allow 0.8 to 0.9 s a gap, eight points
            // 0.4 to 0.5 s.
            Assert.Equal(gain, changes.Count);
            // Each point follows a 0.1 s swell (plus its frames) after the previous point's wait.
            for (var i = 1; i < changes.Count; i++) Assert.InRange(changes[i] - changes[i - 1], wait + 0.1, wait + 0.2);
        }
    }

    [Fact]
    public void A_loss_counts_down_in_red()
    {
        var (s, bar) = OpenBar(2);
        var label = bar._ScoreLabel!;
        // Setting the same player up anew with 0 points takes the total from 2 to 0 while the bar
        // is open, which is the loss to be counted down.
        s.Player.SetUpActivePlayerAsNew("Ala", 0);
        var redSeen = false;
        for (var t = 0.0; t < 3.5; t += ScreensFixture.FrameTime)
        {
            s.Host.Step();
            redSeen |= label.Color.R > label.Color.G + 0.2f;
        }
        Assert.True(redSeen);
        Assert.Equal("PUNKTY: 0", label.Value);
    }

    /// <summary>
    /// In the minigame the close button takes the place of the settings button, while help stays.
    /// For a blind player on the map all three are hidden.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Regular, UIController.ViewMode.Map, true, true, false)]
    [InlineData(GameMode.Regular, UIController.ViewMode.Minigame, false, true, true)]
    [InlineData(GameMode.Deaf, UIController.ViewMode.Library, true, true, false)]
    [InlineData(GameMode.Blind, UIController.ViewMode.Map, false, false, false)]
    public void The_buttons_follow_the_mode_and_the_view(GameMode mode, UIController.ViewMode view, bool settings, bool help, bool close)
    {
        var (s, bar) = OpenBar(0, mode);
        s.Player.WasMinigameVisited = true;
        s.SwitchTo(view);
        // Comparing one tuple reports the three buttons together when a case fails.
        Assert.Equal((settings, help, close), (bar._SettingsButton!.ActiveSelf, bar._HelpButton!.ActiveSelf, bar._CloseButton!.ActiveSelf));
    }

    [Fact]
    public void The_close_button_leads_from_the_minigame_to_the_map_and_does_nothing_elsewhere()
    {
        var (s, bar) = OpenBar(0);
        s.Player.WasMinigameVisited = true;
        bar.BreakClickHandler();
        // A change of view lands only after a fade, so the test waits before reading the mode;
        // checked at once, Entry would prove nothing.
        s.Seconds(1.1);
        Assert.Equal(UIController.ViewMode.Entry, s.Views.MyViewMode);
        s.SwitchTo(UIController.ViewMode.Minigame);
        bar.BreakClickHandler();
        s.Seconds(1.1);
        Assert.Equal(UIController.ViewMode.Map, s.Views.MyViewMode);
    }
}
