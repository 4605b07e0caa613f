namespace Melotrasa.Platform.UI;

/// <summary>What a label does with lines below its rectangle.</summary>
public enum VerticalWrapMode
{
    /// <summary>Draw them past the rectangle.</summary>
    Overflow,
    /// <summary>Leave out every line that does not fit whole.</summary>
    Truncate,
}
