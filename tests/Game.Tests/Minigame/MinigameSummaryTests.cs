/*
 * Checks how the summary popup turns hits and notes into a percentage, points and stored progress,
 * and what the first-visit popup shows. OpenSummary feeds the popup through the controller's
 * current record and a static hit count, without playing a run. Main.LastPlaceData decides which
 * place is credited, so tests that expect stored progress set it before opening the popup.
 */
using Game.Data;
using Game.UI;
using Melotrasa.Platform;
using Vantor.Core;
using RhythmGame = Game.UI.Minigame;

namespace Game.Tests.Minigame;

public class MinigameSummaryTests
{
    /// <summary>
    /// Both inputs must be in place before OpenPanel, since the label is already read straight
    /// after it returns. HittedValid is static and outlives the stage, so it is written on each
    /// call.
    /// </summary>
    private static MinigameSummaryPopup OpenSummary(MinigameStage s, int hits, int notes)
    {
        var record = new MinigameData { ID = "S" };
        for (var i = 0; i < notes; i++) record.Points.Add(new MinigamePoint { ID = i });
        s.Controller.CurrentData = record;
        RhythmGame.HittedValid = hits;
        return (MinigameSummaryPopup)s.Panels.OpenPanel(PanelName.MinigameSummaryPopup, null)!;
    }

    /// <summary>
    /// The cases sit on the edges of the bands: 30% gives 0 points, 31% and 60% give 1, and 61%
    /// gives 2. 1 of 3 is shown as 33%, and an empty record gives 0% instead of failing on a
    /// division by zero.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 0, "PUNKTY:\n0 (30% TRAFIEŃ)")]
    [InlineData(31, 100, 1, "PUNKTY:\n+1 (31% TRAFIEŃ)")]
    [InlineData(60, 100, 1, "PUNKTY:\n+1 (60% TRAFIEŃ)")]
    [InlineData(61, 100, 2, "PUNKTY:\n+2 (61% TRAFIEŃ)")]
    [InlineData(1, 3, 1, "PUNKTY:\n+1 (33% TRAFIEŃ)")]
    [InlineData(3, 4, 2, "PUNKTY:\n+2 (75% TRAFIEŃ)")]
    [InlineData(0, 0, 0, "PUNKTY:\n0 (0% TRAFIEŃ)")]
    public void The_share_of_valid_hits_gives_the_points_and_credits_them_to_the_place(int hits, int notes, int score, string text)
    {
        var s = new MinigameStage();
        s.Player.SetPlaceState("P_0_0", 0);
        Main.LastPlaceData = s.Place;
        var popup = OpenSummary(s, hits, notes);

        Assert.Equal(text, popup._SummaryScoreLabel!.Value);
        Assert.Equal(score > 0, popup._AnimCheer!.ActiveSelf);
        Assert.Equal(score == 0, popup._AnimIdle!.ActiveSelf);
        Assert.True(s.Views.MuteAmbient);
        Assert.Equal(score, s.Player.GetScoreForPlace("P_0_0"));
        // Only a won run marks the place done and opens the next one.
        Assert.Equal(score > 0 ? 1 : 0, s.Player.GetPlaceState("P_0_0"));
        // P_0_1 is the NextID of P_0_0. It goes from the unset state -1 to 0 only when points were
        // won.
        Assert.Equal(score > 0 ? 0 : -1, s.Player.GetPlaceState("P_0_1"));
    }

    /// <summary>
    /// 2 of 2 stores 2 points; the replay's 1 of 2 is 50%, worth 1 point, and must not overwrite
    /// them.
    /// </summary>
    [Fact]
    public void A_worse_replay_keeps_the_best_score()
    {
        var s = new MinigameStage();
        Main.LastPlaceData = s.Place;
        OpenSummary(s, 2, 2).CloseClickHandler();
        s.Game.Seconds(0.5);
        OpenSummary(s, 1, 2);
        Assert.Equal(2, s.Player.GetScoreForPlace("P_0_0"));
    }

    /// <summary>
    /// No place is set here, so the result is still drawn but ends in a warning instead of a stored
    /// score.
    /// </summary>
    [Fact]
    public void A_run_not_started_from_a_place_shows_its_result_and_stores_nothing()
    {
        var s = new MinigameStage();
        var popup = OpenSummary(s, 2, 2);
        Assert.Equal("PUNKTY:\n+2 (100% TRAFIEŃ)", popup._SummaryScoreLabel!.Value);
        Assert.Contains(s.Game.Lines(LogLevel.Warning), line => line.StartsWith("MinigameSummaryPopup: the run was not started from a place", StringComparison.Ordinal));
        Assert.Equal(0, s.Player.GetScoreForPlace("P_0_0"));
    }

    [Fact]
    public void The_first_visit_popup_shows_only_the_touch_explanation()
    {
        var s = new MinigameStage();
        var popup = (MinigameFirstOpenPopup)s.Panels.OpenPanel(PanelName.MinigameFirstOpenPopup, null)!;
        Assert.True(popup._TextMobile!.ActiveSelf);
        Assert.False(popup._Text!.ActiveSelf);
        var heading = popup._TextMobile.Transform.Find("Heading")!.GameObject.GetComponent<Melotrasa.Platform.UI.Text>()!;
        Assert.Equal("Jak grać?", heading.Value);
        popup.CloseClickHandler();
        s.Game.Seconds(Theme.PanelAnimationSeconds + 0.05);
        Assert.False(s.IsOpen(PanelName.MinigameFirstOpenPopup));
    }
}
