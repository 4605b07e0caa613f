namespace Melotrasa.Platform;

/// <summary>Measures text for layout, so that wrapping is the same headless and in the window.</summary>
public interface ITextMeasurer
{
    /// <summary>Advance width of a single line of text, in pixels.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize, FontStyle style);

    /// <summary>Distance between the tops of two lines, in pixels.</summary>
    float LineHeight(float fontSize);
}

/// <summary>
/// Deterministic widths from a fixed table of character classes; used when no font file can be
/// read (and by tests that need layout without fonts).
/// </summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, FontStyle style)
    {
        var em = 0f;
        foreach (var ch in text) em += Advance(ch);
        if (style.HasFlag(FontStyle.Bold)) em *= 1.08f;
        return em * fontSize;
    }

    public float LineHeight(float fontSize) => fontSize * 1.17f;

    private static float Advance(char ch) => ch switch
    {
        ' ' or '\u00A0' => 0.32f,
        'i' or 'j' or 'l' or '.' or ',' or ':' or ';' or '!' or '\'' or '|' => 0.28f,
        'f' or 't' or 'r' or 'I' or '(' or ')' => 0.4f,
        'm' or 'w' or 'M' or 'W' => 0.9f,
        _ when char.IsUpper(ch) => 0.7f,
        _ when char.IsDigit(ch) => 0.64f,
        _ => 0.6f,
    };
}
