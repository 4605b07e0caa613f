using FontStashSharp;
using Melotrasa.Platform;
using Melotrasa.Platform.Media;

namespace Melotrasa.Desktop.Graphics;

/// <summary>
/// The DejaVu faces loaded into font systems, one per style. Sizes are em sizes, like the
/// platform's measurers; the font systems size by ascent-to-descent height, so sizes are
/// converted with the face's own metrics.
/// </summary>
internal sealed class GpuFonts : IDisposable
{
    private readonly FontSystem[] _systems = new FontSystem[4];

    private GpuFonts(FontFiles files)
    {
        for (var style = 0; style < 4; style++)
        {
            var system = new FontSystem();
            system.AddFont(File.ReadAllBytes(files.For((FontStyle)style)!));
            _systems[style] = system;
        }
    }

    /// <summary>Loads the faces; null (with the reason in <paramref name="error"/>) when no font can be read.</summary>
    public static GpuFonts? Load(out string? error)
    {
        var files = FontLocator.Locate();
        if (!files.Any)
        {
            error = "Nie znaleziono czcionki DejaVu Sans (zainstaluj fonts-dejavu-core) / DejaVu Sans font not found (install fonts-dejavu-core)";
            return null;
        }
        try
        {
            error = null;
            return new GpuFonts(files);
        }
        catch (Exception ex)
        {
            error = $"Nie można wczytać czcionki / cannot read the font {files.Regular}: {ex.Message}";
            return null;
        }
    }

    /// <summary>The font for a style at an em size in pixels.</summary>
    public DynamicSpriteFont Get(FontStyle style, float emSize) => _systems[(int)style & 3].GetFont(emSize * EmToPixelHeight);

    // DejaVu Sans: ascent 0.928 em + descent 0.236 em.
    private const float EmToPixelHeight = 1.164f;

    public void Dispose()
    {
        foreach (var system in _systems) system?.Dispose();
    }
}
