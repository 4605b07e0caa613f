/*
 * Tests how pointer input finds its target and which events reach which object, in what order. The
 * first tests query the event system's raycasts directly; the others move, press and release
 * through TestInput and look at what two small handler components have noted. Recorder writes the
 * name of its object and the event into one shared list, so a sequence that spans several objects
 * can be compared as a whole. Handlers may sit on an ancestor of the object hit, and world objects
 * are tried below the UI.
 */
using System.Numerics;
using Melotrasa.Platform.UI;

namespace Melotrasa.Platform.Tests.UI;

public class PointerEventTests
{
    private sealed class Recorder : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
        IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
    {
        /// <summary>
        /// Static so that several recorders write into one ordered list. It outlives a test, so a
        /// test that reads it clears it first; xUnit runs the tests of one class one after another,
        /// so they do not mix.
        /// </summary>
        public static readonly List<string> Calls = new();

        public void OnPointerEnter(PointerEventData e) => Calls.Add($"{Name}.enter");

        public void OnPointerExit(PointerEventData e) => Calls.Add($"{Name}.exit");

        public void OnPointerDown(PointerEventData e) => Calls.Add($"{Name}.down");

        public void OnPointerUp(PointerEventData e) => Calls.Add($"{Name}.up");

        public void OnPointerClick(PointerEventData e) => Calls.Add($"{Name}.click");

        public void OnBeginDrag(PointerEventData e) => Calls.Add($"{Name}.begin");

        public void OnDrag(PointerEventData e) => Calls.Add($"{Name}.drag");

        public void OnEndDrag(PointerEventData e) => Calls.Add($"{Name}.end");

        /// <summary>
        /// Also notes which object was being dragged, as the drop is sent to the target and not to
        /// the dragged item.
        /// </summary>
        public void OnDrop(PointerEventData e) => Calls.Add($"{Name}.drop({e.PointerDrag?.Name})");
    }

    /// <summary>
    /// Handles clicks and nothing else, so a drag that starts on it has to find its handler further
    /// up the tree.
    /// </summary>
    private sealed class ClickOnly : Component, IPointerClickHandler
    {
        public int Clicks;

        public void OnPointerClick(PointerEventData e) => Clicks++;
    }

    [Fact]
    public void Hit_testing_respects_order_groups_raycast_flags_inactive_objects_and_masks()
    {
        var input = new TestInput();
        var canvas = input.Canvas();
        var back = TestInput.Box("Back", canvas.Transform, 0, 0, 400, 400);
        var front = TestInput.Box("Front", canvas.Transform, 100, 100, 100, 100);
        var events = input.UI.EventSystem;
        // The later sibling lies on top, so Front is listed before Back.
        Assert.Equal(["Front", "Back"], events.RaycastAll(new Vector2(150, 150)).Select(r => r.GameObject.Name));

        front.RaycastTarget = false;
        Assert.Equal("Back", events.Raycast(new Vector2(150, 150))!.Name);
        front.RaycastTarget = true;

        var group = front.GameObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        Assert.Equal("Back", events.Raycast(new Vector2(150, 150))!.Name);
        group.BlocksRaycasts = true;
        // A fully transparent group still takes the pointer; visibility and hit testing are
        // separate settings.
        group.Alpha = 0f;
        Assert.Equal("Front", events.Raycast(new Vector2(150, 150))!.Name);

        back.GameObject.SetActive(false);
        // This point lies on Back alone, so nothing is left to hit once Back is inactive.
        Assert.Null(events.Raycast(new Vector2(50, 50)));
        back.GameObject.SetActive(true);

        var viewport = TestInput.Rect("Viewport", canvas.Transform, 500, 0, 100, 100);
        viewport.GameObject.AddComponent<RectMask2D>();
        // The box runs from x 500 to 800 but the mask ends at 600. The point at 550 hits it, while
        // the one at 700 lies on the box yet is clipped away.
        TestInput.Box("Inside", viewport, 0, 0, 300, 50);
        Assert.Equal("Inside", events.Raycast(new Vector2(550, 25))!.Name);
        Assert.Null(events.Raycast(new Vector2(700, 25)));
    }

