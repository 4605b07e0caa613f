/*
 * Checks the quad that SpriteRenderer adds to a draw list, from sprite size, pivot, position and
 * flips.
 */
using System.Drawing;
using System.Numerics;
using Melotrasa.Platform.World;

namespace Melotrasa.Platform.Tests.World;

public class SpriteRendererTests
{
    /// <summary>
    /// The last four numbers say at which end of the sprite P0 and P2 lie on each axis. With FlipX,
    /// P0 moves to x = 1 + 2 * 1 = 3 and P1 to 1: the corners swap while the covered area stays the
    /// same.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0f, 1f, 0f, 1f)]
    [InlineData(true, false, 1f, 0f, 0f, 1f)]
    [InlineData(false, true, 0f, 1f, 1f, 0f)]
    public void Quad_covers_the_sprite_around_its_pivot_and_mirrors_when_flipped(bool flipX, bool flipY, float x0, float x1, float y0, float y1)
    {
        _ = new Runtime();
        var sprite = new Sprite(new Texture(200, 100), new RectangleF(0, 0, 200, 100), new Vector2(0, 0)) { PixelsPerUnit = 100 };
        var renderer = new GameObject("Picture").AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.FlipX = flipX;
        renderer.FlipY = flipY;
        renderer.Transform.LocalPosition = new Vector3(1, 1, 0);
        var list = new DrawList();

        // The identity matrix leaves the corners in world units, so 200×100 pixels at 100 per unit
        // become 2×1.
        renderer.Draw(list, Matrix3x2.Identity);

        Assert.Equal(new Vector2(2, 1), renderer.Size);
        var quad = list.Commands[0];
        // Corners in world units: the sprite spans x 1..3, y 1..2.
        Assert.Equal(new Vector2(1 + 2 * x0, 1 + y0), quad.P0);
        Assert.Equal(new Vector2(1 + 2 * x1, 1 + y0), quad.P1);
        Assert.Equal(new Vector2(1 + 2 * x1, 1 + y1), quad.P2);
        Assert.Equal(new Vector2(1 + 2 * x0, 1 + y1), quad.P3);
    }
}
