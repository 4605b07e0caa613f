namespace Melotrasa.Platform.Media;

/// <summary>Paths of one font family's four faces; a face that was not found is null.</summary>
public sealed record FontFiles(string? Regular, string? Bold, string? Italic, string? BoldItalic)
{
    /// <summary>The file for <paramref name="style"/>, falling back to the nearest face that exists.</summary>
    public string? For(FontStyle style) => style switch
    {
        FontStyle.Bold | FontStyle.Italic => BoldItalic ?? Bold ?? Italic ?? Regular,
        FontStyle.Bold => Bold ?? Regular,
        FontStyle.Italic => Italic ?? Regular,
        _ => Regular ?? Bold ?? Italic ?? BoldItalic,
    };

    /// <summary>True when at least one face was found.</summary>
    public bool Any => Regular is not null || Bold is not null || Italic is not null || BoldItalic is not null;
}
