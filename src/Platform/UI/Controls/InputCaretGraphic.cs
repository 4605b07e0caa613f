/*
 * Paints the selection boxes and then the caret that the owning InputField computes in its label's
 * local space, so the label's world matrix places both; nothing is drawn unless field and label
 * exist and the field is focused.
 */
using System.Drawing;
using System.Numerics;

namespace Melotrasa.Platform.UI;

/// <summary>Draws an input field's selection and blinking caret over its label; made by the field itself.</summary>
public sealed class InputCaretGraphic : Graphic
{
    internal InputField? Field { get; set; }

    protected internal override void Draw(DrawList list, float groupAlpha)
    {
        if (Field is not { } field || !field.Exists() || !field.IsFocused || field.TextComponent is not { } label) return;
        var matrix = label.Transform.LocalToWorld;
        var selection = field.SelectionColor;
        foreach (var box in field.SelectionBoxes())
        {
            list.Quad((Texture?)null, new RectangleF(0, 0, 1, 1), box, matrix, selection with { A = selection.A * groupAlpha });
        }
        if (field.CaretVisible && field.CaretBox() is { } caret)
        {
            // Centres the bar on the character boundary: a boundary at x = 10 with width 2 spans 9
            // to 11.
            var rect = new RectangleF(caret.TopLeft.X - field.CaretWidth / 2, caret.TopLeft.Y, field.CaretWidth, caret.Height);
            var color = field.CaretColor;
            list.Quad((Texture?)null, new RectangleF(0, 0, 1, 1), rect, matrix, color with { A = color.A * groupAlpha });
        }
    }
}
