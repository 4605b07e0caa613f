/*
 * Covers what the three puzzle popups have in common around the play itself: closing, replay,
 * help, and opening from the console. Panels take Theme.PanelAnimationSeconds to open or close, so
 * the tests let slightly more than that pass before they check what is visible. The quiz and the
 * stored point tell a finished puzzle from an abandoned one.
 */
using Game.UI;
using Melotrasa.Platform;
using Vantor.Core;

namespace Game.Tests.Puzzles;

public class PuzzleFlowTests
{
    /// <summary>
    /// One test body serves all three panels, because it opens them as PuzzlePopup and finds the
    /// close button by the same path in each.
    /// </summary>
    [Theory]
    [InlineData(PanelName.MinigameConnectPopup, "P_1_S")]
    [InlineData(PanelName.MinigameSortPopup, "P_4_S")]
    [InlineData(PanelName.MinigameDifferencePopup, "P_3_S")]
    public void Closing_stores_nothing_and_opens_no_quiz(PanelName name, string placeID)
    {
        var s = new PuzzleStage();
        var popup = s.Open<PuzzlePopup>(name, placeID);
        s.Press(PuzzleStage.CentreOf(popup.Transform.Find("Window/CloseButton")!));
        s.F.Seconds(Theme.PanelAnimationSeconds + 0.1);
        Assert.False(s.F.Panels.IsPanelVisible(name));
        Assert.Null(s.Quiz);
        Assert.Equal(0, s.PuzzlePoint);
    }

    [Fact]
    public void Replay_starts_a_fresh_panel_of_the_same_place()
    {
        var s = new PuzzleStage();
        var popup = s.Open<MinigameDifferencePopup>(PanelName.MinigameDifferencePopup, "P_5_S");
        // Spends one click first, so that the zero Count checked below proves a reset.
        popup.BackgroundClickHandler();
        s.Press(PuzzleStage.CentreOf(popup.Transform.Find("Window/ReplayButton")!));
        s.F.Seconds(Theme.PanelAnimationSeconds + 0.1);
        var fresh = Assert.IsType<MinigameDifferencePopup>(s.F.Panels.GetVisiblePanel(PanelName.MinigameDifferencePopup));
        Assert.NotSame(popup, fresh);
        // Variant 1 is the one P_5_S selects, which shows that the replay kept the place.
        Assert.Equal((0, 1), (fresh.Count, fresh.ActiveGameIndex));
        Assert.Equal("pozostały 3 kliknięcia", fresh._InfoLabel!.Value);
    }

    [Fact]
    public void Help_over_a_puzzle_explains_it_and_Escape_closes_the_puzzle()
    {
        var s = new PuzzleStage();
        var popup = s.Open<MinigameDifferencePopup>(PanelName.MinigameDifferencePopup, "P_6_S");
        s.Press(PuzzleStage.CentreOf(popup.Transform.Find("Window/HelpButton")!));
        s.F.Seconds(Theme.PanelAnimationSeconds + 0.05);
        Assert.True(s.F.Panels.IsPanelVisible(PanelName.GameHelperPopup));
        // Help is closed through the panel controller, so the single Escape that follows is left
        // for the puzzle.
        s.F.Panels.ClosePanel(PanelName.GameHelperPopup);
        s.F.Seconds(Theme.PanelAnimationSeconds + 0.05);
        s.F.Tap(Key.Escape);
        s.F.Seconds(Theme.PanelAnimationSeconds + 0.1);
        Assert.False(s.F.Panels.IsPanelVisible(PanelName.MinigameDifferencePopup));
    }

    /// <summary>
    /// No place is passed here, so the popup logs a warning and falls back on a default set. When
    /// it is finished it closes, but no quiz opens.
    /// </summary>
    [Theory]
    [InlineData("minigameconnect", PanelName.MinigameConnectPopup)]
    [InlineData("minigamesort", PanelName.MinigameSortPopup)]
    [InlineData("minigamedifference", PanelName.MinigameDifferencePopup)]
    public void The_console_opens_a_playable_puzzle_without_a_place_and_no_quiz_follows(string command, PanelName name)
    {
        var s = new PuzzleStage();
        DependencyManager.Instance.Resolve<IConsoleProvider>()!.ApplyInput(command);
        s.F.Seconds(Theme.PanelAnimationSeconds + 0.05);
        var popup = Assert.IsAssignableFrom<PuzzlePopup>(s.F.Panels.GetVisiblePanel(name));
        Assert.Contains(s.F.Host.LogMessages(LogLevel.Warning), m => m.Contains("opened without a place"));
        // Each branch checks the default set (index 2 for connect, 1 for sort, 2 for difference)
        // and then finishes the puzzle without solving it: the first two are checked with nothing
        // dragged, the last spends its three clicks on misses.
        switch (popup)
        {
            case MinigameConnectPopup connect: Assert.True(connect._DragItemParents[2]!.ActiveSelf); connect.CheckResults(); break;
            case MinigameSortPopup sort: Assert.True(sort._DragItemParents[1]!.ActiveSelf); sort.CheckResults(); break;
            case MinigameDifferencePopup difference:
                Assert.True(difference._Games[2]!.ActiveSelf);
                for (var i = 0; i < 3; i++) difference.BackgroundClickHandler();
                break;
        }
        s.F.Seconds(Theme.PanelAnimationSeconds + 0.1);
        // The old reference is still read after the panel has gone, to show that it closed by
        // handing over.
        Assert.True(popup.HandedOver);
        Assert.False(s.F.Panels.IsPanelVisible(name));
        Assert.Null(s.Quiz);
    }
}
