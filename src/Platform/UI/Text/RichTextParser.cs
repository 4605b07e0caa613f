/*
 * Turns marked-up text into styled spans in a single left-to-right scan. Parse collects characters
 * until Interpret accepts a tag, has Flush emit them under the tags open so far, and only then
 * changes the list of open tags. Each span also records its offset in the text without markup,
 * which TextLayout uses for line positions. StripTags runs the same scan and keeps just the text.
 */
using System.Globalization;
using System.Text;

namespace Melotrasa.Platform.UI;

/// <summary>
/// Splits rich text into spans. Understood tags, nestable: &lt;b&gt;, &lt;i&gt;,
/// &lt;color=name|#rgb|#rrggbb|#rrggbbaa&gt; (quotes allowed) and &lt;size=n&gt; (pixels), each closed
/// by its closing tag. Anything else that looks like a tag — unknown names, bad values, closing
/// tags with nothing open — is kept as written, so no text is lost.
/// </summary>
public static class RichTextParser
{
    private enum TagKind
    {
        Bold,
        Italic,
        Color,
        Size,
    }

    /// <summary>
    /// Color is meaningful only for the Color kind and Size only for the Size kind; the rest hold
    /// defaults.
    /// </summary>
    private readonly record struct OpenTag(TagKind Kind, Color Color, float Size);

    /// <summary>Parses <paramref name="text"/>; with <paramref name="richText"/> off the whole text is one span.</summary>
    public static List<TextSpan> Parse(string text, FontStyle baseStyle, bool richText = true)
    {
        var spans = new List<TextSpan>();
        if (!richText)
        {
            if (text.Length > 0) spans.Add(new TextSpan(text, baseStyle, null, null, 0));
            return spans;
        }
        // A list rather than a strict stack, because a closing tag may remove an entry from the
        // middle: in "<b><i>x</b>y</i>" x is bold italic and y is italic only.
        var stack = new List<OpenTag>();
        var current = new StringBuilder();
        // Counts emitted characters without tags, so "ab<b>cd</b>" gives spans starting at 0 and
        // 2.
        var plainLength = 0;
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<')
            {
                var close = text.IndexOf('>', i + 1);
                // On refusal only the '<' is copied and the scan moves one character, so in "a < b
                // <b>c" the first '<' stays as text and the later <b> is still found.
                if (close > i && Interpret(text.AsSpan(i + 1, close - i - 1), stack, out var open, out var closeIndex))
                {
                    // Must precede the change to the stack, since the collected text belongs to
                    // the tags open before this one.
                    Flush(spans, current, stack, baseStyle, ref plainLength);
                    if (open is { } o) stack.Add(o);
                    else stack.RemoveAt(closeIndex);
                    i = close + 1;
                    continue;
                }
            }
            current.Append(text[i]);
            i++;
        }
        Flush(spans, current, stack, baseStyle, ref plainLength);
        return spans;
    }

    /// <summary>The text with every understood tag removed.</summary>
    public static string StripTags(string text)
    {
        var sb = new StringBuilder();
        foreach (var span in Parse(text, FontStyle.Regular)) sb.Append(span.Text);
        return sb.ToString();
    }

    private static void Flush(List<TextSpan> spans, StringBuilder current, List<OpenTag> stack, FontStyle baseStyle, ref int plainLength)
    {
        // Adjacent tags therefore produce no empty spans.
        if (current.Length == 0) return;
        var style = baseStyle;
        Color? color = null;
        float? size = null;
        // Runs from outermost to innermost: bold and italic add up, while the last colour or size
        // wins. In "<size=20>a<size=40>b</size>c" the sizes are 20, 40 and 20.
        foreach (var tag in stack)
        {
            switch (tag.Kind)
            {
                case TagKind.Bold: style |= FontStyle.Bold; break;
                case TagKind.Italic: style |= FontStyle.Italic; break;
                case TagKind.Color: color = tag.Color; break;
                case TagKind.Size: size = tag.Size; break;
            }
        }
        var s = current.ToString();
        spans.Add(new TextSpan(s, style, color, size, plainLength));
        plainLength += s.Length;
        current.Clear();
    }

    /// <summary>
    /// On true, exactly one result is set: open for an opening tag, or closeIndex for the entry to
    /// remove. On false the caller keeps the tag as text.
    /// </summary>
    private static bool Interpret(ReadOnlySpan<char> tag, List<OpenTag> stack, out OpenTag? open, out int closeIndex)
    {
        open = null;
        closeIndex = -1;
        if (tag.Length > 1 && tag[0] == '/')
        {
            if (!TryKind(tag[1..], out var kind)) return false;
            // Searches from the newest entry so that a closing tag ends the innermost one of its
            // kind.
            for (var k = stack.Count - 1; k >= 0; k--)
            {
                if (stack[k].Kind == kind)
                {
                    closeIndex = k;
                    return true;
                }
            }
            return false;
        }
        if (tag.SequenceEqual("b")) { open = new OpenTag(TagKind.Bold, default, 0); return true; }
        if (tag.SequenceEqual("i")) { open = new OpenTag(TagKind.Italic, default, 0); return true; }
        var eq = tag.IndexOf('=');
        // Rejects both a missing '=' and an empty name.
        if (eq <= 0) return false;
        var name = tag[..eq];
        // Only the value is trimmed, so "color = red" fails on its name "color " and stays as
        // text.
        var value = tag[(eq + 1)..].Trim().Trim('"').Trim('\'');
        if (name.SequenceEqual("color"))
        {
            if (!Color.TryParse(value.ToString(), out var color)) return false;
            open = new OpenTag(TagKind.Color, color, 0);
            return true;
        }
        if (name.SequenceEqual("size"))
        {
            // The invariant culture makes "1.5" parse alike on every machine; the finite check
            // also rejects NaN, which passes the comparison with zero.
            if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) || size <= 0 || !float.IsFinite(size)) return false;
            open = new OpenTag(TagKind.Size, default, size);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Matches names exactly, including case, so "&lt;/B&gt;" closes nothing and is shown as
    /// written.
    /// </summary>
    private static bool TryKind(ReadOnlySpan<char> name, out TagKind kind)
    {
        switch (name)
        {
            case "b": kind = TagKind.Bold; return true;
            case "i": kind = TagKind.Italic; return true;
            case "color": kind = TagKind.Color; return true;
            case "size": kind = TagKind.Size; return true;
            default: kind = default; return false;
        }
    }
}
