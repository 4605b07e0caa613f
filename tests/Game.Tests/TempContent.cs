namespace Game.Tests;

/// <summary>A content folder in the temp directory, removed when disposed.</summary>
internal sealed class TempContent : IDisposable
{
    public TempContent()
    {
        Directory.CreateDirectory(Root);
    }

    public string Root { get; } = Path.Combine(Path.GetTempPath(), "melotrasa-game-" + Guid.NewGuid().ToString("N"));

    /// <summary>Writes a file (path with extension, "/" separated) and returns this folder.</summary>
    public TempContent Write(string path, string text)
    {
        var full = Path.Combine(Root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
        return this;
    }

    /// <summary>Writes raw bytes (sound files).</summary>
    public TempContent Write(string path, byte[] bytes)
    {
        var full = Path.Combine(Root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, bytes);
        return this;
    }

    public void Dispose()
    {
        if (Directory.Exists(Root)) Directory.Delete(Root, recursive: true);
    }
}
