namespace Melotrasa.Platform.UI;

/// <summary>Characters of one line in one style, colour and size; <see cref="X"/> is measured from the line's left edge.</summary>
public sealed record TextRun(string Text, FontStyle Style, Color? Color, float Size, float X, float Width);
