namespace Melotrasa.Desktop.Audio;

/// <summary>
/// Stands in for a missing sound card: each frame it renders the frame's worth of samples from the
/// source and discards them, so clips play, end and report their time as if heard.
/// </summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    private readonly StereoSampleSource _source;
    private readonly int _sampleRate;
    private float[] _scratch = new float[4096];
    private double _owedFrames;

    public SilentAudioOutput(StereoSampleSource source, int sampleRate)
    {
        _source = source;
        _sampleRate = sampleRate;
    }

    /// <summary>How many sample frames (one left and one right sample each) were rendered so far.</summary>
    public long RenderedFrames { get; private set; }

    public bool IsAudible => false;

    /// <inheritdoc />
    public void Update(float deltaTime)
    {
        if (deltaTime <= 0f) return;
        _owedFrames += deltaTime * _sampleRate;
        var frames = (int)_owedFrames;
        if (frames == 0) return;
        // Carry the fraction so that rounding never drifts from real time.
        _owedFrames -= frames;
        var needed = frames * 2;
        if (_scratch.Length < needed) _scratch = new float[needed];
        _source(_scratch.AsSpan(0, needed));
        RenderedFrames += frames;
    }

    public void Dispose()
    {
    }
}
