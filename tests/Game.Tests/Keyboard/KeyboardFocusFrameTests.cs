/*
 * Checks the focus frame that the fixture attaches to each item, once by reading which
 * _SelectionEffect object is active and once by sampling pixels of a rendered frame. The frame
 * follows the controller's ActiveItem, whether that changes by a default item registering, by
 * navigation or by direct assignment.
 */
using System.Numerics;
using Game.Keyboard;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game.Tests.Keyboard;

public class KeyboardFocusFrameTests
{
    [Fact]
    public void Only_the_active_item_shows_its_frame()
    {
        using var k = new KeyboardFixture();
        var a = k.Item("A", layer: 1, order: 0, isDefault: true);
        var b = k.Item("B", layer: 1, order: 1);

        // A took the focus while registering, as the default of its layer, so no key is needed
        // first.
        Assert.True(a._SelectionEffect!.ActiveSelf);
        Assert.False(b._SelectionEffect!.ActiveSelf);

        k.Controller.GetNextItem();

        Assert.False(a._SelectionEffect.ActiveSelf);
        Assert.True(b._SelectionEffect.ActiveSelf);
    }

    [Fact]
    public void The_frame_is_drawn_in_brass_gold_around_the_item_and_above_what_the_item_gained_later()
    {
        using var k = new KeyboardFixture();
        var item = k.Item("A", layer: 1, order: 0, position: new Vector2(400, 300));
        // A child added after the frame would cover it if the frame did not move to the end when shown.
        var cover = GameObject.Create<RectTransform>("Cover", item.Transform);
        ((RectTransform)cover.Transform).StretchToParent(-20);
        // This colour has more blue than red, which the last assertion uses to tell the cover from
        // the gold line.
        cover.AddComponent<Image>().Color = Color.FromHex("#1f2244");

        k.Controller.ActiveItem = item;
        k.Game.Frame();
        var pixels = k.Game.Host.Screenshot("keyboard-focus-frame");

        // Later siblings are drawn on top, so being the last child puts the frame above the cover.
        Assert.Same(item._SelectionEffect!.Transform, item.Transform.GetChild(item.Transform.ChildCount - 1));
        // The line lies between the outset edge and 4 px inside it: left edge at 400 - 6.
        var onLine = pixels.GetPixel(396, 340);
        var gold = KeyboardFocusFrame.FrameColor;
        Assert.InRange(onLine.R, gold.R - 0.08f, gold.R + 0.08f);
        Assert.InRange(onLine.G, gold.G - 0.08f, gold.G + 0.08f);
        Assert.InRange(onLine.B, gold.B - 0.08f, gold.B + 0.08f);
        // The line ends at 394 + 4 = 398, so x = 420 is well inside the item, whose left edge is
        // at 400.
        var inside = pixels.GetPixel(420, 340);
        Assert.True(inside.B > inside.R, "inside the frame the item's own content shows");
    }
}
