/*
 * Drives the UI controls through simulated pointer input and checks their state, their events and
 * the rectangles they move. Each test builds a canvas with TestInput, adds the control to a box of
 * known size, then moves, presses, drags or scrolls at points chosen so that the expected value
 * follows from simple arithmetic. Listeners write into lists or counters, which lets a test check
 * the order and number of notifications as well as the final state.
 */
using System.Numerics;
using Melotrasa.Platform.UI;

namespace Melotrasa.Platform.Tests.UI;

public class ControlTests
{
    [Fact]
    public void Button_tints_for_hover_and_press_and_calls_listeners_in_order()
    {
        var input = new TestInput();
        var canvas = input.Canvas();
        var image = TestInput.Box("Button", canvas.Transform, 0, 0, 200, 80);
        var button = image.GameObject.AddComponent<Button>();
        var calls = new List<int>();
        button.OnClick.AddListener(() => calls.Add(1));
        button.OnClick.AddListener(() => calls.Add(2));

        input.MoveTo(new Vector2(100, 40));
        Assert.Equal(button.Colors.Highlighted, image.Tint);
        input.Press();
        Assert.Equal(button.Colors.Pressed, image.Tint);
        input.Release();
        Assert.Equal([1, 2], calls);
        // The pointer is still over the button after the release, so the tint goes back to the
        // hover colour and not to the normal one.
        Assert.Equal(button.Colors.Highlighted, image.Tint);
    }

    [Fact]
    public void Button_does_not_click_when_not_interactable_or_its_group_forbids_it()
    {
        var input = new TestInput();
        var canvas = input.Canvas();
        var panel = TestInput.Rect("Panel", canvas.Transform, 0, 0, 400, 400);
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        var image = TestInput.Box("Button", panel, 0, 0, 200, 80);
        var button = image.GameObject.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        // The button's own flag is still on here; the group alone is enough to put it in the
        // Disabled state. The next step swaps the two flags, which shows that both have to allow
        // the click.
        group.Interactable = false;
        input.Click(new Vector2(100, 40));
        Assert.Equal(0, clicks);
        Assert.Equal(SelectionState.Disabled, button.CurrentState);

        group.Interactable = true;
        button.Interactable = false;
        input.Click(new Vector2(100, 40));
        Assert.Equal(0, clicks);

        // The same point now clicks, which proves that the earlier clicks failed because of the
        // flags and not because they missed the button.
        button.Interactable = true;
        input.Click(new Vector2(100, 40));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Toggle_group_keeps_one_on()
    {
        var input = new TestInput();
        var canvas = input.Canvas();
        var group = canvas.GameObject.AddComponent<ToggleGroup>();
        var a = TestInput.Box("A", canvas.Transform, 0, 0, 50, 50).GameObject.AddComponent<Toggle>();
        var b = TestInput.Box("B", canvas.Transform, 100, 0, 50, 50).GameObject.AddComponent<Toggle>();
        var check = TestInput.Box("Check", a.Transform, 0, 0, 10, 10);
        // The check lies on top of toggle A, so it is taken out of hit testing to leave the
        // pointer to the toggle.
        check.RaycastTarget = false;
        a.Checkmark = check;
        a.Group = group;
        b.Group = group;
        var changes = new List<string>();
        a.OnValueChanged.AddListener(v => changes.Add($"a={v}"));
        b.OnValueChanged.AddListener(v => changes.Add($"b={v}"));

        input.Click(new Vector2(25, 25));
        Assert.True(a.IsOn);
        Assert.True(check.Enabled);
        input.Click(new Vector2(125, 25));
        Assert.False(a.IsOn);
        Assert.False(check.Enabled);
        // B is already on. A lone toggle would switch off here, but the group keeps it on and no
        // b=False is reported.
        input.Click(new Vector2(125, 25));
        Assert.True(b.IsOn);
        // The toggle that loses its place reports before the new one does, so a listener for
        // b=True already finds A off.
        Assert.Equal(["a=True", "a=False", "b=True"], changes);
    }

    [Fact]
    public void Slider_follows_the_pointer_press_and_drag_with_whole_numbers()
    {
        var input = new TestInput();
        var canvas = input.Canvas();
        // The track spans x 100 to 500, so the value is (x - 100) / 400 before it is scaled to the
        // range: x = 200 gives 0.25 and a fill 100 wide.
        var track = TestInput.Box("Slider", canvas.Transform, 100, 100, 400, 40);
        var slider = track.GameObject.AddComponent<Slider>();
        var fill = TestInput.Rect("Fill", track.Transform, 0, 0, 0, 0);
        slider.FillRect = fill;
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        input.MoveTo(new Vector2(200, 120));
        input.Press();
        Assert.Equal(0.25f, slider.Value, 3);
        Assert.Equal(100f, fill.Size.X, 3);
        // A move of 4 pixels already changes the value, to 104 / 400 = 0.26. Dragging the slider
        // therefore does not wait for the distance that an ordinary drag needs before it begins.
        input.MoveTo(new Vector2(204, 120));
        Assert.Equal(0.26f, slider.Value, 3);
        // Far past the right end at 500, the value clamps to 1 and the slider still follows the
        // pointer that pressed it.
        input.MoveTo(new Vector2(900, 120));
        input.Release();
        Assert.Equal(1f, slider.Value);

        slider.MinValue = 0;
        slider.MaxValue = 10;
        slider.WholeNumbers = true;
        // Pointer x = 262 gives 162 / 400 = 0.405, which is 4.05 on the 0 to 10 range and rounds
        // to 4.
        input.Drag(new Vector2(300, 120), new Vector2(262, 120));
        Assert.Equal(4f, slider.Value);
        // Neighbouring pointer positions can round to the same whole number; the event must fire
        // on a change of value, not on each move, so no value appears twice.
        Assert.Equal(values.Distinct().Count(), values.Count);
    }

    [Fact]
    public void Scroll_rect_normalised_position_reads_writes_and_clamps()
    {
        var input = new TestInput();
        var canvas = input.Canvas();
        var view = TestInput.Box("View", canvas.Transform, 0, 0, 300, 200);
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        // Content of 1000 in a view of 200 leaves 800 to scroll. Position 1 is the top and 0 the
        // bottom, so the content's Y is -(1 - position) * 800: 0.5 gives -400.
        var content = TestInput.Rect("Content", view.Transform, 0, 0, 300, 1000);
        scroll.Content = content;

        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
        scroll.VerticalNormalizedPosition = 0f;
        Assert.Equal(-800f, content.AnchoredPosition.Y, 3);
        scroll.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(-400f, content.AnchoredPosition.Y, 3);

        input.MoveTo(new Vector2(150, 100));
        input.Frame(scroll: 2f);
        Assert.Equal(-400f + 2 * scroll.ScrollSensitivity, content.AnchoredPosition.Y, 3);
        // This overshoots the 400 or less that remains above, so the position stops at the top.
        input.Frame(scroll: 100f);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
        Assert.Equal(0f, content.AnchoredPosition.Y, 3);

        // The content moves by the full 100 pixels of the drag; the distance used up before the
        // drag began is not lost.
        input.Drag(new Vector2(150, 150), new Vector2(150, 50));
        Assert.Equal(-100f, content.AnchoredPosition.Y, 3);
        input.Drag(new Vector2(150, 10), new Vector2(150, -5000), steps: 3);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition);
    }

