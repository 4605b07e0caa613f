namespace Melotrasa.Platform.World;

/// <summary>How a shape's control points make its outline.</summary>
public enum SplineKind
{
    /// <summary>Straight segments between the points.</summary>
    Linear,
    /// <summary>A smooth curve through every point (centripetal-free, uniform Catmull-Rom).</summary>
    CatmullRom,
    /// <summary>
    /// Cubic Bézier segments: anchor, control, control, anchor, control, control, anchor …
    /// (3n + 1 points open, 3n closed, the last segment returning to the first anchor).
    /// </summary>
    Bezier,
}
