namespace Melotrasa.Platform.UI;

/// <summary>Whether an <see cref="InputField"/> holds one line (Enter submits) or many (Enter breaks the line).</summary>
public enum InputLineType
{
    SingleLine,
    MultiLine,
}
