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

    /// <summary>The least content the whole start-up runs on: one district with one place, a dictionary and the two start sounds.</summary>
    public TempContent WithMinimalGame()
    {
        var wav = Melotrasa.Platform.Audio.WavDecoder.EncodePcm16(Melotrasa.Platform.Audio.AudioClip.Create("tone", 800, 1, 8000));
        return Write("Data/Config.json", """{"MapPlacesPosMultiplier":1}""")
            .Write("Data/Districts/d0.json", """{"ID":"D_0","PlacesID":["P_0_0"]}""")
            .Write("Data/Places/p0.json", """{"ID":"P_0_0","Type":"Place"}""")
            .Write("Localization/PL.txt", "TITLE;Melotrasa")
            .Write("Audio/Splash.wav", wav).Write("Audio/LibraryBg.wav", wav);
    }

    public void Dispose()
    {
        if (Directory.Exists(Root)) Directory.Delete(Root, recursive: true);
    }
}
