using System.Numerics;

namespace Melotrasa.Platform.World;

/// <summary>Evaluates control points into a polyline.</summary>
public static class Spline
{
    /// <summary>
    /// Replaces the contents of <paramref name="output"/> with the polyline of the curve;
    /// <paramref name="segmentsPerCurve"/> points are produced for each curve piece. A closed
    /// curve does not repeat its first point at the end.
    /// </summary>
    public static void Evaluate(IReadOnlyList<Vector2> points, SplineKind kind, bool closed, int segmentsPerCurve, List<Vector2> output)
    {
        output.Clear();
        var steps = Math.Max(1, segmentsPerCurve);
        if (points.Count < 2 || kind == SplineKind.Linear)
        {
            for (var i = 0; i < points.Count; i++) output.Add(points[i]);
            return;
        }
        if (kind == SplineKind.CatmullRom) EvaluateCatmullRom(points, closed, steps, output);
        else EvaluateBezier(points, closed, steps, output);
    }

    private static void EvaluateCatmullRom(IReadOnlyList<Vector2> points, bool closed, int steps, List<Vector2> output)
    {
        var n = points.Count;
        var pieces = closed ? n : n - 1;
        for (var i = 0; i < pieces; i++)
        {
            var p1 = points[i];
            var p2 = points[(i + 1) % n];
            // Open ends reflect their neighbour so the curve starts and ends at the end points.
            var p0 = closed ? points[(i - 1 + n) % n] : i == 0 ? 2 * p1 - p2 : points[i - 1];
            var p3 = closed ? points[(i + 2) % n] : i + 2 < n ? points[i + 2] : 2 * p2 - p1;
            for (var s = 0; s < steps; s++) output.Add(CatmullRom(p0, p1, p2, p3, s / (float)steps));
        }
        if (!closed) output.Add(points[n - 1]);
    }

    private static void EvaluateBezier(IReadOnlyList<Vector2> points, bool closed, int steps, List<Vector2> output)
    {
        var n = points.Count;
        var pieces = closed ? n / 3 : (n - 1) / 3;
        if (pieces == 0)
        {
            for (var i = 0; i < n; i++) output.Add(points[i]);
            return;
        }
        for (var piece = 0; piece < pieces; piece++)
        {
            var a = points[piece * 3];
            var c1 = points[piece * 3 + 1];
            var c2 = points[piece * 3 + 2];
            var b = points[(piece * 3 + 3) % n];
            for (var s = 0; s < steps; s++) output.Add(CubicBezier(a, c1, c2, b, s / (float)steps));
        }
        if (!closed) output.Add(points[pieces * 3]);
    }

    /// <summary>Uniform Catmull-Rom between <paramref name="p1"/> (t = 0) and <paramref name="p2"/> (t = 1).</summary>
    public static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }

    public static Vector2 CubicBezier(Vector2 a, Vector2 c1, Vector2 c2, Vector2 b, float t)
    {
        var u = 1 - t;
        return u * u * u * a + 3 * u * u * t * c1 + 3 * u * t * t * c2 + t * t * t * b;
    }
}
