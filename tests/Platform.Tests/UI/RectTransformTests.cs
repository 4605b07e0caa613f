/*
 * Checks how a RectTransform turns anchors, pivot, size delta and anchored position into a world
 * rectangle, and how offsets and world position convert back. Each test constructs a TestInput
 * before any object, because its constructor makes the runtime and installs the UI. No frame is
 * stepped: the bounds are read straight after the properties are set, so they must already reflect
 * the new values.
 */
using System.Drawing;
using System.Numerics;
using Melotrasa.Platform.UI;

namespace Melotrasa.Platform.Tests.UI;

public class RectTransformTests
{
    [Fact]
    public void Top_level_canvas_covers_the_virtual_screen()
    {
        var input = new TestInput();
        var canvas = input.Canvas();
        Assert.Equal(new RectangleF(0, 0, 1920, 1080), canvas.RectTransform.WorldBounds);
    }

    /// <summary>
    /// The size is the anchor span plus the size delta, and the pivot sits at its own fraction of
    /// that span, moved by the anchored position. In the fourth row the width is 1000 - 40 = 960
    /// and the left edge 100 + 500 - 480 = 120. In the last row the pivot lies on the parent's
    /// bottom edge at 550, so the top is 550 - 80 = 470.
    /// </summary>
    [Theory]
    // anchors min, anchors max, pivot, size delta, anchored position -> world rectangle in a 1000×500 parent at (100, 50)
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 200f, 100f, 10f, 20f, 110f, 70f, 200f, 100f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 200f, 100f, 0f, 0f, 500f, 250f, 200f, 100f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, 200f, 100f, -10f, -10f, 890f, 440f, 200f, 100f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, -40f, -20f, 0f, 0f, 120f, 60f, 960f, 480f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 80f, 0f, 0f, 100f, 470f, 1000f, 80f)]
    public void Anchors_pivot_and_offsets_place_the_rectangle(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float sizeX, float sizeY,
        float posX, float posY, float left, float top, float width, float height)
    {
        var input = new TestInput();
        var canvas = input.Canvas();
        var parent = TestInput.Rect("Parent", canvas.Transform, 100, 50, 1000, 500);
        var child = (RectTransform)GameObject.Create<RectTransform>("Child", parent).Transform;
        child.AnchorMin = new Vector2(minX, minY);
        child.AnchorMax = new Vector2(maxX, maxY);
        child.Pivot = new Vector2(pivotX, pivotY);
        child.SizeDelta = new Vector2(sizeX, sizeY);
        child.AnchoredPosition = new Vector2(posX, posY);

        var bounds = child.WorldBounds;
        Assert.Equal(left, bounds.Left, 3);
        Assert.Equal(top, bounds.Top, 3);
        Assert.Equal(width, bounds.Width, 3);
        Assert.Equal(height, bounds.Height, 3);
    }

    [Fact]
    public void Stretched_child_follows_its_parent_and_offsets_round_trip()
    {
        var input = new TestInput();
        var canvas = input.Canvas();
        var parent = TestInput.Rect("Parent", canvas.Transform, 0, 0, 400, 300);
        var child = (RectTransform)GameObject.Create<RectTransform>("Child", parent).Transform;
        child.StretchToParent(10);
        Assert.Equal(new RectangleF(10, 10, 380, 280), child.WorldBounds);

        parent.SizeDelta = new Vector2(600, 300);
        Assert.Equal(new RectangleF(10, 10, 580, 280), child.WorldBounds);
        Assert.Equal(new Vector2(10, 10), child.OffsetMin);
        Assert.Equal(new Vector2(-10, -10), child.OffsetMax);

        // Moving the minimum corner leaves the maximum corner at (590, 290), so the size shrinks
        // to 570×260.
        child.OffsetMin = new Vector2(20, 30);
        Assert.Equal(new RectangleF(20, 30, 570, 260), child.WorldBounds);
    }

    [Fact]
    public void Rectangle_under_a_plain_transform_is_placed_by_its_position_and_scaled_with_it()
    {
        _ = new TestInput();
        var world = new GameObject("World");
        world.Transform.LocalPosition = new Vector3(500, 100, 0);
        world.Transform.LocalScale = new Vector3(2, 2, 1);
        var rect = (RectTransform)GameObject.Create<RectTransform>("Label", world.Transform).Transform;
        rect.SizeDelta = new Vector2(50, 20);
        rect.AnchoredPosition = new Vector2(10, 0);

        // The centred pivot lands at 500 + 2 * 10 = 520, and the doubled size is 100×40, which
        // puts the left edge at 470.
        Assert.Equal(new RectangleF(470, 80, 100, 40), rect.WorldBounds);

        // Setting the world position solves for the anchored position through the parent's scale:
        // (0 - 500) / 2 = -250.
        rect.Position = new Vector3(0, 0, 0);
        Assert.Equal(new Vector2(-250, -50), rect.AnchoredPosition);
    }
}
