using System.Numerics;

namespace Melotrasa.Platform.Audio;

/// <summary>
/// The software mixer of one runtime: mixes every playing <see cref="AudioSource"/> into
/// interleaved stereo float at <see cref="SampleRate"/>, resampling clips of other rates linearly,
/// applies <see cref="MasterVolume"/> and a soft limiter. Sources advance only through
/// <see cref="Render"/> (or <see cref="AdvanceSilently"/>, which renders and discards). Main thread
/// only; rendering allocates nothing.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>Above this level the limiter bends the signal smoothly towards ±1.</summary>
    private const float LimiterKnee = 0.8f;
    private const int DiscardChunkFrames = 1024;

    private readonly List<AudioSource> _sources = new();
    private readonly List<AudioListener> _listeners = new();
    private readonly float[] _discard = new float[DiscardChunkFrames * 2];
    private double _pendingSilentFrames;
    private float _masterVolume = 1f;

    /// <summary>Output frames per second.</summary>
    public int SampleRate => 44100;

    /// <summary>Output channels: interleaved left, right.</summary>
    public int Channels => 2;

    /// <summary>Gain applied to the whole mix, 0..1 (clamped).</summary>
    public float MasterVolume
    {
        get => _masterVolume;
        set => _masterVolume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Sources known to the mixer (playing or not), for diagnostics and tests.</summary>
    public int SourceCount => _sources.Count;

    /// <summary>
    /// Fills <paramref name="interleavedStereo"/> (left, right, left, …; an odd last value is left
    /// silent) with the mix of every playing source and advances each of them by the rendered
    /// frames. A non-looping source stops at its clip's end; a looping one wraps.
    /// </summary>
    public void Render(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        var frames = interleavedStereo.Length / 2;
        if (frames == 0) return;
        var listener = FindListener();
        for (var i = _sources.Count - 1; i >= 0; i--)
        {
            var source = _sources[i];
            if (source.IsDestroyed)
            {
                _sources.RemoveAt(i);
                continue;
            }
            if (!source.IsPlaying) continue;
            MixSource(source, interleavedStereo, frames, listener);
        }
        ApplyMasterAndLimiter(interleavedStereo);
    }

    /// <summary>
    /// Renders <paramref name="seconds"/> worth of output and discards it, so that sources advance
    /// when no sound card takes the sound. Fractions of a frame carry over to the next call.
    /// </summary>
    public void AdvanceSilently(double seconds)
    {
        if (!(seconds > 0)) return;
        _pendingSilentFrames += seconds * SampleRate;
        var whole = (long)_pendingSilentFrames;
        _pendingSilentFrames -= whole;
        while (whole > 0)
        {
            var chunk = (int)Math.Min(whole, DiscardChunkFrames);
            Render(_discard.AsSpan(0, chunk * 2));
            whole -= chunk;
        }
    }

    internal void Add(AudioSource source)
    {
        if (!_sources.Contains(source)) _sources.Add(source);
    }

    internal void Remove(AudioSource source) => _sources.Remove(source);

    internal void AddListener(AudioListener listener)
    {
        if (!_listeners.Contains(listener)) _listeners.Add(listener);
    }

    internal void RemoveListener(AudioListener listener) => _listeners.Remove(listener);

    private AudioListener? FindListener()
    {
        foreach (var listener in _listeners)
        {
            if (listener.IsActiveAndEnabled) return listener;
        }
        return null;
    }

    /// <summary>Gain from distance: full up to the minimum distance, silent from the maximum, linear between.</summary>
    internal static float DistanceGain(float distance, float minDistance, float maxDistance)
    {
        if (distance <= minDistance) return 1f;
        if (distance >= maxDistance || maxDistance <= minDistance) return 0f;
        return 1f - (distance - minDistance) / (maxDistance - minDistance);
    }

    private static float SpatialGain(AudioSource source, AudioListener? listener)
    {
        if (source.SpatialBlend <= 0f || listener is null) return 1f;
        var distance = Vector3.Distance(source.Transform.Position, listener.Transform.Position);
        var rolloff = DistanceGain(distance, source.MinDistance, source.MaxDistance);
        return 1f + (rolloff - 1f) * source.SpatialBlend;
    }

    private void MixSource(AudioSource source, Span<float> output, int frames, AudioListener? listener)
    {
        var clip = source.Clip!;
        var length = clip.LengthFrames;
        if (length == 0)
        {
            if (!source.Loop) source.Finish();
            return;
        }
        var gain = source.Mute ? 0f : source.Volume * SpatialGain(source, listener);
        var step = (double)clip.Frequency / SampleRate;
        var samples = clip.Samples;
        var channels = clip.Channels;
        var position = source.Position;
        for (var frame = 0; frame < frames; frame++)
        {
            if (position >= length)
            {
                if (!source.Loop)
                {
                    source.Finish();
                    return;
                }
                position %= length;
            }
            var index = (int)position;
            var fraction = (float)(position - index);
            var next = index + 1;
            if (next >= length) next = source.Loop ? 0 : -1;
            ReadFrame(samples, channels, index, out var left, out var right);
            if (fraction > 0f)
            {
                float nextLeft = 0f, nextRight = 0f;
                if (next >= 0) ReadFrame(samples, channels, next, out nextLeft, out nextRight);
                left += (nextLeft - left) * fraction;
                right += (nextRight - right) * fraction;
            }
            output[frame * 2] += left * gain;
            output[frame * 2 + 1] += right * gain;
            position += step;
        }
        if (position >= length)
        {
            if (!source.Loop)
            {
                source.Finish();
                return;
            }
            position %= length;
        }
        source.Position = position;
    }

    private static void ReadFrame(ReadOnlySpan<float> samples, int channels, int frame, out float left, out float right)
    {
        var offset = frame * channels;
        left = samples[offset];
        right = channels > 1 ? samples[offset + 1] : left;
    }

    private void ApplyMasterAndLimiter(Span<float> output)
    {
        var master = _masterVolume;
        for (var i = 0; i < output.Length; i++) output[i] = Limit(output[i] * master);
    }

    /// <summary>Leaves quiet signals untouched and bends louder ones so that the result stays inside ±1.</summary>
    internal static float Limit(float value)
    {
        var magnitude = MathF.Abs(value);
        if (magnitude <= LimiterKnee) return value;
        var headroom = 1f - LimiterKnee;
        var bent = LimiterKnee + headroom * MathF.Tanh((magnitude - LimiterKnee) / headroom);
        return MathF.CopySign(bent, value);
    }
}
