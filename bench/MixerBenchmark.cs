using System.Numerics;
using BenchmarkDotNet.Attributes;
using Melotrasa.Platform;
using Melotrasa.Platform.Audio;

namespace Melotrasa.Bench;

/// <summary>
/// The software mixer with 16 playing sources (clips at 22 050, 32 000, 44 100 and 48 000 Hz, mono
/// and stereo, half of them looping, six of them spatial around a listener) rendering one second of
/// output in the 10 ms buffers a sound card asks for. The mean time is the cost of one rendered
/// second, so mean ÷ 1 s is the share of one core the mixing takes in real time.
/// </summary>
[MemoryDiagnoser]
public class MixerBenchmark
{
    private const int SourceCount = 16;
    private const int BufferFrames = 441;
    private const int BuffersPerSecond = 100;

    private static readonly int[] Rates = { 22050, 32000, 44100, 48000 };

    private readonly float[] _buffer = new float[BufferFrames * 2];
    private readonly List<AudioSource> _sources = new();
    private Runtime _runtime = null!;

    [GlobalSetup]
    public void Setup()
    {
        _runtime = new Runtime();
        new GameObject("Listener").AddComponent<AudioListener>();
        for (var i = 0; i < SourceCount; i++)
        {
            var rate = Rates[i % Rates.Length];
            var channels = 1 + i % 2;
            var source = new GameObject($"Source {i}").AddComponent<AudioSource>();
            source.Clip = Tone($"tone {i}", rate, channels, seconds: 3 + i % 4, frequency: 220 + 55 * i);
            source.Loop = i % 2 == 0;
            source.Volume = 0.2f;
            if (i % 8 < 3)
            {
                source.SpatialBlend = 1f;
                source.MinDistance = 1f;
                source.MaxDistance = 20f;
                source.Transform.LocalPosition = new Vector3(2 + i, 0, 0);
            }
            source.Play();
            _sources.Add(source);
        }
    }

    [Benchmark]
    public void RenderOneSecond()
    {
        var mixer = _runtime.Services.Audio;
        for (var i = 0; i < BuffersPerSecond; i++) mixer.Render(_buffer);
        // Sources that reached their end start again, so that all 16 play in every measured second.
        foreach (var source in _sources)
        {
            if (!source.IsPlaying) source.Play();
        }
    }

    private static AudioClip Tone(string name, int rate, int channels, int seconds, float frequency)
    {
        var frames = rate * seconds;
        var samples = new float[frames * channels];
        for (var f = 0; f < frames; f++)
        {
            var value = MathF.Sin(2 * MathF.PI * frequency * f / rate);
            for (var c = 0; c < channels; c++) samples[f * channels + c] = value;
        }
        return AudioClip.FromSamples(name, samples, channels, rate);
    }
}
