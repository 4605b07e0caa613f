/*
 * Converts between indexes in the text and positions in the label, using the label's current
 * layout and the text measurer. A screen point is brought into label space, matched to a line and
 * then to the nearest character boundary; the same prefix widths give the caret box, the selection
 * boxes and the target of up and down moves. Presses and drags store the index they find in _caret
 * and _anchor, the selection ends shared with keyboard editing.
 */
using System.Numerics;

namespace Melotrasa.Platform.UI;

// Where characters are: pointer to index, caret and selection geometry, pointer selection.
public sealed partial class InputField
{
    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (eventData.Button != PointerButton.Left || !IsInteractable()) return;
        if (!_focused)
        {
            // OnSelect skips selecting the whole text while this flag is set; the finally clears
            // it even if activation throws, so a later focus from code still selects everything.
            _focusFromPointer = true;
            try
            {
                ActivateInputField();
            }
            finally
            {
                _focusFromPointer = false;
            }
        }
        // Runs after activation so that the pressed position is the one that stays. The setter
        // moves the anchor here too, which gives a following drag its fixed end.
        CaretPosition = IndexAt(eventData.Position);
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    public void OnBeginDrag(PointerEventData eventData) { }

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || !IsFocused) return;
        // Sets the field directly because the CaretPosition setter would also move the anchor and
        // collapse the selection being dragged.
        _caret = IndexAt(eventData.Position);
        RestartBlink();
    }

    public void OnEndDrag(PointerEventData eventData) { }

    /// <summary>The caret index nearest to a screen point.</summary>
    public int IndexAt(Vector2 screen)
    {
        var layout = CurrentLayout();
        if (layout is null || layout.Lines.Count == 0) return _text.Length;
        var label = _textComponent!;
        var local = Vector2.Transform(screen, label.Transform.WorldToLocal);
        // Lines are tested from the top by their lower edge, so a point above the text takes the
        // first line and one below it keeps this default, the last.
        var line = layout.Lines[^1];
        foreach (var candidate in layout.Lines)
        {
            if (local.Y < label.LineOrigin(layout, candidate).Y + candidate.Height)
            {
                line = candidate;
                break;
            }
        }
        var origin = label.LineOrigin(layout, line);
        var best = line.Start;
        var bestDistance = float.MaxValue;
        for (var i = line.Start; i <= VisibleEnd(layout, line); i++)
        {
            var distance = MathF.Abs(origin.X + PrefixWidth(layout, line, i) - local.X);
            // With boundaries at 0, 10 and 20, a pointer at 14 is 14, 4 and 6 away and gets the
            // middle one; on a tie the earlier index stays.
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = i;
            }
        }
        return best;
    }

    /// <summary>The caret's line box in the label's local space: top-left and height; null without a label.</summary>
    internal (Vector2 TopLeft, float Height)? CaretBox()
    {
        var layout = CurrentLayout();
        var line = LineOf(_caret);
        if (layout is null || line is null) return null;
        var origin = _textComponent!.LineOrigin(layout, line);
        return (new Vector2(origin.X + PrefixWidth(layout, line, _caret), origin.Y), line.Height);
    }

    /// <summary>The selection's boxes, one per line it covers, in the label's local space.</summary>
    internal IEnumerable<System.Drawing.RectangleF> SelectionBoxes()
    {
        var layout = CurrentLayout();
        if (layout is null || !HasSelection) yield break;
        var from = Math.Min(_caret, _anchor);
        var to = Math.Max(_caret, _anchor);
        foreach (var line in layout.Lines)
        {
            // Clips the selection to this line. In "hello\nworld", with lines starting at 0 and 6,
            // a selection from 3 to 8 gives 3 to 5 and 6 to 8.
            var a = Math.Max(from, line.Start);
            var b = Math.Min(to, VisibleEnd(layout, line));
            if (a >= b) continue;
            var origin = _textComponent!.LineOrigin(layout, line);
            var x1 = PrefixWidth(layout, line, a);
            var x2 = PrefixWidth(layout, line, b);
            yield return new System.Drawing.RectangleF(origin.X + x1, origin.Y, x2 - x1, line.Height);
        }
    }

    /// <summary>Whether the caret is in the visible half of its blink (half a second on, half off, restarting at each edit).</summary>
    internal bool CaretVisible => IsFocused && (GameObject.Runtime.TimeSinceStart - _caretBlinkStart) % 1.0 < 0.5;

    private TextLayoutResult? CurrentLayout() => _textComponent.Exists() ? _textComponent.CurrentLayout : null;

    /// <summary>
    /// Takes the last line that starts at or before the index, which relies on lines being in text
    /// order. An index where a wrapped line starts belongs to that line, not to the end of the one
    /// above.
    /// </summary>
    private TextLine? LineOf(int index)
    {
        var layout = CurrentLayout();
        if (layout is null || layout.Lines.Count == 0) return null;
        var found = layout.Lines[0];
        foreach (var line in layout.Lines)
        {
            if (line.Start <= index) found = line;
            else break;
        }
        return found;
    }

    /// <summary>
    /// Compares references, so the line must come from this same layout object; otherwise the last
    /// index is returned.
    /// </summary>
    private static int IndexOfLine(TextLayoutResult layout, TextLine line)
    {
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            if (ReferenceEquals(layout.Lines[i], line)) return i;
        }
        return layout.Lines.Count - 1;
    }

    // Last caret index on the line: before a '\n' that ends it.
    private int VisibleEnd(TextLayoutResult layout, TextLine line)
    {
        var end = Math.Min(line.End, _text.Length);
        if (end > line.Start && end - 1 < _text.Length && _text[end - 1] == '\n') end--;
        var i = IndexOfLine(layout, line);
        // The last line reaches the end of the text whatever its End says; an earlier one stops no
        // later than the next line's start.
        return i + 1 < layout.Lines.Count ? Math.Min(end, layout.Lines[i + 1].Start) : _text.Length;
    }

    private float PrefixWidth(TextLayoutResult layout, TextLine line, int index)
    {
        // An index before the line counts as zero characters, and a line start beyond the text
        // returns 0 before a slice is attempted.
        var count = Math.Clamp(index - line.Start, 0, Math.Max(0, _text.Length - line.Start));
        if (count == 0) return 0f;
        return GameObject.Runtime.Services.TextMeasurer.MeasureWidth(_text.AsSpan(line.Start, count), layout.FontSize, _textComponent!.FontStyle);
    }

    /// <summary>
    /// Keeps the horizontal position across lines by comparing x with each line's own origin
    /// included. Going up from the first line gives index 0, going down from the last gives the
    /// text's end.
    /// </summary>
    private int VerticalNeighbour(int index, int direction)
    {
        var layout = CurrentLayout();
        var line = LineOf(index);
        if (layout is null || line is null) return index;
        var i = IndexOfLine(layout, line) + direction;
        if (i < 0) return 0;
        if (i >= layout.Lines.Count) return _text.Length;
        var x = PrefixWidth(layout, line, index) + _textComponent!.LineOrigin(layout, line).X;
        var target = layout.Lines[i];
        var origin = _textComponent.LineOrigin(layout, target);
        var best = target.Start;
        var bestDistance = float.MaxValue;
        for (var k = target.Start; k <= VisibleEnd(layout, target); k++)
        {
            var d = MathF.Abs(origin.X + PrefixWidth(layout, target, k) - x);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = k;
            }
        }
        return best;
    }
}
