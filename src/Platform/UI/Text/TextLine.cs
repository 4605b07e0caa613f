namespace Melotrasa.Platform.UI;

/// <summary>
/// One laid-out line: its runs, size and place in the block (y from the block's top), and the
/// range of plain-text indices it covers (<see cref="End"/> exclusive, spaces that a wrap swallowed included).
/// </summary>
public sealed record TextLine(IReadOnlyList<TextRun> Runs, float Width, float Height, float Y, int Start, int End, float MaxSize);
