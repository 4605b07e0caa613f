namespace Melotrasa.Platform.Rendering;

/// <summary>
/// The font files with Polish glyphs that renderers draw text with: DejaVu Sans regular, bold,
/// oblique and bold oblique, looked up in the usual system font folders.
/// </summary>
public sealed record FontFiles(string Regular, string? Bold, string? Italic, string? BoldItalic)
{
    private static readonly string[] Folders =
    {
        "/usr/share/fonts/truetype/dejavu",
        "/usr/share/fonts/dejavu",
        "/usr/share/fonts/TTF",
        "/usr/local/share/fonts",
        "/Library/Fonts",
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Fonts)),
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local/share/fonts"),
    };

    /// <summary>The file for a style, falling back to the regular face when that style is missing.</summary>
    public string PathFor(FontStyle style) => style switch
    {
        FontStyle.Bold | FontStyle.Italic => BoldItalic ?? Bold ?? Regular,
        FontStyle.Bold => Bold ?? Regular,
        FontStyle.Italic => Italic ?? Regular,
        _ => Regular,
    };

    /// <summary>Finds DejaVu Sans; null when the regular face is nowhere (the caller reports it).</summary>
    public static FontFiles? Find()
    {
        foreach (var folder in Folders)
        {
            if (string.IsNullOrEmpty(folder)) continue;
            var regular = Path.Combine(folder, "DejaVuSans.ttf");
            if (!File.Exists(regular)) continue;
            return new FontFiles(regular,
                Existing(Path.Combine(folder, "DejaVuSans-Bold.ttf")),
                Existing(Path.Combine(folder, "DejaVuSans-Oblique.ttf")),
                Existing(Path.Combine(folder, "DejaVuSans-BoldOblique.ttf")));
        }
        return null;
    }

    private static string? Existing(string path) => File.Exists(path) ? path : null;
}
