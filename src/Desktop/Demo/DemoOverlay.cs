/*
 * Puts a title, a subtitle and a clickable button on the screen by registering itself as the
 * runtime's overlay stage while enabled. Update tests the pointer against the button and keeps the
 * hover flag and click count; Draw only reads them to choose the button's colour and label. Both
 * use the same rectangle, so what is drawn is also what reacts.
 */
using System.Drawing;
using System.Numerics;
using Melotrasa.Platform;
using Color = Melotrasa.Platform.Color;

namespace Melotrasa.Desktop.Demo;

/// <summary>The demo's screen layer: a title in Polish and a button that counts its clicks.</summary>
public sealed class DemoOverlay : Component, IDrawStage
{
    public const string Title = "Zażółć gęślą jaźń";

    /// <summary>The button's rectangle on the canvas.</summary>
    public static readonly RectangleF ButtonRect = new(760, 700, 400, 120);

    /// <summary>Where the title's line box starts.</summary>
    public static readonly Vector2 TitlePosition = new(760, 200);

    private static readonly Color ButtonColor = Color.FromHex("#3a86ff");
    private static readonly Color ButtonHover = Color.FromHex("#6aa5ff");
    private bool _hovered;

    /// <summary>How often the button was clicked.</summary>
    public int Clicks { get; private set; }

    protected override void OnEnable() => GameObject.Runtime.OverlayStage = this;

    protected override void OnDisable()
    {
        // Clears the slot only while it still holds this overlay, so a stage installed since then
        // is kept.
        if (GameObject.Runtime.OverlayStage == this) GameObject.Runtime.OverlayStage = null;
    }

    protected override void Update()
    {
        var input = GameObject.Runtime.Input;
        _hovered = input.PointerPresent && ButtonRect.Contains(input.PointerPosition.X, input.PointerPosition.Y);
        // A click counts on release over the button; where the press began is not checked.
        if (_hovered && input.GetPointerUp())
        {
            Clicks++;
            Log.Info($"Przycisk kliknięty ({Clicks})");
        }
    }

    /// <inheritdoc />
    public void Draw(Runtime runtime, DrawList screen)
    {
        screen.Text(Title, TitlePosition, Vector2.UnitX, 64, FontStyle.Bold, Color.White);
        screen.Text("Melotrasa", TitlePosition + new Vector2(0, 90), Vector2.UnitX, 36, FontStyle.Italic, Color.FromHex("#f4f1de"));
        screen.Quad((Texture?)null, RectangleF.Empty, ButtonRect, Matrix3x2.Identity, _hovered ? ButtonHover : ButtonColor);
        // The label starts at (800, 730) and widens with the count; the clip cuts it at the
        // button's edge. Each push needs its pop, or later commands stay clipped.
        screen.PushClip(ButtonRect);
        var label = Clicks == 0 ? "Dalej" : $"Kliknięto: {Clicks}";
        screen.Text(label, new Vector2(ButtonRect.X + 40, ButtonRect.Y + 30), Vector2.UnitX, 48, FontStyle.Regular, Color.White);
        screen.PopClip();
    }
}
