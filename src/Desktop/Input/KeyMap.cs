/*
 * Translates the window library's key codes into the platform's through a lookup table. Build
 * fills the table once, when the class is initialised, and ToPlatform only reads it. Two window
 * keys may share one platform key, so the mapping cannot be reversed. A key without an entry comes
 * out as Key.None, so supporting another key means adding it in Build.
 */
using Melotrasa.Platform;
using Keys = Microsoft.Xna.Framework.Input.Keys;

namespace Melotrasa.Desktop.Input;

/// <summary>
/// Maps the window system's keys to the platform's. The desktop backend reports the keypad's
/// Enter as the main Enter, so both arrive as <see cref="Key.Enter"/>.
/// </summary>
internal static class KeyMap
{
    private static readonly Dictionary<Keys, Key> Map = Build();

    /// <summary>The platform key for a window key, or <see cref="Key.None"/> for keys the game does not know.</summary>
    public static Key ToPlatform(Keys key) => Map.TryGetValue(key, out var mapped) ? mapped : Key.None;

    private static Dictionary<Keys, Key> Build()
    {
        var map = new Dictionary<Keys, Key>();
        // Relies on A to Z being consecutive in both enums: i = 2 pairs Keys.C with Key.C.
        for (var i = 0; i < 26; i++) map[Keys.A + i] = Key.A + i;
        for (var i = 0; i < 10; i++)
        {
            // The digit row and the keypad stay distinct: for i = 7, D7 gives Alpha7 and NumPad7
            // gives Keypad7.
            map[Keys.D0 + i] = Key.Alpha0 + i;
            map[Keys.NumPad0 + i] = Key.Keypad0 + i;
        }
        for (var i = 0; i < 12; i++) map[Keys.F1 + i] = Key.F1 + i;
        map[Keys.Add] = Key.KeypadPlus;
        map[Keys.Subtract] = Key.KeypadMinus;
        map[Keys.Multiply] = Key.KeypadMultiply;
        map[Keys.Divide] = Key.KeypadDivide;
        map[Keys.Decimal] = Key.KeypadPeriod;
        map[Keys.Space] = Key.Space;
        map[Keys.Enter] = Key.Enter;
        map[Keys.Escape] = Key.Escape;
        map[Keys.Back] = Key.Backspace;
        map[Keys.Tab] = Key.Tab;
        map[Keys.Delete] = Key.Delete;
        map[Keys.Insert] = Key.Insert;
        map[Keys.Home] = Key.Home;
        map[Keys.End] = Key.End;
        map[Keys.PageUp] = Key.PageUp;
        map[Keys.PageDown] = Key.PageDown;
        map[Keys.Up] = Key.UpArrow;
        map[Keys.Down] = Key.DownArrow;
        map[Keys.Left] = Key.LeftArrow;
        map[Keys.Right] = Key.RightArrow;
        map[Keys.LeftShift] = Key.LeftShift;
        map[Keys.RightShift] = Key.RightShift;
        map[Keys.LeftControl] = Key.LeftControl;
        map[Keys.RightControl] = Key.RightControl;
        map[Keys.LeftAlt] = Key.LeftAlt;
        map[Keys.RightAlt] = Key.RightAlt;
        // ConsolePanel toggles on BackQuote, so without this entry the key would arrive as None
        // and not open it.
        map[Keys.OemTilde] = Key.BackQuote;
        map[Keys.OemMinus] = Key.Minus;
        // Named by its unshifted character; the keypad's plus is Keys.Add above.
        map[Keys.OemPlus] = Key.Equals;
        map[Keys.OemOpenBrackets] = Key.LeftBracket;
        map[Keys.OemCloseBrackets] = Key.RightBracket;
        map[Keys.OemSemicolon] = Key.Semicolon;
        map[Keys.OemQuotes] = Key.Quote;
        map[Keys.OemPipe] = Key.Backslash;
        // Shares Backslash with OemPipe, so the game cannot tell the two keys apart.
        map[Keys.OemBackslash] = Key.Backslash;
        map[Keys.OemComma] = Key.Comma;
        map[Keys.OemPeriod] = Key.Period;
        map[Keys.OemQuestion] = Key.Slash;
        map[Keys.CapsLock] = Key.CapsLock;
        return map;
    }
}
