using NVorbis;

namespace Melotrasa.Platform.Audio;

/// <summary>Decodes Ogg Vorbis data (mono or stereo) into a clip.</summary>
public static class OggDecoder
{
    /// <summary>Decodes a whole Ogg Vorbis file; <paramref name="name"/> becomes the clip's name and appears in errors.</summary>
    /// <exception cref="AudioDecodeException">The data is not Ogg Vorbis or is damaged.</exception>
    public static AudioClip Decode(byte[] data, string name)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(data, writable: false), closeOnDispose: true);
            var channels = reader.Channels;
            if (channels is not (1 or 2)) throw new AudioDecodeException($"'{name}' has {channels} channels; only mono and stereo are supported");
            // The header's length is only a hint for the first allocation; a damaged one must not decide it.
            var expected = (int)Math.Clamp(reader.TotalSamples * channels, 0, 1 << 26);
            var samples = new List<float>(expected);
            var buffer = new float[4096 * channels];
            int read;
            while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
            {
                samples.AddRange(buffer.AsSpan(0, read));
            }
            return AudioClip.FromSamples(name, samples.ToArray(), channels, reader.SampleRate);
        }
        catch (AudioDecodeException)
        {
            throw;
        }
        catch (Exception ex) when (ex is ArgumentException or InvalidDataException or InvalidOperationException or EndOfStreamException or IndexOutOfRangeException or NotSupportedException)
        {
            throw new AudioDecodeException($"'{name}' is not a readable Ogg Vorbis file: {ex.Message}", ex);
        }
    }
}
