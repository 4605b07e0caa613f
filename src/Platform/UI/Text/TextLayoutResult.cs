namespace Melotrasa.Platform.UI;

/// <summary>The lines of a laid-out text and the size of the whole block.</summary>
public sealed record TextLayoutResult(IReadOnlyList<TextLine> Lines, float Width, float Height, float FontSize);
