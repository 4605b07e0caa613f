namespace Melotrasa.Platform;

/// <summary>Writes gallery images into album folders under a pictures folder, never outside it.</summary>
public static class PhotoGallery
{
    /// <summary>
    /// Writes <paramref name="data"/> to picturesFolder/album/fileName after reducing album and file
    /// name to safe single names (<see cref="SafeName"/>). The file appears whole or not at all.
    /// </summary>
    public static ImageSaveResult Save(string picturesFolder, byte[] data, string album, string fileName)
    {
        var folder = Path.Combine(picturesFolder, SafeName(album, "Album"));
        var target = Path.Combine(folder, SafeName(fileName, "image"));
        var temporary = target + ".part";
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(temporary, data);
            File.Move(temporary, target, overwrite: true);
            return new ImageSaveResult(true, target, "");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            Log.Error($"Could not save the image '{target}': {ex.Message}");
            return new ImageSaveResult(false, target, ex.Message);
        }
    }

    /// <summary>
    /// A single file or folder name made from <paramref name="name"/>: folder parts are dropped
    /// (only what follows the last slash or backslash is kept), control and invalid characters
    /// become "_", leading dots and trailing dots or spaces are removed; an empty result becomes
    /// <paramref name="fallback"/>.
    /// </summary>
    public static string SafeName(string name, string fallback)
    {
        var last = name.Replace('\\', '/');
        last = last[(last.LastIndexOf('/') + 1)..];
        var invalid = Path.GetInvalidFileNameChars();
        var chars = last.Select(c => char.IsControl(c) || invalid.Contains(c) || c is ':' or '*' or '?' or '"' or '<' or '>' or '|' ? '_' : c).ToArray();
        var cleaned = new string(chars).TrimStart('.').TrimEnd('.', ' ').Trim();
        return cleaned.Length == 0 ? fallback : cleaned;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove the partial file '{path}': {ex.Message}");
        }
    }
}
