using System.Numerics;

namespace Melotrasa.Platform.World;

/// <summary>Triangulates simple polygons by ear clipping and builds stroke outlines.</summary>
public static class Triangulation
{
    /// <summary>
    /// Fills <paramref name="triangles"/> with three indices into <paramref name="polygon"/> per
    /// triangle, for a simple polygon in either winding. Returns false when the polygon is not
    /// simple (no ear could be found); the triangles found up to then are kept so that most of the
    /// shape still shows. An outline whose edges cross is not simple either: its triangles are
    /// made as far as ear clipping gets, and false is returned.
    /// </summary>
    public static bool Triangulate(IReadOnlyList<Vector2> polygon, List<int> triangles, List<int> scratch)
    {
        triangles.Clear();
        scratch.Clear();
        var n = polygon.Count;
        if (n < 3) return n == 0;
        var simple = EdgesDoNotCross(polygon);
        var clockwise = SignedArea(polygon) < 0f;
        for (var i = 0; i < n; i++) scratch.Add(i);
        var guard = 0;
        var index = 0;
        while (scratch.Count > 3)
        {
            var count = scratch.Count;
            var prev = scratch[(index - 1 + count) % count];
            var current = scratch[index % count];
            var next = scratch[(index + 1) % count];
            if (IsEar(polygon, scratch, prev, current, next, clockwise))
            {
                triangles.Add(prev);
                triangles.Add(current);
                triangles.Add(next);
                scratch.RemoveAt(index % count);
                guard = 0;
                index %= scratch.Count;
                continue;
            }
            index = (index + 1) % count;
            if (++guard > count) return false;
        }
        triangles.Add(scratch[0]);
        triangles.Add(scratch[1]);
        triangles.Add(scratch[2]);
        return simple;
    }

    /// <summary>True when no two edges that do not share a corner cross each other.</summary>
    public static bool EdgesDoNotCross(IReadOnlyList<Vector2> polygon)
    {
        var n = polygon.Count;
        for (var i = 0; i < n; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % n];
            for (var j = i + 2; j < n; j++)
            {
                if (i == 0 && j == n - 1) continue;
                if (SegmentsIntersect(a, b, polygon[j], polygon[(j + 1) % n])) return false;
            }
        }
        return true;
    }

    private static bool SegmentsIntersect(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var d1 = Cross(b - a, c - a);
        var d2 = Cross(b - a, d - a);
        var d3 = Cross(d - c, a - c);
        var d4 = Cross(d - c, b - c);
        return ((d1 > 0 && d2 < 0) || (d1 < 0 && d2 > 0)) && ((d3 > 0 && d4 < 0) || (d3 < 0 && d4 > 0));
    }

    /// <summary>Twice the signed area; positive for counter-clockwise winding in y-up terms (clockwise on a y-down screen).</summary>
    public static float SignedArea(IReadOnlyList<Vector2> polygon)
    {
        var sum = 0f;
        for (var i = 0; i < polygon.Count; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Count];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum;
    }

    private static bool IsEar(IReadOnlyList<Vector2> p, List<int> remaining, int prev, int current, int next, bool clockwise)
    {
        var a = p[prev];
        var b = p[current];
        var c = p[next];
        var cross = Cross(b - a, c - b);
        // A reflex or flat corner is never an ear.
        if (clockwise ? cross >= 0f : cross <= 0f) return false;
        foreach (var other in remaining)
        {
            if (other == prev || other == current || other == next) continue;
            if (InTriangle(p[other], a, b, c)) return false;
        }
        return true;
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    private static bool InTriangle(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
    {
        var d1 = Cross(b - a, point - a);
        var d2 = Cross(c - b, point - b);
        var d3 = Cross(a - c, point - c);
        var hasNegative = d1 < 0 || d2 < 0 || d3 < 0;
        var hasPositive = d1 > 0 || d2 > 0 || d3 > 0;
        return !(hasNegative && hasPositive);
    }

    /// <summary>
    /// Appends triangles (three points each) covering a line of <paramref name="width"/> along the
    /// polyline, with bevelled joins; a closed line also joins its last point to its first.
    /// </summary>
    public static void Stroke(IReadOnlyList<Vector2> line, bool closed, float width, List<Vector2> output)
    {
        output.Clear();
        var n = line.Count;
        if (n < 2 || width <= 0f) return;
        var half = width / 2f;
        var segments = closed ? n : n - 1;
        for (var i = 0; i < segments; i++)
        {
            var a = line[i];
            var b = line[(i + 1) % n];
            var normal = Normal(a, b) * half;
            if (normal == Vector2.Zero) continue;
            AddQuad(output, a + normal, b + normal, b - normal, a - normal);
            var hasNextSegment = closed || i + 1 < segments;
            if (!hasNextSegment) continue;
            var c = line[(i + 2) % n];
            var nextNormal = Normal(b, c) * half;
            if (nextNormal == Vector2.Zero) continue;
            // Fill the wedge between this segment's end and the next one's start on both sides.
            output.Add(b); output.Add(b + normal); output.Add(b + nextNormal);
            output.Add(b); output.Add(b - normal); output.Add(b - nextNormal);
        }
    }

    private static Vector2 Normal(Vector2 a, Vector2 b)
    {
        var d = b - a;
        var length = d.Length();
        return length < 1e-6f ? Vector2.Zero : new Vector2(-d.Y / length, d.X / length);
    }

    private static void AddQuad(List<Vector2> output, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        output.Add(p0); output.Add(p1); output.Add(p2);
        output.Add(p0); output.Add(p2); output.Add(p3);
    }
}
