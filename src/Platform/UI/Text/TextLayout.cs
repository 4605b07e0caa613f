using System.Text;

namespace Melotrasa.Platform.UI;

/// <summary>
/// Breaks styled spans into lines. Lines break at '\n' and, when a width is given, between words:
/// only the ordinary space (U+0020) separates words, so a no-break space (U+00A0) keeps its
/// neighbours on one line. A word longer than the width is broken between characters. Spaces at a
/// wrap are dropped from the drawn line. Every width comes from the measurer, so the host draws
/// runs exactly where layout put them.
/// </summary>
public static class TextLayout
{
    private const float Tolerance = 0.01f;

    private readonly record struct Piece(string Text, FontStyle Style, Color? Color, float Size, int Start, bool IsSpace);

    /// <summary>Lays out <paramref name="spans"/>; <paramref name="wrapWidth"/> null means no wrapping.</summary>
    public static TextLayoutResult Layout(IReadOnlyList<TextSpan> spans, float fontSize, float? wrapWidth, float lineSpacing, ITextMeasurer measurer)
    {
        var lines = new List<TextLine>();
        var pending = new List<Piece>();
        var lineWidth = 0f;
        var lineStart = 0;
        var y = 0f;
        var maxWidth = 0f;

        void EndLine(int end)
        {
            while (pending.Count > 0 && pending[^1].IsSpace) pending.RemoveAt(pending.Count - 1);
            var line = BuildLine(pending, fontSize, lineSpacing, y, lineStart, end, measurer);
            lines.Add(line);
            y += line.Height;
            maxWidth = Math.Max(maxWidth, line.Width);
            pending.Clear();
            lineWidth = 0f;
            lineStart = end;
        }

        foreach (var token in Tokens(spans, fontSize))
        {
            var start = token[0].Start;
            if (token[0].Text == "\n")
            {
                EndLine(start);
                lineStart = start + 1;
                continue;
            }
            var width = Width(token, measurer);
            if (token[0].IsSpace)
            {
                pending.AddRange(token);
                lineWidth += width;
                continue;
            }
            var lineHasWord = pending.Exists(static p => !p.IsSpace);
            if (wrapWidth is float limit && lineHasWord && lineWidth + width > limit + Tolerance)
            {
                EndLine(start);
            }
            if (wrapWidth is float room && width > room + Tolerance)
            {
                var first = true;
                foreach (var part in BreakWord(token, room - lineWidth, room, measurer))
                {
                    if (part.Count == 0) continue;
                    if (!first) EndLine(part[0].Start);
                    first = false;
                    pending.AddRange(part);
                    lineWidth += Width(part, measurer);
                }
            }
            else
            {
                pending.AddRange(token);
                lineWidth += width;
            }
        }
        var total = spans.Count == 0 ? 0 : spans[^1].Start + spans[^1].Text.Length;
        EndLine(total);
        return new TextLayoutResult(lines, maxWidth, y, fontSize);
    }

    private static float Width(List<Piece> pieces, ITextMeasurer measurer)
    {
        var w = 0f;
        foreach (var p in pieces) w += measurer.MeasureWidth(p.Text, p.Size, p.Style);
        return w;
    }

    // Splits an over-long word into parts: the first fits in what is left of the line, the others in
    // whole lines; every part holds at least one character.
    private static IEnumerable<List<Piece>> BreakWord(List<Piece> word, float firstRoom, float fullRoom, ITextMeasurer measurer)
    {
        var part = new List<Piece>();
        var room = firstRoom;
        var used = 0f;
        foreach (var piece in word)
        {
            var from = 0;
            for (var k = 0; k < piece.Text.Length; k++)
            {
                var w = measurer.MeasureWidth(piece.Text.AsSpan(k, 1), piece.Size, piece.Style);
                if (used > 0 && used + w > room + Tolerance)
                {
                    if (k > from) part.Add(piece with { Text = piece.Text[from..k], Start = piece.Start + from });
                    yield return part;
                    part = new List<Piece>();
                    from = k;
                    used = 0f;
                    room = fullRoom;
                }
                used += w;
            }
            if (from < piece.Text.Length) part.Add(piece with { Text = piece.Text[from..], Start = piece.Start + from });
        }
        yield return part;
    }

    private static TextLine BuildLine(List<Piece> pieces, float baseSize, float lineSpacing, float y, int start, int end, ITextMeasurer measurer)
    {
        var runs = new List<TextRun>();
        var maxSize = pieces.Count == 0 ? baseSize : 0f;
        var sb = new StringBuilder();
        var x = 0f;
        for (var i = 0; i < pieces.Count; i++)
        {
            var p = pieces[i];
            maxSize = Math.Max(maxSize, p.Size);
            sb.Append(p.Text);
            var last = i == pieces.Count - 1;
            if (last || pieces[i + 1].Style != p.Style || pieces[i + 1].Color != p.Color || pieces[i + 1].Size != p.Size)
            {
                var text = sb.ToString();
                var width = measurer.MeasureWidth(text, p.Size, p.Style);
                runs.Add(new TextRun(text, p.Style, p.Color, p.Size, x, width));
                x += width;
                sb.Clear();
            }
        }
        return new TextLine(runs, x, measurer.LineHeight(maxSize) * lineSpacing, y, start, end, maxSize);
    }

    // Yields words, runs of spaces and single line breaks, each as pieces of one style; a word may
    // cross span boundaries (a bold syllable inside a word stays in the word).
    private static IEnumerable<List<Piece>> Tokens(IReadOnlyList<TextSpan> spans, float fontSize)
    {
        var token = new List<Piece>();
        var tokenIsSpace = false;
        foreach (var span in spans)
        {
            var size = span.Size ?? fontSize;
            var text = span.Text;
            var k = 0;
            while (k < text.Length)
            {
                if (text[k] == '\n')
                {
                    if (token.Count > 0) yield return token;
                    token = new List<Piece>();
                    yield return [new Piece("\n", span.Style, span.Color, size, span.Start + k, false)];
                    k++;
                    continue;
                }
                var isSpace = text[k] == ' ';
                if (token.Count > 0 && isSpace != tokenIsSpace)
                {
                    yield return token;
                    token = new List<Piece>();
                }
                tokenIsSpace = isSpace;
                var j = k;
                while (j < text.Length && text[j] != '\n' && (text[j] == ' ') == isSpace) j++;
                token.Add(new Piece(text[k..j], span.Style, span.Color, size, span.Start + k, isSpace));
                k = j;
            }
        }
        if (token.Count > 0) yield return token;
    }
}
