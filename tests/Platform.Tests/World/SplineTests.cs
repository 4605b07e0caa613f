/*
 * Checks the points that Spline.Evaluate writes for linear, Catmull-Rom and Bezier curves. Each
 * test passes an empty list and inspects it by index, so the number and order of samples matter as
 * much as their positions.
 */
using System.Numerics;
using Melotrasa.Platform.World;

namespace Melotrasa.Platform.Tests.World;

public class SplineTests
{
    private static readonly Vector2[] Square = { new(0, 0), new(4, 0), new(4, 4), new(0, 4) };

    /// <summary>
    /// A closed square has four segments of eight samples, 32 in all. Open, it has three segments
    /// plus the final end point, 25. Linear output is not subdivided, so only the four corners
    /// remain.
    /// </summary>
    [Theory]
    [InlineData(SplineKind.CatmullRom, true, 4 * 8)]
    [InlineData(SplineKind.CatmullRom, false, 3 * 8 + 1)]
    [InlineData(SplineKind.Linear, true, 4)]
    public void Curve_passes_through_every_control_point(SplineKind kind, bool closed, int expectedCount)
    {
        var output = new List<Vector2>();
        Spline.Evaluate(Square, kind, closed, 8, output);

        Assert.Equal(expectedCount, output.Count);
        foreach (var point in Square) Assert.Contains(output, p => Vector2.Distance(p, point) < 1e-4f);
    }

    [Fact]
    public void Catmull_rom_bulges_outside_the_control_polygon_of_a_square()
    {
        var output = new List<Vector2>();
        Spline.Evaluate(Square, SplineKind.CatmullRom, true, 8, output);

        // Halfway along the top edge the curve rises above y = 0 (y-down: negative).
        var middleOfTop = output[4];
        // Sample 4 of 8 is the middle of the first segment, from (0, 0) to (4, 0).
        Assert.Equal(2f, middleOfTop.X, 3);
        Assert.True(middleOfTop.Y < 0f, $"expected the curve above the edge, got {middleOfTop}");
    }

    [Fact]
    public void Bezier_pieces_join_at_their_anchors_and_follow_their_controls()
    {
        Vector2[] points = { new(0, 0), new(0, -2), new(2, -2), new(2, 0), new(2, 2), new(4, 2), new(4, 0) };
        var output = new List<Vector2>();
        Spline.Evaluate(points, SplineKind.Bezier, false, 4, output);

        // Seven points form two cubic pieces that share points[3], so four steps each plus the end
        // point give 9.
        Assert.Equal(9, output.Count);
        Assert.Equal(points[0], output[0]);
        Assert.Equal(points[3], output[4]);
        Assert.Equal(points[6], output[8]);
        // The middle of a cubic weighs its points 1, 3, 3, 1 over 8, so y is (0 - 6 - 6 + 0) / 8 =
        // -1.5.
        Assert.Equal(new Vector2(1, -1.5f), output[2]);
        Assert.Equal(new Vector2(3, 1.5f), output[6]);
    }
}
