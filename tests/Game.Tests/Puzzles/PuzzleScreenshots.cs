/*
 * Draws the three puzzles one after another on a single PuzzleStage and takes a named screenshot
 * of each, closing every popup but the last before the next one opens. The connect and difference
 * shots are also checked by counting pixels near a theme colour, while the sort shots are only
 * taken.
 */
using Game.UI;
using Melotrasa.Platform;
using Vantor.Core;

namespace Game.Tests.Puzzles;

public class PuzzleScreenshots
{
    [Fact]
    public void The_three_puzzles_are_drawn()
    {
        var s = new PuzzleStage();
        var connect = s.Open<MinigameConnectPopup>(PanelName.MinigameConnectPopup, "P_1_S");
        // Places one piece, so the shot shows a filled slot.
        s.DragPiece(connect, "Jonasz Halmer", connect.LeftSlotA!);
        var connectShot = s.F.Host.Screenshot("puzzle-connect");
        Assert.True(Melotrasa.TestHost.PixelCount.Near(connectShot, Theme.Paper, 200, 200, 1700, 900) > 2000);
        connect.CloseClickHandler();

        var sort = s.Open<MinigameSortPopup>(PanelName.MinigameSortPopup, "P_4_S");
        s.F.Host.Step();
        s.F.Host.Screenshot("puzzle-sort");
        sort.CloseClickHandler();
        var sortTwo = s.Open<MinigameSortPopup>(PanelName.MinigameSortPopup, "P_2_S");
        s.F.Host.Step();
        s.F.Host.Screenshot("puzzle-sort-two");
        sortTwo.CloseClickHandler();

        var difference = s.Open<MinigameDifferencePopup>(PanelName.MinigameDifferencePopup, "P_3_S");
        // Marks spot 2 through the handler; the rings are then looked for in two equal areas 900
        // pixels apart.
        difference.DiffClickHandler(difference._Games[0]!.Transform.Find("2")!.GameObject);
        s.F.Host.Step();
        var differenceShot = s.F.Host.Screenshot("puzzle-difference");
        // The found drum is ringed in green over both pictures.
        Assert.True(Melotrasa.TestHost.PixelCount.Near(differenceShot, Theme.Gain, 520, 600, 700, 740) > 20 && Melotrasa.TestHost.PixelCount.Near(differenceShot, Theme.Gain, 1420, 600, 1600, 740) > 20);
    }
}
