/*
 * Turns keyboard, mouse and typed text into one input frame per update, and carries out the game's
 * pointer requests afterwards. Typed characters gather in a buffer between updates, and ReadInput
 * hands them over and empties it. Update matches the back buffer to the window before ReadInput,
 * so the letterbox fits the mouse's window pixels.
 */
using Melotrasa.Desktop.Input;
using Melotrasa.Platform;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Melotrasa.Desktop;

public sealed partial class DesktopHost
{
    /// <summary>
    /// One instance refilled on every read: the returned frame is valid only until the next
    /// ReadInput.
    /// </summary>
    private readonly InputFrame _input = new();
    private readonly System.Text.StringBuilder _typed = new();
    private int _lastWheel;

    private void OnTextInput(object? sender, TextInputEventArgs e)
    {
        // Control characters (Backspace, Enter, Tab) arrive as keys, not as typed text.
        if (!char.IsControl(e.Character)) _typed.Append(e.Character);
    }

    private InputFrame ReadInput()
    {
        _input.Clear();
        // Without focus no keys or buttons are listed, so anything held then reads as let go.
        if (IsActive)
        {
            foreach (var key in Keyboard.GetState().GetPressedKeys())
            {
                var mapped = KeyMap.ToPlatform(key);
                if (mapped != Key.None) _input.HeldKeys.Add(mapped);
            }
        }
        var mouse = Mouse.GetState();
        var bounds = Window.ClientBounds;
        var inWindow = mouse.X >= 0 && mouse.Y >= 0 && mouse.X < bounds.Width && mouse.Y < bounds.Height;
        // Null outside the window and also on the letterbox bars. In a 1280 × 720 window, pixel
        // (640, 360) becomes canvas point (960, 540).
        _input.PointerPosition = inWindow ? CurrentLetterbox.WindowToCanvas(mouse.X, mouse.Y) : null;
        if (IsActive)
        {
            if (mouse.LeftButton == ButtonState.Pressed) _input.HeldButtons.Add(PointerButton.Left);
            if (mouse.RightButton == ButtonState.Pressed) _input.HeldButtons.Add(PointerButton.Right);
            if (mouse.MiddleButton == ButtonState.Pressed) _input.HeldButtons.Add(PointerButton.Middle);
        }
        // One notch of the wheel is 120 units.
        _input.Scroll = (mouse.ScrollWheelValue - _lastWheel) / 120f;
        // The wheel value is a running total, so only the difference is this frame's scroll: 240
        // then 360 gives 1.
        _lastWheel = mouse.ScrollWheelValue;
        _input.TypedText = _typed.ToString();
        _typed.Clear();
        return _input;
    }

    private void ApplyPointerRequests()
    {
        var input = Runtime.Input;
        IsMouseVisible = input.PointerVisible && !input.PointerLocked;
        if (input.PointerLocked && IsActive)
        {
            var bounds = Window.ClientBounds;
            // Recentred on each update while locked, but only with focus, so other windows keep a
            // free pointer.
            Mouse.SetPosition(bounds.Width / 2, bounds.Height / 2);
        }
    }
}
