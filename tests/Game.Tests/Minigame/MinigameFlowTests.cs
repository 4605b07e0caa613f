/*
 * Takes the minigame from its start in the shell to the summary and back to the map, and covers
 * entries that cannot start a run. MinigameStage supplies the game, a record named T and its clip;
 * its arguments are the clip's seconds, the leading silence and the notes as line and time. Most
 * tests enter through Main.RunMinigame, which needs MinigameStartDelay to pass, while others start
 * the view directly. The run's state is static in RhythmGame, so it is read there and not from the
 * stage.
 */
using Game.UI;
using Melotrasa.Platform;
using Vantor.Core;
using RhythmGame = Game.UI.Minigame;

namespace Game.Tests.Minigame;

public class MinigameFlowTests
{
    [Fact]
    public void A_whole_run_from_the_shell_waits_for_the_explanation_scores_replays_and_returns_to_the_map()
    {
        var s = new MinigameStage(3f, 0, (0, 1f), (1, 1.5f), (2, 2f));
        s.Player.SetPlaceState("P_0_0", 0);
        // Ties the run to P_0_0, whose score and state are checked after the summary.
        Main.LastPlaceData = s.Place;
        s.Main.RunMinigame("T");
        s.Game.Seconds(Main.MinigameStartDelay + 0.05);

        Assert.Equal(UIController.ViewMode.Minigame, s.Views.MyViewMode);
        Assert.True(s.View.GameObject.ActiveSelf);
        Assert.True(s.IsOpen(PanelName.MinigameFirstOpenPopup));
        Assert.Equal(3, s.View.SpawnedItems.Count);
        Assert.Equal("Próba", s.View._SongNameLabel!.Value);
        // A further second shows that the run is held by the popup and not merely slow to start.
        s.Game.Seconds(1.0);
        Assert.False(RhythmGame.Started);
        Assert.False(s.View._Source!.IsPlaying);

        ((MinigameFirstOpenPopup)s.Open(PanelName.MinigameFirstOpenPopup)!).CloseClickHandler();
        s.Game.Seconds(Theme.PanelAnimationSeconds + 0.05);
        Assert.True(RhythmGame.Started);
        Assert.True(s.View._Source.IsPlaying);

        // Each key goes down one frame before its note is due, when the note is already in the
        // zone.
        s.PlayUntil(1f - GameFixture.FrameTime);
        s.PressKey(Key.Q);
        s.PlayUntil(1.5f - GameFixture.FrameTime);
        s.PressKey(Key.W);
        // From 1.5 s this passes the third note at 2 s, left unplayed, and the end of the 3 s
        // clip.
        s.Game.Seconds(1.7);

        var summary = (MinigameSummaryPopup)s.Open(PanelName.MinigameSummaryPopup)!;
        // Two of three notes are 66.67 percent, and the fraction is cut off, not rounded.
        Assert.Equal("PUNKTY:\n+2 (66% TRAFIEŃ)", summary._SummaryScoreLabel!.Value);
        Assert.False(RhythmGame.Started);
        Assert.Equal(2, s.Player.GetScoreForPlace("P_0_0"));
        Assert.Equal(1, s.Player.GetPlaceState("P_0_0"));
        Assert.Equal(0, s.Player.GetPlaceState("P_0_1"));

        summary.ReplayClickHandler();
        // The reset happens within the replay click, before any frame passes.
        Assert.Equal(0, RhythmGame.HittedValid);
        Assert.All(s.View.SpawnedItems, item => Assert.True(item.Enabled));
        s.Game.Seconds(0.5);
        Assert.False(s.IsOpen(PanelName.MinigameSummaryPopup));
        Assert.False(s.IsOpen(PanelName.MinigameFirstOpenPopup));
        Assert.Equal(UIController.ViewMode.Minigame, s.Views.MyViewMode);
        Assert.True(s.View._Source.IsPlaying);

        s.Game.Seconds(3.0);
        summary = (MinigameSummaryPopup)s.Open(PanelName.MinigameSummaryPopup)!;
        Assert.Equal("PUNKTY:\n0 (0% TRAFIEŃ)", summary._SummaryScoreLabel!.Value);
        // A replay with no hits must not lower the score already stored.
        Assert.Equal(2, s.Player.GetScoreForPlace("P_0_0"));

        summary.CloseClickHandler();
        Assert.False(s.Views.MuteAmbient);
        // The view changes once the fade-in is over, so the fade-out need not be waited for.
        s.Game.Seconds(UIController.FadeInSeconds + 0.05);
        Assert.Equal(UIController.ViewMode.Map, s.Views.MyViewMode);
        Assert.False(s.View.GameObject.ActiveSelf);
        Assert.False(s.IsOpen(PanelName.MinigameSummaryPopup));
    }

    [Fact]
    public void The_explanation_opens_on_the_first_visit_of_each_profile_only()
    {
        var s = new MinigameStage(1f, 0, (0, 0.5f));
        // Closes the panels and goes back to the map at the end, so that each call is a new entry
        // into the minigame.
        bool FirstVisitPopupOnEntry()
        {
            s.Main.RunMinigame("T");
            s.Game.Seconds(Main.MinigameStartDelay + 0.05);
            var open = s.IsOpen(PanelName.MinigameFirstOpenPopup);
            s.Panels.CloseAllVisiblePanels();
            s.Views.MyViewMode = UIController.ViewMode.Map;
            s.Game.Seconds(1.5);
            return open;
        }

        Assert.True(FirstVisitPopupOnEntry());
        Assert.False(FirstVisitPopupOnEntry());
        // The visit is remembered per profile, so another player ID brings the explanation back.
        s.Player.ActivePlayerID = 2;
        Assert.True(FirstVisitPopupOnEntry());
    }

    [Fact]
    public void A_minigame_without_a_record_is_reported_and_the_view_stays()
    {
        var s = new MinigameStage();
        s.Main.RunMinigame("MG_missing");
        s.Game.Seconds(1.5);
        Assert.Contains("RunMinigame: there is no minigame MG_missing", s.Game.Lines(LogLevel.Error));
        Assert.Equal(UIController.ViewMode.Entry, s.Views.MyViewMode);
        Assert.False(s.View.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_clip_that_cannot_be_loaded_is_reported_and_no_run_starts()
    {
        var s = new MinigameStage(2f, 0, (0, 1f));
        // The record still names this clip, but the provider now hands back null for it.
        s.Files.Clips.Remove("Audio/T");
        s.RunDirectly();
        s.Game.Seconds(3);
        Assert.Contains(s.Game.Lines(LogLevel.Error), line => line.Contains("Audio/T of T could not be loaded", StringComparison.Ordinal));
        Assert.Empty(s.View.SpawnedItems);
        Assert.False(RhythmGame.Started);
        Assert.False(s.IsOpen(PanelName.MinigameSummaryPopup));
    }

    [Fact]
    public void A_record_without_notes_plays_its_clip_and_ends_with_nothing_hit()
    {
        var s = new MinigameStage(1f);
        s.Views.MyViewMode = UIController.ViewMode.Minigame;
        s.Game.Seconds(1.1);
        s.Panels.CloseAllVisiblePanels();
        s.Game.Seconds(0.5);
        // Closing the panels above clears the way for a run started directly on the view.
        s.View.Run(s.Record, true, false, false);
        s.Game.Seconds(1.2);
        var summary = (MinigameSummaryPopup)s.Open(PanelName.MinigameSummaryPopup)!;
        // Zero hits out of zero notes still has to read as 0 percent.
        Assert.Equal("PUNKTY:\n0 (0% TRAFIEŃ)", summary._SummaryScoreLabel!.Value);
    }
}