    [Fact]
    public void Canvas_sorting_order_and_override_sorting_put_a_popup_on_top()
    {
        var input = new TestInput();
        // Made first but given the higher order, so the sorting order and not the order of
        // creation decides.
        var top = input.Canvas("Top", sortingOrder: 5);
        var bottom = input.Canvas("Bottom", sortingOrder: 0);
        TestInput.Box("TopBox", top.Transform, 0, 0, 100, 100);
        var panel = TestInput.Rect("Panel", bottom.Transform, 0, 0, 200, 200);
        TestInput.Box("PanelBox", panel, 0, 0, 100, 100);
        var events = input.UI.EventSystem;
        Assert.Equal(["TopBox", "PanelBox"], events.RaycastAll(new Vector2(50, 50)).Select(r => r.GameObject.Name));

        var popup = panel.GameObject.AddComponent<Canvas>();
        // Lifts the panel out of its parent canvas's order 0; with its own 10 it now beats the top
        // canvas's 5.
        popup.OverrideSorting = true;
        popup.SortingOrder = 10;
        Assert.Equal(["PanelBox", "TopBox"], events.RaycastAll(new Vector2(50, 50)).Select(r => r.GameObject.Name));

        var raycaster = panel.GameObject.AddComponent<GraphicRaycaster>();
        // A disabled raycaster on the popup's canvas takes its graphics out of the hit list and
        // leaves the other canvas alone.
        raycaster.Enabled = false;
        Assert.Equal(["TopBox"], events.RaycastAll(new Vector2(50, 50)).Select(r => r.GameObject.Name));
        raycaster.Enabled = true;

        // The popup's box draws after the top canvas's box.
        panel.GameObject.Transform.GetChild(0).GameObject.GetComponent<Image>()!.Color = Color.Red;
        var colours = input.Draw().Commands.ToArray().Where(c => c.Kind == DrawCommandKind.Quad).Select(c => c.Color).ToList();
        // What is drawn last lies on top, so the draw order runs opposite to the hit list, where
        // PanelBox comes first.
        Assert.Equal([Color.White, Color.Red], colours);
    }

    [Fact]
    public void Enter_exit_down_up_and_click_reach_the_handler_up_the_chain()
    {
        var input = new TestInput();
        Recorder.Calls.Clear();
        var canvas = input.Canvas();
        var button = TestInput.Box("Button", canvas.Transform, 100, 100, 200, 100);
        button.GameObject.AddComponent<Recorder>();
        TestInput.Box("Icon", button.Transform, 10, 10, 50, 50);

        // The point is on Icon, which has no handler, so the events go up to Button. The next move
        // leaves Icon but stays on Button, and so must cause no exit and no second enter.
        input.MoveTo(new Vector2(120, 120));
        input.MoveTo(new Vector2(250, 150));
        input.Press();
        input.Release();
        input.MoveTo(new Vector2(900, 900));

        Assert.Equal(["Button.enter", "Button.down", "Button.up", "Button.click", "Button.exit"], Recorder.Calls);
    }

    [Fact]
    public void Release_elsewhere_sends_up_without_click()
    {
        var input = new TestInput();
        Recorder.Calls.Clear();
        var canvas = input.Canvas();
        TestInput.Box("A", canvas.Transform, 0, 0, 100, 100).GameObject.AddComponent<Recorder>();
        input.MoveTo(new Vector2(50, 50));
        input.Press();
        input.MoveTo(new Vector2(500, 500));
        input.Release();

        // One long move gives the exit first and then both the start of the drag and its first
        // step. On release, up comes before end, and there is no click because the pointer is no
        // longer over A.
        Assert.Equal(["A.enter", "A.down", "A.exit", "A.begin", "A.drag", "A.up", "A.end"], Recorder.Calls);
    }

    [Fact]
    public void Drag_sequence_delivers_begin_drag_drop_on_the_target_and_end()
    {
        var input = new TestInput();
        Recorder.Calls.Clear();
        var canvas = input.Canvas();
        var item = TestInput.Box("Item", canvas.Transform, 0, 0, 100, 100);
        item.GameObject.AddComponent<Recorder>();
        TestInput.Box("Slot", canvas.Transform, 400, 0, 100, 100).GameObject.AddComponent<Recorder>();
        // The item lets the pointer through while dragged, so the slot below can be found.
        item.RaycastTarget = true;

        input.MoveTo(new Vector2(50, 50));
        input.Press();
        // Five pixels are too short to begin a drag.
        input.MoveTo(new Vector2(55, 50));
        Assert.DoesNotContain("Item.begin", Recorder.Calls);
        item.RaycastTarget = false;
        // This point lies between the boxes: the item is left and its drag begins. The next move
        // enters Slot before the item gets its drag step.
        input.MoveTo(new Vector2(300, 50));
        input.MoveTo(new Vector2(450, 50));
        input.Release();

        // On release the item gets up first, then the slot gets the drop and the item gets end
        // last, so a drop handler runs before the dragged item cleans up.
        Assert.Equal(
            ["Item.enter", "Item.down", "Item.exit", "Item.begin", "Item.drag", "Slot.enter", "Item.drag", "Item.up", "Slot.drop(Item)", "Item.end"],
            Recorder.Calls);
    }

