/*
 * Specifies how KeyboardController chooses the active item and layer as items register, are
 * navigated and go away. The tests call GetNextItem, GetPrevItem and ResetLayer or write
 * ActiveItem directly, so the key lock plays no part. An item registers when the fixture enables
 * it, and a default item can take the focus at that moment, so the order of the Item calls is part
 * of each scenario. Unless a test passes another mode, the fixture runs in Blind.
 */
using Game.Keyboard;
using Vantor.Core;

namespace Game.Tests.Keyboard;

public class KeyboardNavigationTests
{
    /// <summary>
    /// By order the items stand B 0, A 2, C 5. From B, forward visits A, C, wraps to B and reaches
    /// A; back wraps to C first, then A, B and C again. The gaps in the numbers show that the next
    /// larger or smaller order is sought, not order plus one.
    /// </summary>
    [Theory]
    [InlineData(true, "A,C,B,A")]
    [InlineData(false, "C,A,B,C")]
    public void Arrows_move_by_order_within_the_layer_and_wrap_at_both_ends(bool forward, string expected)
    {
        using var k = new KeyboardFixture();
        k.Item("A", layer: 2, order: 2);
        var b = k.Item("B", layer: 2, order: 0, isDefault: true);
        k.Item("C", layer: 2, order: 5);
        Assert.Same(b, k.Controller.ActiveItem);
        Assert.Equal(2, k.Controller.ActiveLayer);

        var visited = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            if (forward) k.Controller.GetNextItem();
            else k.Controller.GetPrevItem();
            visited.Add(k.Controller.ActiveItem!.Name);
        }

