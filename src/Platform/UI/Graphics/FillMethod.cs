namespace Melotrasa.Platform.UI;

/// <summary>Direction in which a filled <see cref="Image"/> grows with its fill amount.</summary>
public enum FillMethod
{
    /// <summary>From the left edge (origin 0) or the right edge (origin 1).</summary>
    Horizontal,
    /// <summary>From the bottom edge (origin 0) or the top edge (origin 1).</summary>
    Vertical,
    /// <summary>A full turn around the centre, starting at the top, clockwise unless told otherwise.</summary>
    Radial360,
}