    [Fact]
    public void Dragging_a_parent_cancels_the_click_of_the_pressed_child()
    {
        var input = new TestInput();
        Recorder.Calls.Clear();
        var canvas = input.Canvas();
        var list = TestInput.Box("List", canvas.Transform, 0, 0, 400, 400);
        list.GameObject.AddComponent<Recorder>();
        var row = TestInput.Box("Row", list.Transform, 0, 0, 400, 50);
        var click = row.GameObject.AddComponent<ClickOnly>();

        // The press lands on Row, which handles no drag, so its parent List takes the drag and Row
        // gets no click.
        input.Drag(new Vector2(100, 25), new Vector2(100, 200));
        Assert.Equal(0, click.Clicks);
        Assert.Contains("List.begin", Recorder.Calls);

        // A plain click at the same point does reach Row, so the count of 0 above came from the
        // drag.
        input.Click(new Vector2(100, 25));
        Assert.Equal(1, click.Clicks);
    }

    [Fact]
    public void World_targets_are_hit_through_the_world_pointer_below_the_ui()
    {
        var input = new TestInput();
        // Maps the screen point (960, 540) to the world origin at 100 pixels per unit, so x = 1060
        // lands on Near at (1, 0).
        WorldPointer.ScreenToWorld = screen => (screen - new Vector2(960, 540)) / 100f;
        try
        {
            var canvas = input.Canvas();
            var near = new GameObject("Near");
            near.Transform.LocalPosition = new Vector3(1, 0, 0);
            var circle = near.AddComponent<PointerTarget2D>();
            circle.Shape = PointerShape.Circle;
            circle.Radius = 0.5f;
            var click = near.AddComponent<ClickOnly>();

            input.Click(new Vector2(1060, 540));
            Assert.Equal(1, click.Clicks);
            // This maps to (1, 0.6), which is 0.6 from the centre and outside the radius of 0.5.
            input.Click(new Vector2(1060, 600));
            Assert.Equal(1, click.Clicks);

            TestInput.Box("Cover", canvas.Transform, 1000, 500, 200, 100);
            Assert.Equal(["Cover", "Near"], input.UI.EventSystem.RaycastAll(new Vector2(1060, 540)).Select(r => r.GameObject.Name));
            // Cover has no click handler but still takes the pointer, so the click does not fall
            // through to the world object.
            input.Click(new Vector2(1060, 540));
            Assert.Equal(1, click.Clicks);
        }
        finally
        {
            // The mapping is static, so it is cleared even when an assertion fails; otherwise it
            // would carry over into later tests.
            WorldPointer.ScreenToWorld = null;
        }
    }

    [Fact]
    public void Destroyed_hovered_object_gets_no_exit_and_a_throwing_handler_is_logged()
    {
        var input = new TestInput();
        Recorder.Calls.Clear();
        var canvas = input.Canvas();
        var box = TestInput.Box("Box", canvas.Transform, 0, 0, 100, 100);
        box.GameObject.AddComponent<Recorder>();
        input.MoveTo(new Vector2(50, 50));
        GameObject.Destroy(box.GameObject);
        // The hovered object is gone by this frame, so the event system has to drop it without
        // calling its exit handler.
        input.Frame();
        Assert.Equal(["Box.enter"], Recorder.Calls);

        var trigger = TestInput.Box("Thrower", canvas.Transform, 200, 0, 100, 100).GameObject.AddComponent<EventTrigger>();
        trigger.Add(EventTriggerType.PointerClick, _ => throw new InvalidOperationException("boom"));
        // The exception must end up in the log and not come out of the input call, or this line
        // itself would fail the test.
        input.Click(new Vector2(250, 50));
        Assert.Contains(input.Runtime.Services.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("boom"));
    }
}
