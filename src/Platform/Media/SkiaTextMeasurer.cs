using SkiaSharp;

namespace Melotrasa.Platform.Media;

/// <summary>
/// Measures text with the system font's real metrics (unhinted, so widths scale linearly with
/// the size). Main thread only.
/// </summary>
public sealed class SkiaTextMeasurer : ITextMeasurer, IDisposable
{
    /// <summary>Size at which glyphs are measured; other sizes scale from it.</summary>
    private const float ReferenceSize = 100f;

    private readonly SKFont[] _fonts = new SKFont[4];
    private readonly SKTypeface[] _typefaces = new SKTypeface[4];
    private readonly float _lineSpacing;

    private SkiaTextMeasurer(FontFiles files)
    {
        for (var style = 0; style < 4; style++)
        {
            var path = files.For((FontStyle)style)!;
            _typefaces[style] = SKTypeface.FromFile(path) ?? throw new InvalidDataException($"Font file '{path}' could not be read");
            _fonts[style] = new SKFont(_typefaces[style], ReferenceSize)
            {
                Hinting = SKFontHinting.None,
                Subpixel = true,
                LinearMetrics = true,
            };
        }
        _lineSpacing = _fonts[0].Spacing / ReferenceSize;
    }

    /// <summary>
    /// A measurer over the system font found by <see cref="FontLocator"/>; when no usable font
    /// exists, logs an error and returns the approximate measurer instead.
    /// </summary>
    public static ITextMeasurer CreateOrFallback() => CreateOrFallback(FontLocator.Locate());

    /// <summary>A measurer over <paramref name="files"/>, or the approximate measurer (with an error in the log) when they cannot be used.</summary>
    public static ITextMeasurer CreateOrFallback(FontFiles files)
    {
        if (!files.Any)
        {
            Log.Error("No DejaVu Sans font was found (searched the font folders and fontconfig); text is measured approximately");
            return new ApproximateTextMeasurer();
        }
        try
        {
            return new SkiaTextMeasurer(files);
        }
        catch (InvalidDataException ex)
        {
            Log.Error($"{ex.Message}; text is measured approximately");
            return new ApproximateTextMeasurer();
        }
    }

    /// <inheritdoc/>
    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, FontStyle style)
    {
        if (text.IsEmpty) return 0f;
        var font = _fonts[(int)style & 3];
        return font.MeasureText(text) * fontSize / ReferenceSize;
    }

    /// <inheritdoc/>
    public float LineHeight(float fontSize) => _lineSpacing * fontSize;

    /// <summary>Releases the native font objects.</summary>
    public void Dispose()
    {
        foreach (var font in _fonts) font?.Dispose();
        foreach (var typeface in _typefaces) typeface?.Dispose();
    }
}