    [Fact]
    public void Short_content_stays_at_the_top()
    {
        var input = new TestInput();
        var canvas = input.Canvas();
        var view = TestInput.Box("View", canvas.Transform, 0, 0, 300, 200);
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var content = TestInput.Rect("Content", view.Transform, 0, 0, 300, 50);
        scroll.Content = content;
        // The content, 50 high, fits in the view of 200, so there is no range to scroll. Writing 0
        // changes nothing and reading gives 1, the top.
        scroll.VerticalNormalizedPosition = 0f;
        Assert.Equal(0f, content.AnchoredPosition.Y);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
    }

    [Fact]
    public void Scrollbar_follows_the_view_and_moves_it()
    {
        var input = new TestInput();
        var canvas = input.Canvas();
        var view = TestInput.Box("View", canvas.Transform, 0, 0, 300, 200);
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var content = TestInput.Rect("Content", view.Transform, 0, 0, 300, 800);
        scroll.Content = content;
        var track = TestInput.Box("Bar", canvas.Transform, 300, 0, 20, 200);
        var bar = track.GameObject.AddComponent<Scrollbar>();
        var handle = TestInput.Rect("Handle", track.Transform, 0, 0, 0, 0);
        bar.HandleRect = handle;
        scroll.VerticalScrollbar = bar;
        var changes = new List<Vector2>();
        scroll.OnValueChanged.AddListener(changes.Add);

        // The bar takes its size and value from the view during a frame. Its size is the visible
        // share, 200 / 800 = 0.25, and this first sync must not count as a scroll.
        input.Frame();
        Assert.Equal(0.25f, bar.Size, 3);
        Assert.Equal(1f, bar.Value);
        Assert.Equal(0f, handle.WorldBounds.Top, 3);
        Assert.Empty(changes);

        scroll.VerticalNormalizedPosition = 0f;
        input.Frame();
        Assert.Equal(0f, bar.Value);
        // The handle is 0.25 * 200 = 50 high, and value 0 puts it at the bottom of the track: 200
        // - 50 = 150.
        Assert.Equal(150f, handle.WorldBounds.Top, 3);
        // One write gives one notification; the bar's update must not feed back into the view as a
        // second change.
        Assert.Single(changes);

        // This direction needs no frame: the bar moves the content at once, to half of the 600
        // hidden, -300.
        bar.Value = 0.5f;
        Assert.Equal(0.5f, scroll.VerticalNormalizedPosition, 3);
        Assert.Equal(-300f, content.AnchoredPosition.Y, 3);
    }
}
