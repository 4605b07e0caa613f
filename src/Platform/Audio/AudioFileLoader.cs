namespace Melotrasa.Platform.Audio;

/// <summary>Decodes a sound file by its extension (.wav, .ogg).</summary>
public static class AudioFileLoader
{
    /// <summary>The extensions this loader reads, lower case with the dot.</summary>
    public static IReadOnlyList<string> Extensions { get; } = [".ogg", ".wav"];

    /// <summary>Reads and decodes the file at <paramref name="path"/>; the clip is named after the file without extension.</summary>
    /// <exception cref="AudioDecodeException">Unknown extension or undecodable data.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static AudioClip Load(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        var extension = Path.GetExtension(path).ToLowerInvariant();
        return extension switch
        {
            ".wav" => WavDecoder.Decode(File.ReadAllBytes(path), name),
            ".ogg" => OggDecoder.Decode(File.ReadAllBytes(path), name),
            _ => throw new AudioDecodeException($"'{path}' is not a sound file this game reads (.wav, .ogg)"),
        };
    }
}
