namespace Melotrasa.Platform.UI;

/// <summary>Fractions of free space before the content that an anchor stands for.</summary>
public static class TextAnchorExtensions
{
    /// <summary>0 for left, 0.5 for centre, 1 for right.</summary>
    public static float HorizontalFraction(this TextAnchor anchor) => (int)anchor % 3 * 0.5f;

    /// <summary>0 for upper, 0.5 for middle, 1 for lower.</summary>
    public static float VerticalFraction(this TextAnchor anchor) => (int)anchor / 3 * 0.5f;
}
