/*
 * Applies typed characters and pressed keys to the text on each Update while the field is focused
 * and interactable. Typed text goes in first, then the keys are handled one by one. Edits end in
 * Replace, which passes the new text to SetText, while caret keys go through MoveCaret. The
 * selection lies between _caret and _anchor, which may be in either order, so edits take their
 * minimum and maximum.
 */
using System.Text;

namespace Melotrasa.Platform.UI;

// Keyboard editing while focused.
public sealed partial class InputField
{
    protected internal override void Update()
    {
        if (!IsFocused || !IsInteractable()) return;
        var input = GameObject.Runtime.Input;
        if (!ReadOnly && input.TypedText.Length > 0) Insert(Printable(input.TypedText));
        var shift = input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift);
        var control = input.GetKey(Key.LeftControl) || input.GetKey(Key.RightControl);
        foreach (var key in input.KeysDown.ToArray())
        {
            // Enter, Escape or a listener called by an earlier key can end the focus; the frame's
            // remaining keys are then dropped.
            if (!IsFocused) return;
            HandleKey(key, shift, control);
        }
    }

    private void HandleKey(Key key, bool shift, bool control)
    {
        switch (key)
        {
            case Key.Backspace when !ReadOnly:
                if (HasSelection) DeleteSelection();
                else if (_caret > 0) Replace(_caret - 1, _caret, "");
                break;
            case Key.Delete when !ReadOnly:
                if (HasSelection) DeleteSelection();
                else if (_caret < _text.Length) Replace(_caret, _caret + 1, "");
                break;
            case Key.LeftArrow:
                // Without Shift, an arrow collapses a selection to its near end instead of
                // stepping: with 2 to 5 selected, left goes to 2 and right to 5.
                MoveCaret(!shift && HasSelection ? Math.Min(_caret, _anchor) : _caret - 1, shift);
                break;
            case Key.RightArrow:
                MoveCaret(!shift && HasSelection ? Math.Max(_caret, _anchor) : _caret + 1, shift);
                break;
            case Key.Home:
                MoveCaret(LineType == InputLineType.MultiLine && !control ? LineStartOf(_caret) : 0, shift);
                break;
            case Key.End:
                MoveCaret(LineType == InputLineType.MultiLine && !control ? LineEndOf(_caret) : _text.Length, shift);
                break;
            case Key.UpArrow when LineType == InputLineType.MultiLine:
                MoveCaret(VerticalNeighbour(_caret, -1), shift);
                break;
            case Key.DownArrow when LineType == InputLineType.MultiLine:
                MoveCaret(VerticalNeighbour(_caret, +1), shift);
                break;
            case Key.A when control:
                _anchor = 0;
                _caret = _text.Length;
                break;
            case Key.Enter or Key.KeypadEnter:
                if (LineType == InputLineType.MultiLine)
                {
                    if (!ReadOnly) Insert("\n");
                }
                else
                {
                    // Taken before deactivation, because OnEndEdit listeners may change the text
                    // while OnSubmit must still receive what was entered.
                    var text = _text;
                    DeactivateInputField();
                    OnSubmit.Invoke(text);
                }
                break;
            case Key.Escape:
                DeactivateInputField();
                break;
        }
    }

    private bool HasSelection => _caret != _anchor;

    /// <summary>
    /// Since control characters are dropped here, a typed line break comes in only through the
    /// Enter case of HandleKey.
    /// </summary>
    private static string Printable(string typed)
    {
        var sb = new StringBuilder(typed.Length);
        foreach (var ch in typed)
        {
            if (!char.IsControl(ch)) sb.Append(ch);
        }
        return sb.ToString();
    }

    /// <summary>Replaces the selection (or inserts at the caret) with <paramref name="value"/>, cut to the character limit.</summary>
    private void Insert(string value)
    {
        if (value.Length == 0) return;
        var from = Math.Min(_caret, _anchor);
        var to = Math.Max(_caret, _anchor);
        if (_characterLimit > 0)
        {
            // Selected characters count as free room because they are replaced: limit 10, length 9
            // and 3 selected leave 4. With no room, nothing changes, the selection included.
            var room = _characterLimit - (_text.Length - (to - from));
            if (room <= 0) return;
            if (value.Length > room) value = value[..room];
        }
        Replace(from, to, value);
    }

    private void DeleteSelection() => Replace(Math.Min(_caret, _anchor), Math.Max(_caret, _anchor), "");

    private void Replace(int from, int to, string value)
    {
        var text = string.Concat(_text.AsSpan(0, from), value, _text.AsSpan(to));
        // Set before SetText so that OnValueChanged listeners already see the caret behind the new
        // text.
        _caret = _anchor = from + value.Length;
        SetText(text, notify: true);
        // Set again because SetText may have shortened the text and listeners may have changed it
        // or moved the caret; the minimum keeps the index in range.
        _caret = _anchor = Math.Min(from + value.Length, _text.Length);
        RestartBlink();
    }

    /// <summary>
    /// Clamping here lets callers pass _caret - 1 at the start or _caret + 1 at the end. Leaving
    /// the anchor in place is what extends a selection.
    /// </summary>
    private void MoveCaret(int position, bool extendSelection)
    {
        _caret = Math.Clamp(position, 0, _text.Length);
        if (!extendSelection) _anchor = _caret;
        RestartBlink();
    }

    private int LineStartOf(int index)
    {
        var line = LineOf(index);
        return line?.Start ?? 0;
    }

    /// <summary>
    /// Steps back over trailing spaces, which VisibleEnd does not: for "one two" wrapped with its
    /// second line at 4, the first line ends at 3. The last line, or a missing layout, gives the
    /// text's end.
    /// </summary>
    private int LineEndOf(int index)
    {
        var layout = CurrentLayout();
        var line = LineOf(index);
        if (layout is null || line is null) return _text.Length;
        var i = IndexOfLine(layout, line);
        if (i + 1 < layout.Lines.Count)
        {
            // End of a line broken by '\n' is just before the break; of a wrapped line, before its swallowed spaces.
            var end = layout.Lines[i + 1].Start;
            while (end > line.Start && end - 1 < _text.Length && (_text[end - 1] == '\n' || _text[end - 1] == ' ')) end--;
            return end;
        }
        return _text.Length;
    }
}
