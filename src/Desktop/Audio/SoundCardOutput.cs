using Microsoft.Xna.Framework.Audio;

namespace Melotrasa.Desktop.Audio;

/// <summary>
/// Feeds the source to the sound card through a streaming sound instance: 16-bit stereo buffers
/// of about 25 ms, kept at least <see cref="QueuedBuffers"/> deep so a slow frame does not starve it.
/// The buffer-needed event fires on the main thread, so the source is only ever touched there.
/// </summary>
public sealed class SoundCardOutput : IAudioOutput
{
    private const int QueuedBuffers = 3;
    private readonly StereoSampleSource _source;
    private readonly DynamicSoundEffectInstance _instance;
    private readonly float[] _samples;
    private readonly byte[][] _buffers;
    private int _nextBuffer;

    /// <summary>Opens the sound card; throws (for example <see cref="NoAudioHardwareException"/>) when there is none.</summary>
    public SoundCardOutput(StereoSampleSource source, int sampleRate)
    {
        _source = source;
        _instance = new DynamicSoundEffectInstance(sampleRate, AudioChannels.Stereo);
        var frames = sampleRate / 40;
        _samples = new float[frames * 2];
        // One more buffer than queued: the card may still read the oldest while the next is filled.
        _buffers = new byte[QueuedBuffers + 1][];
        for (var i = 0; i < _buffers.Length; i++) _buffers[i] = new byte[frames * 2 * sizeof(short)];
        _instance.BufferNeeded += (_, _) => Fill();
        Fill();
        _instance.Play();
    }

    public bool IsAudible => true;

    /// <inheritdoc />
    public void Update(float deltaTime) => Fill();

    public void Dispose()
    {
        _instance.Stop();
        _instance.Dispose();
    }

    private void Fill()
    {
        while (_instance.PendingBufferCount < QueuedBuffers)
        {
            var buffer = _buffers[_nextBuffer];
            _nextBuffer = (_nextBuffer + 1) % _buffers.Length;
            _source(_samples);
            for (var i = 0; i < _samples.Length; i++)
            {
                var value = (short)Math.Clamp((int)MathF.Round(_samples[i] * short.MaxValue), short.MinValue, short.MaxValue);
                buffer[2 * i] = (byte)value;
                buffer[2 * i + 1] = (byte)(value >> 8);
            }
            _instance.SubmitBuffer(buffer);
        }
    }
}
