/*
 * Checks the game's own drag items, which move between slots and never rest outside one. Row
 * builds three slots with pieces in the chosen ones, and the tests drag or press those pieces with
 * the pointer. On release an item takes the nearest free slot other than its own, and it goes back
 * only when there is none.
 */
using System.Numerics;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Game.Tests.Puzzles;

public class SlotDragTests
{
    // Three slots in a row on a bare canvas of the game scene, with items in the chosen ones.
    private sealed class Row
    {
        /// <summary>
        /// Items follows the order of the occupied indices, not the slot numbers: Row(stage, 1, 2)
        /// puts the piece of slot 1 in Items[0].
        /// </summary>
        public Row(PuzzleStage stage, params int[] occupied)
        {
            Stage = stage;
            var canvas = Widgets.ScreenCanvas("SlotRow", null, 50);
            // The slots' centres lie at x -400, 0 and 400 on the canvas, which is 560, 960 and
            // 1360 on screen.
            for (var i = 0; i < 3; i++) Slots[i] = PuzzleLook.Slot("Slot_" + i, canvas.Transform, new Vector2((i - 1) * 400f, 0f));
            // A piece's value is its slot index plus one, because 0 is what an empty slot reports.
            foreach (var i in occupied)
                Items.Add(PuzzleLook.Piece("P" + i, i + 1, Slots[i], canvas.Transform));
            stage.F.Host.Step();
        }

        public PuzzleStage Stage { get; }

        public DragDropSlot[] Slots { get; } = new DragDropSlot[3];

        public List<Game.UI.DragDropItem> Items { get; } = new();
    }

    /// <summary>
    /// The releases are over the item's own slot, over the occupied slot 2 and over the free slot
    /// 0; all end in slot 0, the only free one.
    /// </summary>
    [Theory]
    [InlineData(960f)]
    [InlineData(1360f)]
    [InlineData(560f)]
    public void A_released_item_goes_to_the_nearest_free_other_slot_wherever_it_is_let_go(float releaseX)
    {
        var row = new Row(new PuzzleStage(), 1, 2);
        var middle = row.Items[0];
        row.Stage.Drag(PuzzleStage.CentreOf(middle), new Vector2(releaseX, 560f));
        Assert.Same(row.Slots[0], middle.Slot);
        Assert.Same(middle, row.Slots[0].Item);
        Assert.Null(row.Slots[1].Item);
        Assert.Equal(0, row.Slots[1].Value);
        Assert.Equal(PuzzleStage.CentreOf(row.Slots[0]), PuzzleStage.CentreOf(middle));
    }

    /// <summary>
    /// Slots 1 and 2 are both free, 400 and 800 units away, so the nearer slot 1 wins and takes the
    /// piece's value of 1.
    /// </summary>
    [Fact]
    public void A_press_without_movement_still_moves_the_item()
    {
        var row = new Row(new PuzzleStage(), 0);
        var item = row.Items[0];
        row.Stage.Press(PuzzleStage.CentreOf(item));
        Assert.Same(row.Slots[1], item.Slot);
        Assert.Equal(1, row.Slots[1].Value);
    }

    [Fact]
    public void With_no_free_slot_the_item_returns_to_its_own()
    {
        var row = new Row(new PuzzleStage(), 0, 1, 2);
        var item = row.Items[1];
        var home = PuzzleStage.CentreOf(item);
        row.Stage.Drag(home, new Vector2(300f, 900f));
        Assert.Same(row.Slots[1], item.Slot);
        Assert.Same(item, row.Slots[1].Item);
        Assert.Equal(home, PuzzleStage.CentreOf(item));
        Assert.Null(Game.UI.DragDropItem.DragItem);
    }

    [Fact]
    public void The_item_follows_the_pointer_and_lets_it_through_while_dragged()
    {
        var row = new Row(new PuzzleStage(), 0);
        var item = row.Items[0];
        var host = row.Stage.F.Host;
        host.MovePointer(PuzzleStage.CentreOf(item));
        host.Step();
        host.HoldPointer();
        host.Step();
        host.MovePointer(new Vector2(700f, 800f));
        host.Step();
        Assert.Same(item, Game.UI.DragDropItem.DragItem);
        // While dragged, the item's background is no raycast target, so it does not block what
        // lies under the pointer; the release turns it back on.
        Assert.False(item._Bg!.RaycastTarget);
        Assert.Equal(new Vector2(700f, 800f), PuzzleStage.CentreOf(item));
        host.ReleasePointer();
        host.Step();
        Assert.True(item._Bg.RaycastTarget);
        Assert.Null(Game.UI.DragDropItem.DragItem);
    }
}
