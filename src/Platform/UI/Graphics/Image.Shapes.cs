/*
 * Draws the sliced and filled looks of the image as textured quads, called from Draw with a colour
 * that already holds tint and group alpha. A sliced image becomes up to nine quads cut at the
 * sprite's border. A filled one goes through DrawFilled, which crops a single quad for straight
 * fills and hands the rest to DrawRadial, where InsideRadialFill picks the grid cells to draw.
 * Rectangles are local with y down, and the matrix places them in the world.
 */
using System.Drawing;
using System.Numerics;

namespace Melotrasa.Platform.UI;

// Nine-slice and filled drawing.
public sealed partial class Image
{
    /// <summary>
    /// Cells per side, so a radial fill costs at most 24 × 24 = 576 quads; doubling it makes a
    /// finer edge for four times the quads.
    /// </summary>
    private const int RadialGrid = 24;

    private void DrawSliced(DrawList list, RectangleF rect, Matrix3x2 matrix, Color color)
    {
        // Cannot be null here: Draw takes this path only for a sprite with a border that is not
        // zero.
        var sprite = _sprite!;
        // X is the left border, Y the top, Z the right and W the bottom.
        var border = sprite.Border;
        // Borders shrink together when the rectangle is smaller than the two borders of an axis.
        var scaleX = border.X + border.Z > rect.Width && border.X + border.Z > 0 ? rect.Width / (border.X + border.Z) : 1f;
        // Borders of 20 and 20 in a height of 30 scale by 0.75 to 15 each, so the middle row has
        // no height left.
        var scaleY = border.Y + border.W > rect.Height && border.Y + border.W > 0 ? rect.Height / (border.Y + border.W) : 1f;
        ReadOnlySpan<float> xs = [rect.Left, rect.Left + border.X * scaleX, rect.Right - border.Z * scaleX, rect.Right];
        ReadOnlySpan<float> ys = [rect.Top, rect.Top + border.Y * scaleY, rect.Bottom - border.W * scaleY, rect.Bottom];
        var t = sprite.Texture;
        var r = sprite.Rect;
        // The texture is cut at the unscaled border, so a shrunken corner still shows its whole
        // piece of the sprite.
        ReadOnlySpan<float> us = [r.Left / t.Width, (r.Left + border.X) / t.Width, (r.Right - border.Z) / t.Width, r.Right / t.Width];
        ReadOnlySpan<float> vs = [r.Top / t.Height, (r.Top + border.Y) / t.Height, (r.Bottom - border.W) / t.Height, r.Bottom / t.Height];
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                var cell = RectangleF.FromLTRB(xs[col], ys[row], xs[col + 1], ys[row + 1]);
                // Empty cells come from a border side of 0 or from a middle squeezed out by the
                // scaling.
                if (cell.Width <= 0 || cell.Height <= 0) continue;
                var uv = RectangleF.FromLTRB(us[col], vs[row], us[col + 1], vs[row + 1]);
                list.Quad(t, uv, cell, matrix, color, Grayscale);
            }
        }
    }

    private void DrawFilled(DrawList list, RectangleF rect, Matrix3x2 matrix, Color color)
    {
        if (_fillAmount <= 0f) return;
        var uv = SpriteUv();
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
            {
                // Rectangle and uv lose the same share on the same side, so the picture is
                // uncovered, not squeezed: 0.25 of a width of 200 from origin 1 draws the right 50
                // with the right quarter of the uv.
                var width = rect.Width * _fillAmount;
                var left = FillOrigin == 1 ? rect.Right - width : rect.Left;
                var uvWidth = uv.Width * _fillAmount;
                var uvLeft = FillOrigin == 1 ? uv.Right - uvWidth : uv.Left;
                list.Quad(_sprite?.Texture, new RectangleF(uvLeft, uv.Top, uvWidth, uv.Height), new RectangleF(left, rect.Top, width, rect.Height), matrix, color, Grayscale);
                break;
            }
            case FillMethod.Vertical:
            {
                var height = rect.Height * _fillAmount;
                // Origin 1 fills down from the top, any other value up from the bottom.
                var top = FillOrigin == 1 ? rect.Top : rect.Bottom - height;
                var uvHeight = uv.Height * _fillAmount;
                var uvTop = FillOrigin == 1 ? uv.Top : uv.Bottom - uvHeight;
                list.Quad(_sprite?.Texture, new RectangleF(uv.Left, uvTop, uv.Width, uvHeight), new RectangleF(rect.Left, top, rect.Width, height), matrix, color, Grayscale);
                break;
            }
            default:
                DrawRadial(list, rect, uv, matrix, color);
                break;
        }
    }

    // Quads cannot carry a wedge of texture, so a radial fill is drawn as a grid of small cells
    // whose centres lie inside the filled angle.
    private void DrawRadial(DrawList list, RectangleF rect, RectangleF uv, Matrix3x2 matrix, Color color)
    {
        // A full turn would accept all cells, so one quad shows the same picture.
        if (_fillAmount >= 1f)
        {
            list.Quad(_sprite?.Texture, uv, rect, matrix, color, Grayscale);
            return;
        }
        var centre = new Vector2(rect.Left + rect.Width / 2, rect.Top + rect.Height / 2);
        var cellW = rect.Width / RadialGrid;
        var cellH = rect.Height / RadialGrid;
        for (var row = 0; row < RadialGrid; row++)
        {
            for (var col = 0; col < RadialGrid; col++)
            {
                // The centre decides for the whole cell, which is drawn entirely or not at all.
                var cx = rect.Left + (col + 0.5f) * cellW;
                var cy = rect.Top + (row + 0.5f) * cellH;
                if (!InsideRadialFill(cx - centre.X, cy - centre.Y)) continue;
                var cell = new RectangleF(rect.Left + col * cellW, rect.Top + row * cellH, cellW, cellH);
                var cellUv = new RectangleF(uv.Left + uv.Width * col / RadialGrid, uv.Top + uv.Height * row / RadialGrid, uv.Width / RadialGrid, uv.Height / RadialGrid);
                list.Quad(_sprite?.Texture, cellUv, cell, matrix, color, Grayscale);
            }
        }
    }

    /// <summary>Whether a point, relative to the centre (y down), lies within the filled angle that starts at the top.</summary>
    internal bool InsideRadialFill(float dx, float dy)
    {
        // Angle measured clockwise on screen from straight up, 0..1 of a turn.
        var turn = MathF.Atan2(dx, -dy) / (2 * MathF.PI);
        // Atan2 is negative for the left half: straight left goes from -0.25 to 0.75.
        if (turn < 0) turn += 1f;
        // Mirrored, straight left becomes 0.25. Straight up must stay 0, since as 1 it would show
        // only at a full fill.
        if (!FillClockwise) turn = turn == 0f ? 0f : 1f - turn;
        return turn <= _fillAmount;
    }
}