        Assert.Equal(expected, string.Join(",", visited));
    }

    [Fact]
    public void Without_an_active_item_the_lowest_order_of_any_layer_wins_then_the_lower_layer_then_the_earlier()
    {
        using var k = new KeyboardFixture();
        k.Item("High", layer: 5, order: 1);
        var lowLayer = k.Item("LowLayer", layer: 1, order: 1);
        k.Item("LowLayerLater", layer: 1, order: 1);
        // Layer 0 is the lowest, yet order 9 loses to order 1, because order is compared before
        // layer. Of the three items with order 1, layer 1 beats layer 5, and the earlier
        // registered of the two on layer 1 wins.
        k.Item("BigOrder", layer: 0, order: 9);

        // With nothing active, previous follows the same rule as next and does not start from the
        // far end.
        k.Controller.GetPrevItem();
        Assert.Same(lowLayer, k.Controller.ActiveItem);

        k.Controller.ActiveItem = null;
        k.Controller.GetNextItem();
        Assert.Same(lowLayer, k.Controller.ActiveItem);
    }

    [Fact]
    public void Among_equal_orders_next_takes_the_earlier_and_previous_the_later_registered_item()
    {
        using var k = new KeyboardFixture();
        var start = k.Item("Start", layer: 1, order: 0);
        var first = k.Item("First", layer: 1, order: 3);
        var second = k.Item("Second", layer: 1, order: 3);

        k.Controller.ActiveItem = start;
        // Orders are 0, 3, 3. Next from Start meets First; from First no order is above 3, so it
        // wraps to Start and passes over Second. Previous from Start wraps to the highest order
        // and takes the later item, Second.
        k.Controller.GetNextItem();
        Assert.Same(first, k.Controller.ActiveItem);
        // Items sharing the active item's order are never reached from it.
        k.Controller.GetNextItem();
        Assert.Same(start, k.Controller.ActiveItem);
        k.Controller.GetPrevItem();
        Assert.Same(second, k.Controller.ActiveItem);
    }

    [Fact]
    public void A_popup_default_takes_the_focus_and_closing_it_returns_to_the_last_map_pin()
    {
        using var k = new KeyboardFixture();
        k.Item("Pin0", layer: 1, order: 0, isDefault: true, isMapPin: true);
        var pinLater = k.Item("Pin1", layer: 1, order: 1, isMapPin: true);
        // Moving onto a pin also records it in the static LastMapPin, which the fixture clears at
        // construction so that no pin carries over from another test.
        k.Controller.GetNextItem();
        Assert.Same(pinLater, k.Controller.ActiveItem);
        Assert.Same(pinLater, KeyboardItem.LastMapPin);

        var popup = new Melotrasa.Platform.GameObject("Popup", k.Canvas.Transform);
        // A default on a higher layer takes the focus as it registers, without a key press.
        var yes = k.Item("Tak", layer: 3, order: 0, isDefault: true, parent: popup.Transform);
        k.Item("Nie", layer: 3, order: 1, parent: popup.Transform);

        Assert.Same(yes, k.Controller.ActiveItem);
        Assert.Equal(3, k.Controller.ActiveLayer);
        Assert.Equal("Tak", k.Speech.Calls[^1]);
        Assert.Contains("AL2 = 3", k.Info);
        Assert.Contains("AL3 = 3", k.Info);

        Melotrasa.Platform.GameObject.Destroy(popup);

        // Focus goes back to the pin last visited, not to Pin0, the default of the layer, and it
        // does so without a stepped frame.
        Assert.Same(pinLater, k.Controller.ActiveItem);
        Assert.Equal(1, k.Controller.ActiveLayer);
        var trace = k.Info.Where(l => l.StartsWith("IT C", StringComparison.Ordinal) || l.StartsWith("AL1", StringComparison.Ordinal)).ToList();
        // The popup's two items leave one at a time: with one left the layer stays 3, and with
        // none it falls to 1, the highest layer that still has items.
        Assert.Equal(new[] { "IT C = 1", "AL1 = 3", "IT C = 0", "AL1 = 1" }, trace);
    }

    [Fact]
    public void A_popup_without_a_default_raises_the_layer_and_the_next_arrow_enters_it_by_order()
    {
        using var k = new KeyboardFixture();
        k.Item("Pin0", layer: 1, order: 0, isDefault: true, isMapPin: true);
        var pin = k.Item("Pin4", layer: 1, order: 4, isMapPin: true);
        k.Controller.ActiveItem = pin;

        var low = k.Item("Low", layer: 2, order: 1);
        var high = k.Item("High", layer: 2, order: 7);

        // Without a default the pin keeps the focus although the active layer is already 2.
        Assert.Same(pin, k.Controller.ActiveItem);
        Assert.Equal(2, k.Controller.ActiveLayer);
        // The search runs in layer 2 but starts from the pin's order 4: 7 is the next above it,
        // and after that it wraps to 1.
        k.Controller.GetNextItem();
        Assert.Same(high, k.Controller.ActiveItem);
        k.Controller.GetNextItem();
        Assert.Same(low, k.Controller.ActiveItem);
    }

    [Fact]
    public void Emptying_every_layer_clears_the_active_item_and_drops_to_layer_zero()
    {
        using var k = new KeyboardFixture();
        var only = k.Item("Only", layer: 2, order: 0, isDefault: true);
        Assert.Same(only, k.Controller.ActiveItem);

        // Switching the object off is enough to unregister the item. No map pin was visited, so
        // there is nothing to fall back to.
        only.GameObject.SetActive(false);

        Assert.Null(k.Controller.ActiveItem);
        Assert.Equal(0, k.Controller.ActiveLayer);
    }

    [Fact]
    public void Reset_layer_returns_to_the_first_default_and_leaves_the_item_alone_without_one()
    {
        using var k = new KeyboardFixture();
        var first = k.Item("First", layer: 1, order: 0, isDefault: true);
        k.Item("Second", layer: 1, order: 1, isDefault: true);
        var other = k.Item("Other", layer: 1, order: 2);
        k.Controller.ActiveItem = other;

        k.Controller.ResetLayer();
        Assert.Same(first, k.Controller.ActiveItem);

        // This raises the active layer to 4, where no item is a default, so the second ResetLayer
        // finds nothing to move to; the defaults on layer 1 are not considered.
        var popupItem = k.Item("PopupItem", layer: 4, order: 0);
        k.Controller.ActiveItem = popupItem;
        k.Controller.ResetLayer();
        Assert.Same(popupItem, k.Controller.ActiveItem);
    }

    [Theory]
    [InlineData(GameMode.Regular)]
    [InlineData(GameMode.Deaf)]
    public void Outside_blind_mode_only_every_mode_items_register_and_they_are_spoken(GameMode mode)
    {
        using var k = new KeyboardFixture(mode);
        k.Item("Map", layer: 1, order: 0, isDefault: true);
        var always = k.Item("Zawsze", layer: KeyboardItem.EveryModeLayer, order: 1);

        // Map is left out despite its default flag, because in these modes only items on
        // EveryModeLayer register.
        Assert.Equal(new[] { always }, k.Controller.Items);
        k.Controller.GetNextItem();
        Assert.Same(always, k.Controller.ActiveItem);
        // One entry shows that nothing was spoken before the move: the registered item is no
        // default, so it did not take the focus by itself.
        Assert.Equal(new[] { "Zawsze" }, k.Speech.Calls);
    }

    [Fact]
    public void Writing_an_item_that_does_not_take_part_in_the_mode_stays_silent()
    {
        using var k = new KeyboardFixture(GameMode.Regular);
        var map = k.Item("Map", layer: 1, order: 0);

        // The setter accepts an item that never registered; only the speech is held back.
        k.Controller.ActiveItem = map;

        Assert.Same(map, k.Controller.ActiveItem);
        Assert.Empty(k.Speech.Calls);
    }

    [Fact]
    public void The_override_is_spoken_instead_of_the_label_and_a_destroyed_active_item_counts_as_none()
    {
        using var k = new KeyboardFixture();
        var item = k.Item("Etykieta", layer: 1, order: 0);
        item.ReadTextOverride = "Zamiast";

        k.Controller.ActiveItem = item;
        Assert.Equal("Zamiast", k.Speech.Calls[^1]);

        item.ReadTextOverride = "";
        Assert.Equal("Etykieta", item.ReadText);

        Melotrasa.Platform.GameObject.Destroy(item.GameObject);
        // Reading ActiveItem after the destroy gives null, so callers do not get a reference to a
        // destroyed item.
        Assert.Null(k.Controller.ActiveItem);
    }
}
