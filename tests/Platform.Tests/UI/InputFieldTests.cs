/*
 * Tests the text field from the user's side: focus by click, typing, editing keys, selection, and
 * the events that end an edit. Make builds a field with its label, and the tests then send keys
 * and pointer moves through TestInput and compare text, caret and drawn quads. Keys act on the
 * field that has focus, so a test clicks the field or calls ActivateInputField before it types.
 */
using System.Numerics;
using Melotrasa.Platform.UI;

namespace Melotrasa.Platform.Tests.UI;

public class InputFieldTests
{
    /// <summary>
    /// The label fills the box and so its text starts at x = 100; the pointer and drawing checks
    /// build on that and on the font size of 20.
    /// </summary>
    private static (TestInput Input, InputField Field) Make(InputLineType lineType = InputLineType.SingleLine)
    {
        var input = new TestInput();
        var canvas = input.Canvas();
        var box = TestInput.Box("Field", canvas.Transform, 100, 100, 600, 200);
        var field = box.GameObject.AddComponent<InputField>();
        var label = GameObject.Create<RectTransform>("Text", box.Transform);
        ((RectTransform)label.Transform).StretchToParent();
        var text = label.AddComponent<Text>();
        text.FontSize = 20;
        // Keeps the label, which covers the field, from taking the clicks meant for it.
        text.RaycastTarget = false;
        field.TextComponent = text;
        field.LineType = lineType;
        return (input, field);
    }

    [Fact]
    public void Typing_polish_letters_editing_keys_and_submit()
    {
        var (input, field) = Make();
        var changes = new List<string>();
        var ends = new List<string>();
        var submits = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);
        field.OnEndEdit.AddListener(ends.Add);
        field.OnSubmit.AddListener(submits.Add);

        input.Click(new Vector2(300, 150));
        Assert.True(field.IsFocused);
        input.Type("Zażółć gęślą");
        Assert.Equal("Zażółć gęślą", field.Text);
        Assert.Equal("Zażółć gęślą", field.TextComponent!.Value);
        // Backspace drops the final ą, then Home and Delete drop the Z, leaving "ażółć gęśl" with
        // the caret at the start.
        input.Tap(Key.Backspace);
        input.Tap(Key.Home);
        input.Tap(Key.Delete);
        // The bell character is filtered out and the X alone goes in. End, one step left and ą
        // then put the letter before the last l.
        input.Type("\u0007X");
        input.Tap(Key.End);
        input.Tap(Key.LeftArrow);
        input.Type("ą");
        Assert.Equal("Xażółć gęśąl", field.Text);

        input.Tap(Key.Enter);
        Assert.False(field.IsFocused);
        Assert.Equal(["Xażółć gęśąl"], ends);
        Assert.Equal(["Xażółć gęśąl"], submits);
        Assert.Equal("Xażółć gęśąl", changes[^1]);
        // Enter ended the edit, so typing no longer reaches the field.
        input.Type("ignored");
        Assert.Equal("Xażółć gęśąl", field.Text);
    }

    [Fact]
    public void Shift_arrows_and_pointer_drag_select_and_typing_replaces_the_selection()
    {
        var (input, field) = Make();
        field.Text = "abcdef";
        field.ActivateInputField();
        Assert.Equal("abcdef", field.SelectedText);
        // Activating selected the whole text; setting the caret clears that and puts it between a
        // and b, from where two shifted steps select "bc".
        field.CaretPosition = 1;
        input.Tap(Key.RightArrow, Key.LeftShift);
        input.Tap(Key.RightArrow, Key.LeftShift);
        Assert.Equal("bc", field.SelectedText);
        input.Type("Ł");
        Assert.Equal("aŁdef", field.Text);
        Assert.Equal(2, field.CaretPosition);

        var measurer = input.Runtime.Services.TextMeasurer;
        // x0 and x1 are the right edges of "a" and "aŁde". One pixel past each picks caret
        // positions 1 and 4, and the text between them is "Łde".
        var x0 = 100 + measurer.MeasureWidth("a", 20, FontStyle.Regular);
        var x1 = 100 + measurer.MeasureWidth("aŁde", 20, FontStyle.Regular);
        input.Drag(new Vector2(x0 + 1, 110), new Vector2(x1 + 1, 110));
        Assert.Equal("Łde", field.SelectedText);
        input.Tap(Key.Backspace);
        Assert.Equal("af", field.Text);

        // The caret is drawn right after the remaining "a", over the label.
        var caret = Assert.Single(input.Draw().Commands.ToArray(), c => c.Kind == DrawCommandKind.Quad && c.Color == field.CaretColor);
        // The caret is centred on the character edge, so its left side lies half its width before
        // x0.
        Assert.Equal(x0 - field.CaretWidth / 2, caret.P0.X, 3);

        // The caret has to be set first, because setting it also drops the selection. The anchor
        // then lies after the caret, and the backward selection must still be drawn from left to
        // right.
        field.CaretPosition = 0;
        field.SelectionAnchor = 2;
        var selection = Assert.Single(input.Draw().Commands.ToArray(), c => c.Kind == DrawCommandKind.Quad && c.Color == field.SelectionColor);
        Assert.Equal(100f, selection.P0.X, 3);
        Assert.Equal(100 + measurer.MeasureWidth("af", 20, FontStyle.Regular), selection.P1.X, 3);
    }

    [Fact]
    public void Multi_line_enter_breaks_the_line_and_limit_cuts_typing()
    {
        var (input, field) = Make(InputLineType.MultiLine);
        field.CharacterLimit = 5;
        field.ActivateInputField();
        input.Type("ab");
        input.Tap(Key.Enter);
        // The line break counts towards the limit of 5: "ab", the break and "cd" fill it, and
        // "efg" is dropped.
        input.Type("cdefg");
        Assert.Equal("ab\ncd", field.Text);
        Assert.True(field.IsFocused);
        Assert.Equal(2, field.TextComponent!.CurrentLayout.Lines.Count);

        // The caret goes from column 2 of the second line to column 2 of the first, which is index
        // 2, just before the break.
        input.Tap(Key.UpArrow);
        Assert.Equal(2, field.CaretPosition);
        input.Tap(Key.Home);
        Assert.Equal(0, field.CaretPosition);
    }

    [Fact]
    public void Clicking_elsewhere_ends_the_edit_once()
    {
        var (input, field) = Make();
        var ends = 0;
        field.OnEndEdit.AddListener(_ => ends++);
        input.Click(new Vector2(200, 150));
        input.Click(new Vector2(1500, 900));
        // The field has already lost focus, so a second click outside must not report the end
        // again.
        input.Click(new Vector2(1500, 900));
        Assert.False(field.IsFocused);
        Assert.Equal(1, ends);
    }
}
