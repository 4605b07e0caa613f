/*
 * Checks how the library's drag item and drop place behave together; the aliases keep that item
 * apart from the class of the same name in Game.UI. Build lays out the places and the item on a
 * canvas of its own, and the tests then drag with the pointer. Whether a drop is accepted depends
 * on the item's data and on the place it is released over.
 */
using System.Numerics;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using VantorItem = Vantor.UI.DragDropItem;
using VantorPlace = Vantor.UI.DragDropPlace;

namespace Game.Tests.Puzzles;

public class LibraryDragTests
{
    // Three places named Place1..Place3 in a row and one item below them.
    private static (VantorItem Item, VantorPlace[] Places) Build(PuzzleStage stage, string data)
    {
        var canvas = Widgets.ScreenCanvas("Board", null, 50);
        var places = new VantorPlace[3];
        for (var i = 0; i < 3; i++)
        {
            // The index runs from 0 but the names from 1, so places[0] is Place1 at x -400 and
            // places[2] is Place3 at x 400.
            var rect = Widgets.Rect("Place" + (i + 1), canvas.Transform, new Vector2((i - 1) * 400f, -240f), new Vector2(300f, 200f));
            Widgets.Solid(rect, Color.White, raycastTarget: true);
            rect.GameObject.AddComponent<EventTrigger>();
            places[i] = rect.GameObject.AddComponent<VantorPlace>();
        }
        var itemRect = Widgets.Rect("Item", canvas.Transform, new Vector2(0f, 260f), new Vector2(160f, 100f));
        Widgets.Solid(itemRect, Color.White, raycastTarget: true);
        itemRect.GameObject.AddComponent<Canvas>();
        itemRect.GameObject.AddComponent<CanvasGroup>();
        itemRect.GameObject.AddComponent<GraphicRaycaster>();
        itemRect.GameObject.AddComponent<EventTrigger>();
        var item = itemRect.GameObject.AddComponent<VantorItem>();
        // The data is set before the first frame runs, so the item never goes through a step
        // without it.
        item._DataTemp = data;
        stage.F.Host.Step();
        return (item, places);
    }

    /// <summary>
    /// The second value is an index, so 2 means Place3. Item "5" is tried on all three places, and
    /// only Place3 takes it.
    /// </summary>
    [Theory]
    [InlineData("2", 0, true)]
    [InlineData("5", 0, false)]
    [InlineData("5", 1, false)]
    [InlineData("11", 1, true)]
    [InlineData("5", 2, true)]
    public void A_drop_lands_on_an_accepting_place_and_returns_from_any_other(string data, int place, bool accepted)
    {
        var s = new PuzzleStage();
        var (item, places) = Build(s, data);
        // Taken before the drag, because a refused item must come back to exactly this position.
        var start = item.Transform.LocalPosition;
        s.Drag(PuzzleStage.CentreOf(item), PuzzleStage.CentreOf(places[place]));

        // The active item is static, so it has to be cleared after a refused drop as well as an
        // accepted one.
        Assert.Null(VantorItem.ActiveDragDropItem);
        Assert.False(item.IsDragActive);
        if (accepted)
        {
            Assert.Same(places[place], item.CurrentPlace);
            Assert.Same(item, places[place].CurrentItem);
            // An accepted item becomes a child of the place, so a local position of zero puts it
            // at the place's origin.
            Assert.Same(places[place].Transform, item.Transform.Parent);
            Assert.Equal(Vector3.Zero, item.Transform.LocalPosition);
        }
        else
        {
            Assert.Null(item.CurrentPlace);
            Assert.Equal(start, item.Transform.LocalPosition);
        }
        // Build made the places white, so black shows that the end of a drag sets a colour of its
        // own and does not restore the earlier one.
        Assert.All(places, p => Assert.Equal(Color.Black, p.GetComponent<Image>()!.Color));
    }

    [Fact]
    public void A_drop_over_no_place_returns_the_item_and_the_places_tint_by_their_verdict_meanwhile()
    {
        var s = new PuzzleStage();
        var (item, places) = Build(s, "2");
        var start = item.Transform.LocalPosition;
        var host = s.F.Host;
        host.MovePointer(PuzzleStage.CentreOf(item));
        host.Step();
        host.HoldPointer();
        host.Step();
        // Pressing the item is enough to tint the places, before any movement: for "2", Place1
        // turns green and Place2 red.
        Assert.Equal(new Color(0f, 1f, 0f, 1f), places[0].GetComponent<Image>()!.Color);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), places[1].GetComponent<Image>()!.Color);
        host.MovePointer(new Vector2(200f, 1000f));
        host.Step();
        // The item at canvas (0, 260) has its centre at screen (960, 800), so moving the pointer
        // to (200, 1000) shifts it by (-760, 200).
        Assert.Equal(start + new Vector3(200f - 960f, 1000f - 800f, 0f), item.Transform.LocalPosition);
        host.ReleasePointer();
        host.Step();
        Assert.Equal(start, item.Transform.LocalPosition);
        Assert.Null(item.CurrentPlace);
    }
}
