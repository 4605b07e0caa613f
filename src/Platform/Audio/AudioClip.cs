namespace Melotrasa.Platform.Audio;

/// <summary>
/// Decoded sound: float samples in -1..1, interleaved by channel. <see cref="LengthFrames"/> may be
/// larger than the data that was written; the rest is silent.
/// </summary>
public sealed class AudioClip
{
    private readonly float[] _samples;

    private AudioClip(string name, int lengthFrames, int channels, int frequency)
    {
        if (channels <= 0) throw new ArgumentOutOfRangeException(nameof(channels), "A clip has at least one channel");
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency), "A clip's frequency is positive");
        if (lengthFrames < 0) throw new ArgumentOutOfRangeException(nameof(lengthFrames), "A clip's length is not negative");
        Name = name;
        LengthFrames = lengthFrames;
        Channels = channels;
        Frequency = frequency;
        _samples = new float[checked(lengthFrames * channels)];
    }

    /// <summary>Creates a silent clip of <paramref name="lengthFrames"/> frames.</summary>
    public static AudioClip Create(string name, int lengthFrames, int channels, int frequency) => new(name, lengthFrames, channels, frequency);

    /// <summary>Creates a clip holding <paramref name="interleaved"/> samples.</summary>
    public static AudioClip FromSamples(string name, float[] interleaved, int channels, int frequency)
    {
        var clip = new AudioClip(name, interleaved.Length / channels, channels, frequency);
        Array.Copy(interleaved, clip._samples, clip._samples.Length);
        return clip;
    }

    public string Name { get; set; }

    /// <summary>Length in frames (one frame is one sample per channel).</summary>
    public int LengthFrames { get; }

    public int Channels { get; }

    public int Frequency { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => (float)LengthFrames / Frequency;

    /// <summary>All samples, interleaved; read-only view for mixing.</summary>
    public ReadOnlySpan<float> Samples => _samples;

    /// <summary>Copies samples from frame <paramref name="offsetFrames"/> into <paramref name="destination"/> (interleaved); returns how many were copied.</summary>
    public int GetData(Span<float> destination, int offsetFrames = 0)
    {
        var start = Math.Clamp(offsetFrames * Channels, 0, _samples.Length);
        var count = Math.Min(destination.Length, _samples.Length - start);
        _samples.AsSpan(start, count).CopyTo(destination);
        return count;
    }

    /// <summary>Writes interleaved samples starting at frame <paramref name="offsetFrames"/>; what does not fit is dropped.</summary>
    public void SetData(ReadOnlySpan<float> source, int offsetFrames = 0)
    {
        var start = Math.Clamp(offsetFrames * Channels, 0, _samples.Length);
        var count = Math.Min(source.Length, _samples.Length - start);
        source[..count].CopyTo(_samples.AsSpan(start));
    }
}
