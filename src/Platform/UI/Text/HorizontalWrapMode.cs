namespace Melotrasa.Platform.UI;

/// <summary>What a label does with lines wider than its rectangle.</summary>
public enum HorizontalWrapMode
{
    /// <summary>Break lines between words at the rectangle's width.</summary>
    Wrap,
    /// <summary>Let lines run past the rectangle.</summary>
    Overflow,
}
