/*
 * Plays a five-note run through MinigameStage and captures the running view, the first-open popup
 * and the summary popup in turn. The captures depend on each other in that order, because all
 * three come from one continuing run. Pixel counts near an expected colour inside a region stand
 * in for an exact image comparison.
 */
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.Media;
using Vantor.Core;

namespace Game.Tests.Minigame;

public class MinigameScreenshots
{
    [Fact]
    public void The_running_minigame_and_its_popups_are_drawn()
    {
        var s = new MinigameStage(4f, 0, (0, 1.5f), (1, 1.75f), (2, 2f), (3, 2.4f), (1, 2.8f));
        s.Player.WasMinigameVisited = true;
        s.Views.MyViewMode = UIController.ViewMode.Minigame;
        s.Game.Seconds(1.1);
        s.RunDirectly();
        // Stops one frame short of lane 0's note at 1.5 s, because PressKey steps a frame itself.
        s.PlayUntil(1.5f - GameFixture.FrameTime);
        s.PressKey(Key.Q);
        s.Game.Frames(3);
        var running = s.Game.Host.Screenshot("minigame-running");
        // Lane 1's note (gold) is on its way down above the zone; the burst of lane 0 is showing.
        Assert.True(Melotrasa.TestHost.PixelCount.Near(running, MinigameItem._TempColors[1], 810, 500, 930, 860) > 20);
        Assert.Equal("Trafienia: 1 / 5", s.View._HitsLabel!.Value);

        s.Panels.OpenPanel(PanelName.MinigameFirstOpenPopup, null);
        s.Game.Seconds(0.4);
        var firstOpen = s.Game.Host.Screenshot("minigame-first-open");
        Assert.True(Melotrasa.TestHost.PixelCount.Near(firstOpen, Theme.Paper, 700, 300, 1200, 700) > 500);
        s.Panels.CloseAllVisiblePanels();
        s.Game.Seconds(0.4);

        // From 1.5 s, 3 s more gives at least 4.5 s, past the 4-second clip.
        s.Game.Seconds(3);
        Assert.True(s.IsOpen(PanelName.MinigameSummaryPopup));
        s.Game.Seconds(0.4);
        var summary = s.Game.Host.Screenshot("minigame-summary");
        Assert.True(Melotrasa.TestHost.PixelCount.Near(summary, Theme.Paper, 700, 350, 1200, 700) > 500);
    }
}
