/*
 * Holds a colour as four floats and offers blending, tinting, greying and parsing from text. Each
 * operation returns a new value and leaves its operands alone. Components are not clamped on
 * construction, so the range 0..1 is up to the caller. TryParse does the text work, and FromHex
 * wraps it for callers that prefer an exception.
 */
using System.Globalization;

namespace Melotrasa.Platform;

/// <summary>A colour with straight (not premultiplied) alpha, components 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Keeps red, green and blue, so fading this way does not darken the colour as a Lerp towards
    /// Clear does: White halfway to Clear is (0.5, 0.5, 0.5, 0.5).
    /// </summary>
    public Color WithAlpha(float a) => this with { A = a };

    public static Color Lerp(Color a, Color b, float t)
    {
        // Keeps the result between the two colours: a t of 1.5 counts as 1 and gives b.
        t = Math.Clamp(t, 0f, 1f);
        return new Color(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    /// <summary>
    /// Tints component by component, alpha included: White leaves the other colour unchanged, and
    /// two alphas of 0.5 give 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Luminance-weighted grey of this colour, alpha kept.</summary>
    public Color Grayscale()
    {
        // The weights add up to 1, so white stays white and greys keep their brightness.
        var y = 0.299f * R + 0.587f * G + 0.114f * B;
        return new Color(y, y, y, A);
    }

    /// <summary>Parses "#rgb", "#rrggbb", "#rrggbbaa" or a colour name (red, green, blue, white, black, yellow, grey/gray, orange, purple, cyan, magenta).</summary>
    public static bool TryParse(string text, out Color color)
    {
        // Callers that ignore a false result are left with white.
        color = White;
        var s = text.Trim();
        if (s.StartsWith('#'))
        {
            var hex = s[1..];
            // Doubles each digit of the short form: "f80" becomes "ff8800".
            if (hex.Length == 3) hex = string.Concat(hex.Select(static c => new string(c, 2)));
            if ((hex.Length != 6 && hex.Length != 8) || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
            {
                return false;
            }
            // Moves the six digits up and fills in full alpha, so both lengths unpack alike:
            // ff8800 becomes ff8800ff, giving R 1, G 136/255, B 0 and A 1.
            if (hex.Length == 6) v = (v << 8) | 0xFF;
            color = new Color(((v >> 24) & 0xFF) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
            return true;
        }
        switch (s.ToLowerInvariant())
        {
            case "red": color = Red; return true;
            // Half as bright as the Green constant, so parsing "green" does not give a value equal
            // to Color.Green.
            case "green": color = new Color(0, 0.5f, 0); return true;
            case "blue": color = Blue; return true;
            case "white": color = White; return true;
            case "black": color = Black; return true;
            case "yellow": color = Yellow; return true;
            case "grey":
            case "gray": color = Gray; return true;
            case "orange": color = new Color(1, 0.65f, 0); return true;
            case "purple": color = new Color(0.5f, 0, 0.5f); return true;
            case "cyan": color = new Color(0, 1, 1); return true;
            case "magenta": color = new Color(1, 0, 1); return true;
            default: return false;
        }
    }

    /// <summary>
    /// Accepts whatever TryParse does, colour names included, and throws on the rest.
    /// </summary>
    public static Color FromHex(string hex) => TryParse(hex, out var c) ? c : throw new FormatException($"Not a colour: {hex}");
}
