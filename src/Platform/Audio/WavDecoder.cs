/*
 * Turns the bytes of a RIFF WAVE file into a clip of float samples, and writes a clip back out as
 * 16-bit PCM. Decode walks the chunks, keeps the values of the latest format chunk and passes the
 * first data chunk to DecodeSamples, which checks those values before converting anything. The
 * format chunk must therefore precede the data; unknown chunks are skipped. No state is kept
 * between calls.
 */
using System.Buffers.Binary;
using System.Text;

namespace Melotrasa.Platform.Audio;

/// <summary>
/// Decodes RIFF WAVE data: PCM of 8, 16, 24 or 32 bits and IEEE float of 32 bits, one or two
/// channels (also when wrapped as WAVE_FORMAT_EXTENSIBLE). Anything else is refused with a message.
/// </summary>
public static class WavDecoder
{
    private const ushort FormatPcm = 1;
    private const ushort FormatFloat = 3;
    /// <summary>
    /// Says only that the real format code sits later in the format chunk; Decode looks it up
    /// there.
    /// </summary>
    private const ushort FormatExtensible = 0xFFFE;

    /// <summary>Decodes a whole WAV file held in <paramref name="data"/>; <paramref name="name"/> becomes the clip's name and appears in errors.</summary>
    /// <exception cref="AudioDecodeException">The data is not a WAV file this decoder supports.</exception>
    public static AudioClip Decode(ReadOnlySpan<byte> data, string name)
    {
        // The length test comes first because the slices after it would throw on shorter input.
        // The size stored at byte 4 is not checked.
        if (data.Length < 12 || !data[..4].SequenceEqual("RIFF"u8) || !data.Slice(8, 4).SequenceEqual("WAVE"u8))
        {
            throw new AudioDecodeException($"'{name}' is not a WAV file (no RIFF/WAVE header)");
        }
        ushort format = 0, channels = 0, bits = 0;
        var rate = 0;
        var haveFormat = false;
        var offset = 12;
        // A chunk header takes eight bytes, so a shorter tail is ignored.
        while (offset + 8 <= data.Length)
        {
            var id = data.Slice(offset, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(offset + 4, 4));
            var body = offset + 8;
            // The declared size is cut to the bytes left, so a truncated file still decodes: size
            // 1000 with 600 bytes left gives 600.
            var available = (int)Math.Min(size, (uint)(data.Length - body));
            if (id.SequenceEqual("fmt "u8))
            {
                // The last field read below, the bit depth, ends at byte 16.
                if (available < 16) throw new AudioDecodeException($"'{name}' has a format chunk of {available} bytes");
                var fmt = data.Slice(body, available);
                format = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(fmt[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);
                // The sub-format identifier starts at byte 24 and its first two bytes hold the
                // actual code. A chunk too short for it keeps the extensible code, which
                // DecodeSamples refuses.
                if (format == FormatExtensible && available >= 26) format = BinaryPrimitives.ReadUInt16LittleEndian(fmt[24..]);
                haveFormat = true;
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (!haveFormat) throw new AudioDecodeException($"'{name}' has its data before its format chunk");
                return DecodeSamples(data.Slice(body, available), name, format, channels, rate, bits);
            }
            // Chunks are padded to an even size.
            offset = (int)Math.Min(body + (long)size + (size & 1), int.MaxValue);
        }
        throw new AudioDecodeException(haveFormat ? $"'{name}' has no data chunk" : $"'{name}' has no format chunk");
    }

    private static AudioClip DecodeSamples(ReadOnlySpan<byte> bytes, string name, ushort format, ushort channels, int rate, ushort bits)
    {
        if (channels is not (1 or 2)) throw new AudioDecodeException($"'{name}' has {channels} channels; only mono and stereo are supported");
        if (rate <= 0) throw new AudioDecodeException($"'{name}' has a sample rate of {rate}");
        var supported = (format == FormatPcm && bits is 8 or 16 or 24 or 32) || (format == FormatFloat && bits == 32);
        if (!supported) throw new AudioDecodeException($"'{name}' uses format {DescribeFormat(format)} with {bits} bits; supported are PCM 8/16/24/32-bit and 32-bit float");
        var bytesPerSample = bits / 8;
        // Integer division drops a partial sample, then a partial frame: 11 bytes of 16-bit stereo
        // give 5, then 2 frames, so 4 samples.
        var count = bytes.Length / bytesPerSample / channels * channels;
        var samples = new float[count];
        for (var i = 0; i < count; i++)
        {
            var s = bytes.Slice(i * bytesPerSample, bytesPerSample);
            // Float samples pass unscaled; PCM is divided by its negative full scale. 8-bit is
            // unsigned around 128, so 0 becomes -1. For 24-bit, shifting up and back down by 8
            // extends the sign: FF FF FF becomes -1, not 16777215.
            samples[i] = format == FormatFloat
                ? BinaryPrimitives.ReadSingleLittleEndian(s)
                : bits switch
                {
                    8 => (s[0] - 128) / 128f,
                    16 => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                    24 => ((s[0] | (s[1] << 8) | (s[2] << 16)) << 8 >> 8) / 8388608f,
                    _ => (float)(BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648.0),
                };
        }
        return AudioClip.FromSamples(name, samples, channels, rate);
    }

    private static string DescribeFormat(ushort format) => format switch
    {
        FormatPcm => "PCM",
        FormatFloat => "float",
        _ => "0x" + format.ToString("X4", System.Globalization.CultureInfo.InvariantCulture),
    };

    /// <summary>Encodes a clip as 16-bit PCM WAV (tests and tools write fixtures with it).</summary>
    public static byte[] EncodePcm16(AudioClip clip)
    {
        var samples = clip.Samples;
        var dataBytes = samples.Length * 2;
        // 12 bytes of RIFF header, 24 of format chunk and 8 of data chunk header precede the
        // samples.
        var result = new byte[44 + dataBytes];
        var span = result.AsSpan();
        Encoding.ASCII.GetBytes("RIFF").CopyTo(span);
        // Counts what follows this field, hence 44 - 8 = 36 plus the data.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        Encoding.ASCII.GetBytes("WAVEfmt ").CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(span[20..], FormatPcm);
        BinaryPrimitives.WriteUInt16LittleEndian(span[22..], (ushort)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], clip.Frequency);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], clip.Frequency * clip.Channels * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(span[32..], (ushort)(clip.Channels * 2));
        BinaryPrimitives.WriteUInt16LittleEndian(span[34..], 16);
        Encoding.ASCII.GetBytes("data").CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (var i = 0; i < samples.Length; i++)
        {
            // Clamping happens before narrowing, which would wrap: 2.0 scales to 65534 and is
            // stored as 32767, not -2. Decode divides by 32768, so 1.0 comes back slightly below
            // 1.
            var value = (short)Math.Clamp((int)MathF.Round(samples[i] * 32767f), short.MinValue, short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + i * 2)..], value);
        }
        return result;
    }
}
