/*
 * Checks polygon triangulation and line stroking. Triangulate returns success as a bool and fills
 * a list with indices into the polygon, three per triangle, while Stroke writes vertices directly.
 * The concave test combines index count, total area and a probe point, since no single one of them
 * proves the cover is right.
 */
using System.Numerics;
using Melotrasa.Platform.World;

namespace Melotrasa.Platform.Tests.World;

public class TriangulationTests
{
    // An L shape: concave at (2, 2); its area is 12.
    private static readonly Vector2[] LShape = { new(0, 0), new(2, 0), new(2, 2), new(4, 2), new(4, 4), new(0, 4) };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Concave_polygon_is_covered_exactly_in_either_winding(bool reversed)
    {
        var polygon = reversed ? LShape.Reverse().ToArray() : LShape;
        var triangles = new List<int>();

        Assert.True(Triangulation.Triangulate(polygon, triangles, new List<int>()));

        // A simple polygon of n corners splits into n - 2 triangles, so the six corners give 4
        // triangles and 12 indices.
        Assert.Equal((polygon.Length - 2) * 3, triangles.Count);
        var area = 0f;
        for (var i = 0; i < triangles.Count; i += 3)
        {
            var t = new[] { polygon[triangles[i]], polygon[triangles[i + 1]], polygon[triangles[i + 2]] };
            // SignedArea yields twice the area, hence the halving; the absolute value makes the
            // sum independent of winding.
            area += MathF.Abs(Triangulation.SignedArea(t)) / 2f;
        }
        Assert.Equal(12f, area, 3);
        // No triangle may cover the notch of the L.
        Assert.DoesNotContain(Enumerable.Range(0, triangles.Count / 3), k =>
            Inside(new Vector2(3, 1), polygon[triangles[3 * k]], polygon[triangles[3 * k + 1]], polygon[triangles[3 * k + 2]]));
    }

    [Fact]
    public void Self_crossing_outline_is_reported()
    {
        // The first and third edges cross at (2, 2).
        Vector2[] bowTie = { new(0, 0), new(4, 4), new(4, 0), new(0, 4) };
        Assert.False(Triangulation.Triangulate(bowTie, new List<int>(), new List<int>()));
    }

    [Fact]
    public void Stroke_covers_the_line_with_its_width()
    {
        var output = new List<Vector2>();
        Triangulation.Stroke(new[] { new Vector2(0, 0), new Vector2(10, 0) }, closed: false, width: 2f, output);

        // One segment becomes two triangles, with vertices half the width, 1, either side of the
        // line.
        Assert.Equal(6, output.Count);
        Assert.All(output, p => Assert.Equal(1f, MathF.Abs(p.Y), 4));
    }

    /// <summary>
    /// The point is inside when it lies on the same side of all three edges, whichever way the
    /// triangle winds. The comparisons are strict, so a point on an edge counts as outside.
    /// </summary>
    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
        var d1 = Cross(b - a, p - a);
        var d2 = Cross(c - b, p - b);
        var d3 = Cross(a - c, p - c);
        return (d1 > 0 && d2 > 0 && d3 > 0) || (d1 < 0 && d2 < 0 && d3 < 0);
    }
}
