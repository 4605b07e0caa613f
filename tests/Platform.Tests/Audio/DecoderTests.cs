/*
 * Feeds the WAV and Ogg decoders byte arrays and checks the clip they return or the
 * AudioDecodeException they throw. WAV input is put together in memory by Wav, so a test can state
 * a format that no fixture file has; Ogg input comes from a fixture file, whole or cut short.
 * Error tests also look for the clip name in the message, since that is what tells a reader which
 * file is bad.
 */
using System.Buffers.Binary;
using System.Text;
using Melotrasa.Platform.Audio;

namespace Melotrasa.Platform.Tests.Audio;

public class DecoderTests
{
    /// <summary>A WAV file with the given format chunk values and raw sample bytes.</summary>
    private static byte[] Wav(ushort format, ushort channels, int rate, ushort bits, byte[] data, bool withExtraChunk = false)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        // Holds the place of the RIFF size, which is known only when everything is written and is
        // filled in at the end.
        w.Write(0);
        w.Write(Encoding.ASCII.GetBytes("WAVE"));
        w.Write(Encoding.ASCII.GetBytes("fmt "));
        // Size of the fields that follow: 2 + 2 + 4 + 4 + 2 + 2 = 16 bytes. The C# types set these
        // widths, so changing a parameter's type would break the header.
        w.Write(16);
        w.Write(format);
        w.Write(channels);
        w.Write(rate);
        // Bytes per second, then bytes per frame: 16-bit stereo at 32000 Hz gives 128000 and 4.
        // Integer division rounds an odd size such as 12-bit mono down to 1.
        w.Write(rate * channels * bits / 8);
        w.Write((ushort)(channels * bits / 8));
        w.Write(bits);
        if (withExtraChunk)
        {
            // An odd-sized chunk: the reader must skip its pad byte.
            w.Write(Encoding.ASCII.GetBytes("LIST"));
            w.Write(3);
            w.Write(new byte[] { 1, 2, 3, 0 });
        }
        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(data.Length);
        w.Write(data);
        w.Flush();
        var bytes = stream.ToArray();
        // The size at offset 4 leaves out the 8 bytes of the "RIFF" mark and of the size itself.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }

    /// <summary>
    /// A row holds format tag (1 for integer PCM, 3 for float), bits, raw bytes and expected
    /// samples. 8-bit samples are unsigned around 128, so 192 gives 64 / 128 = 0.5. Wider ones are
    /// signed and little-endian: 0x4000 / 32768 = 0.5, and the bytes 00 00 C0 give -0.5.
    /// </summary>
    public static TheoryData<ushort, ushort, byte[], float[]> Formats => new()
    {
        { 1, 8, new byte[] { 0, 128, 255, 192 }, new[] { -1f, 0f, 127 / 128f, 0.5f } },
        { 1, 16, new byte[] { 0x00, 0x80, 0x00, 0x00, 0xFF, 0x7F, 0x00, 0x40 }, new[] { -1f, 0f, 32767 / 32768f, 0.5f } },
        { 1, 24, new byte[] { 0x00, 0x00, 0x80, 0, 0, 0, 0xFF, 0xFF, 0x7F, 0x00, 0x00, 0xC0 }, new[] { -1f, 0f, 8388607 / 8388608f, -0.5f } },
        { 1, 32, new byte[] { 0, 0, 0, 0x80, 0, 0, 0, 0, 0, 0, 0, 0x40, 0, 0, 0, 0xC0 }, new[] { -1f, 0f, 0.5f, -0.5f } },
        { 3, 32, FloatBytes(0.25f, -0.75f, 1f, 0f), new[] { 0.25f, -0.75f, 1f, 0f } },
    };

    private static byte[] FloatBytes(params float[] values)
    {
        var bytes = new byte[values.Length * 4];
        for (var i = 0; i < values.Length; i++) BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(i * 4), values[i]);
        return bytes;
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public void Wav_sample_formats_decode_to_the_expected_floats(ushort format, ushort bits, byte[] data, float[] expected)
    {
        // Four samples in two channels make two frames. The extra chunk sits before the data, so
        // the decoder has to walk the chunks instead of assuming a fixed offset.
        var clip = WavDecoder.Decode(Wav(format, 2, 32000, bits, data, withExtraChunk: true), "tone");

        Assert.Equal(2, clip.Channels);
        Assert.Equal(32000, clip.Frequency);
        Assert.Equal(2, clip.LengthFrames);
        // Compared without tolerance, because these fractions have exact float values.
        Assert.Equal(expected, clip.Samples.ToArray());
    }

    [Theory]
    [InlineData(1, 3, 16, "3 channels")]
    [InlineData(1, 1, 12, "12 bits")]
    [InlineData(2, 1, 4, "0x0002")]
    [InlineData(3, 1, 64, "float with 64 bits")]
    public void Unsupported_wav_formats_are_refused_with_a_message_naming_the_file(ushort format, ushort channels, ushort bits, string problem)
    {
        var error = Assert.Throws<AudioDecodeException>(() => WavDecoder.Decode(Wav(format, channels, 44100, bits, new byte[12]), "odd"));

        Assert.Contains("'odd'", error.Message);
        Assert.Contains(problem, error.Message);
    }

    /// <summary>
    /// The first row is shorter than a RIFF header; the second has the header but neither a format
    /// nor a data chunk.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 3 })]
    [InlineData(new byte[] { (byte)'R', (byte)'I', (byte)'F', (byte)'F', 0, 0, 0, 0, (byte)'W', (byte)'A', (byte)'V', (byte)'E' })]
    public void Truncated_or_empty_wav_data_gives_a_decode_error(byte[] data)
    {
        Assert.Throws<AudioDecodeException>(() => WavDecoder.Decode(data, "broken"));
    }

    [Fact]
    public void Pcm16_encoding_round_trips_through_the_decoder()
    {
        var clip = AudioClip.FromSamples("x", new[] { 0.5f, -0.5f, 0.25f, 0f }, 1, 22050);

        var decoded = WavDecoder.Decode(WavDecoder.EncodePcm16(clip), "x");

        Assert.Equal(22050, decoded.Frequency);
        // 16-bit storage rounds to steps of 1 / 32768, about 0.00003, far below the three decimals
        // compared.
        for (var i = 0; i < 4; i++) Assert.Equal(clip.Samples[i], decoded.Samples[i], 3);
    }

    [Fact]
    public void Ogg_fixture_decodes_to_a_quarter_second_tone()
    {
        // Read from the folder of the test binaries, so the result does not depend on the working
        // directory.
        var data = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "tone.ogg"));

        var clip = OggDecoder.Decode(data, "tone");

        Assert.Equal(1, clip.Channels);
        Assert.Equal(22050, clip.Frequency);
        Assert.Equal(0.25f, clip.Length, 2);
        var peak = 0f;
        foreach (var s in clip.Samples) peak = MathF.Max(peak, MathF.Abs(s));
        // The band rejects silent or clipped output without tying the test to one exact sample
        // value.
        Assert.InRange(peak, 0.3f, 0.8f);
    }

    [Fact]
    public void Damaged_ogg_data_gives_a_decode_error_naming_the_file()
    {
        // An Ogg page header alone takes at least 27 bytes, so 40 keep a believable start and lose
        // the rest of the stream.
        var data = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "tone.ogg"))[..40];

        var error = Assert.Throws<AudioDecodeException>(() => OggDecoder.Decode(data, "cut"));

        Assert.Contains("'cut'", error.Message);
    }
}
