using System.Diagnostics;

namespace Melotrasa.Platform.Media;

/// <summary>
/// Finds the system font the game writes with (DejaVu Sans: regular, bold, oblique, bold oblique),
/// first in the usual font folders, then through fontconfig's fc-match. The host's text renderer
/// and <see cref="SkiaTextMeasurer"/> use the same files, so layout matches what is drawn.
/// </summary>
public static class FontLocator
{
    private static readonly string[] FaceFiles = ["DejaVuSans.ttf", "DejaVuSans-Bold.ttf", "DejaVuSans-Oblique.ttf", "DejaVuSans-BoldOblique.ttf"];
    private static readonly string[] FcPatterns = ["DejaVu Sans:style=Book", "DejaVu Sans:style=Bold", "DejaVu Sans:style=Oblique", "DejaVu Sans:style=Bold Oblique"];

    /// <summary>The folders searched before fontconfig is asked, in order.</summary>
    public static IReadOnlyList<string> SearchFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var folders = new List<string> { "/usr/share/fonts", "/usr/local/share/fonts" };
        if (!string.IsNullOrEmpty(home))
        {
            folders.Add(Path.Combine(home, ".local", "share", "fonts"));
            folders.Add(Path.Combine(home, ".fonts"));
        }
        var windowsFonts = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
        if (!string.IsNullOrEmpty(windowsFonts)) folders.Add(windowsFonts);
        folders.Add("/Library/Fonts");
        return folders;
    }

    /// <summary>Looks for the four faces; the result says which were found (none found: every entry null).</summary>
    public static FontFiles Locate() => Locate(SearchFolders(), useFontConfig: true);

    /// <summary>Looks for the four faces in <paramref name="folders"/> (recursively), then optionally through fc-match.</summary>
    public static FontFiles Locate(IEnumerable<string> folders, bool useFontConfig)
    {
        var found = new string?[FaceFiles.Length];
        foreach (var folder in folders)
        {
            if (!Directory.Exists(folder)) continue;
            for (var i = 0; i < FaceFiles.Length; i++)
            {
                found[i] ??= FindFile(folder, FaceFiles[i]);
            }
        }
        if (useFontConfig)
        {
            for (var i = 0; i < FaceFiles.Length; i++)
            {
                found[i] ??= AskFontConfig(FcPatterns[i], FaceFiles[i]);
            }
        }
        return new FontFiles(found[0], found[1], found[2], found[3]);
    }

    private static string? FindFile(string folder, string fileName)
    {
        try
        {
            return Directory.EnumerateFiles(folder, fileName, new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, MatchCasing = MatchCasing.CaseSensitive })
                .Order(StringComparer.Ordinal)
                .FirstOrDefault();
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Asks fc-match for a pattern; accepts the answer only when it is the expected face file.</summary>
    private static string? AskFontConfig(string pattern, string expectedFile)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add(pattern);
            using var process = Process.Start(start);
            if (process is null) return null;
            var output = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(5000)) process.Kill();
            return Path.GetFileName(output) == expectedFile && File.Exists(output) ? output : null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
