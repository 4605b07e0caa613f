/*
 * Drives KeyboardController through whole frames: Press holds the keys for one step, and the
 * effect is read from the active item, the recorded speech or the info log. A handled press starts
 * the key lock, so a test that needs a second press to count calls WaitLock in between. The
 * fixture's default mode is Blind, in which items on ordinary layers register as they are enabled.
 * Items are labelled with their own names, so spoken text can be compared with names.
 */
using Game.Keyboard;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game.Tests.Keyboard;

public class KeyboardKeysTests
{
    [Fact]
    public void With_no_items_the_keys_do_nothing()
    {
        using var k = new KeyboardFixture();
        k.Press(Key.Space, Key.RightArrow, Key.LeftArrow, Key.Q);

        Assert.Null(k.Controller.ActiveItem);
        // The trace line gives the active layer, 1 here although nothing is registered, and NULL
        // where an item's order would stand.
        Assert.Contains("L=1; ACTIVE ITEM  NULL", k.Info);
        Assert.Empty(k.Speech.Calls);
    }

    /// <summary>
    /// Three items are needed to tell the directions apart: from A, forward gives B and back wraps
    /// to C, while with two items both would land on B.
    /// </summary>
    [Theory]
    [InlineData(Key.RightArrow, "B")]
    [InlineData(Key.DownArrow, "B")]
    [InlineData(Key.D, "B")]
    [InlineData(Key.LeftArrow, "C")]
    [InlineData(Key.UpArrow, "C")]
    [InlineData(Key.A, "C")]
    [InlineData(Key.Q, "C")]
    public void Each_navigation_key_moves_one_way(Key key, string expected)
    {
        using var k = new KeyboardFixture();
        k.Item("A", layer: 1, order: 0, isDefault: true);
        k.Item("B", layer: 1, order: 1);
        k.Item("C", layer: 1, order: 2);

        k.Press(key);

        Assert.Equal(expected, k.Controller.ActiveItem!.Name);
    }

    [Fact]
    public void A_second_press_within_the_lock_is_ignored_and_acts_after_it()
    {
        using var k = new KeyboardFixture();
        k.Item("A", layer: 1, order: 0, isDefault: true);
        k.Item("B", layer: 1, order: 1);
        k.Item("C", layer: 1, order: 2);

        k.Press(Key.RightArrow);
        // The idle frame makes the next press a new one, so it is the lock that swallows it and
        // not a key still held.
        k.Game.Frame();
        k.Press(Key.RightArrow);
        Assert.Equal("B", k.Controller.ActiveItem!.Name);

        k.WaitLock();
        k.Press(Key.RightArrow);
        Assert.Equal("C", k.Controller.ActiveItem!.Name);
    }

    [Fact]
    public void Keys_pressed_together_all_act_once_in_their_fixed_order()
    {
        using var k = new KeyboardFixture();
        var runs = new List<string>();
        var a = k.Item("A", layer: 1, order: 0, isDefault: true);
        var b = k.Item("B", layer: 1, order: 1);
        a._OnRunEvent = () => runs.Add("A");
        b._OnRunEvent = () => runs.Add("B");

        // Space runs A, Right moves to B, Left back to A.
        k.Press(Key.Space, Key.RightArrow, Key.LeftArrow);

        Assert.Equal(new[] { "A" }, runs);
        Assert.Same(a, k.Controller.ActiveItem);
        // The first A is spoken when the default item registers, B on Right and the last A on
        // Left. Only A having run shows that Space acted before the moves.
        Assert.Equal(new[] { "A", "B", "A" }, k.Speech.Calls);
    }

    [Fact]
    public void Space_raises_the_event_then_clicks_the_button_even_when_not_interactable_then_switches_the_toggle()
    {
        using var k = new KeyboardFixture();
        var calls = new List<string>();
        var item = k.Item("Item", layer: 1, order: 0, isDefault: true);
        var button = item.GameObject.AddComponent<Button>();
        // Button.Interactable does not stop the keyboard: the click is still expected on both
        // presses.
        button.Interactable = false;
        button.OnClick.AddListener(() => calls.Add("click"));
        var toggle = new GameObject("Toggle", item.Transform).AddComponent<Toggle>();
        toggle.OnValueChanged.AddListener(on => calls.Add("toggle " + on));
        // The event is attached last but expected first, so the order comes from the controller
        // and not from the order of setup.
        item._OnRunEvent = () => calls.Add("event");
        item._OnRunButtonToClick = button;
        item._OnRunToggleToSwitch = toggle;

        k.Press(Key.Space);
        k.WaitLock();
        k.Press(Key.Space);

        // The toggle flips on each run, hence True and then False.
        Assert.Equal(new[] { "event", "click", "toggle True", "event", "click", "toggle False" }, calls);
    }

    [Fact]
    public void A_single_item_stays_active_on_every_arrow()
    {
        using var k = new KeyboardFixture();
        var only = k.Item("Only", layer: 1, order: 3, isDefault: true);

        foreach (var key in new[] { Key.RightArrow, Key.LeftArrow, Key.Q })
        {
            k.Press(key);
            k.WaitLock();
            Assert.Same(only, k.Controller.ActiveItem);
        }
        // The number at the end is the item's Order; 3 is used because it cannot be mistaken for
        // the layer or the item count, both 1.
        Assert.Contains("L=1; ACTIVE ITEM 3", k.Info);
    }

    [Fact]
    public void A_button_made_reachable_on_an_active_object_registers_with_its_values_and_space_clicks_it()
    {
        using var k = new KeyboardFixture();
        // This object is active from the start, unlike those from the fixture's Item, which are
        // switched off until their values are set. ForButton therefore has to get layer, order and
        // default flag into the registration of an object already running.
        var go = GameObject.Create<RectTransform>("Ok", k.Canvas.Transform);
        ((RectTransform)go.Transform).SizeDelta = new System.Numerics.Vector2(200, 80);
        var label = go.AddComponent<Text>();
        label.Value = "Zatwierdź";
        var button = go.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        var item = Game.Keyboard.KeyboardItems.ForButton(button, label, layer: 3, order: 0, isDefault: true);

        // Focus, layer, speech and frame all change within the ForButton call; no frame is stepped
        // before these checks.
        Assert.Same(item, k.Controller.ActiveItem);
        Assert.Equal(3, k.Controller.ActiveLayer);
        Assert.Equal("Zatwierdź", k.Speech.Calls[^1]);
        Assert.True(item._SelectionEffect!.ActiveSelf);
        k.Press(Key.Space);
        Assert.Equal(1, clicks);
    }
}
