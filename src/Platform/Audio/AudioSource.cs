namespace Melotrasa.Platform.Audio;

/// <summary>
/// Plays an <see cref="AudioClip"/> through the runtime's <see cref="AudioMixer"/>. Its position
/// moves only when the mixer renders: the host renders what the sound card asks for, or discards
/// one frame's worth per frame when there is no sound card, so time advances either way.
/// A source on an inactive object is silent and keeps its place; disabling the component stops it;
/// a destroyed source is silent for good.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? _clip;
    private float _volume = 1f;
    private float _spatialBlend;
    private bool _registered;

    /// <summary>Position in clip frames; fractional while resampling.</summary>
    internal double Position;

    /// <summary>True between <see cref="Play"/> and <see cref="Stop"/> or the end of a non-looping clip, also while paused.</summary>
    internal bool PlayRequested;

    internal bool Paused;

    /// <summary>The clip to play. Setting it stops playback and rewinds to the start.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            _clip = value;
            PlayRequested = false;
            Paused = false;
            Position = 0;
        }
    }

    /// <summary>When true the clip wraps to its start at its end instead of stopping.</summary>
    public bool Loop { get; set; }

    /// <summary>Gain 0..1 (values outside are clamped).</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Silences the source without stopping it: it keeps advancing.</summary>
    public bool Mute { get; set; }

    /// <summary>0: plays without position; 1: fully attenuated by distance to the listener. Clamped to 0..1.</summary>
    public float SpatialBlend
    {
        get => _spatialBlend;
        set => _spatialBlend = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Up to this distance from the listener a spatial source plays at full volume.</summary>
    public float MinDistance { get; set; } = 1f;

    /// <summary>From this distance on a spatial source is silent; in between the gain falls linearly.</summary>
    public float MaxDistance { get; set; } = 500f;

    /// <summary>When true the source starts playing its clip as soon as it becomes enabled on an active object.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Playing and not paused, on an active object and enabled.</summary>
    public bool IsPlaying => PlayRequested && !Paused && _clip is not null && IsActiveAndEnabled;

    /// <summary>Playing position in seconds. Setting it seeks (clamped to the clip) without changing whether it plays.</summary>
    public float Time
    {
        get => _clip is null ? 0f : (float)(Position / _clip.Frequency);
        set
        {
            if (_clip is null) return;
            var seconds = float.IsNaN(value) ? 0f : value;
            Position = Math.Clamp(seconds * (double)_clip.Frequency, 0, _clip.LengthFrames);
        }
    }

    /// <summary>Playing position in clip frames. Setting it seeks (clamped to the clip).</summary>
    public int TimeSamples
    {
        get => (int)Position;
        set
        {
            if (_clip is null) return;
            Position = Math.Clamp(value, 0, _clip.LengthFrames);
        }
    }

    /// <summary>
    /// Plays from the current position; when already playing, restarts from the start. A paused
    /// source resumes. Without a clip nothing plays.
    /// </summary>
    public void Play()
    {
        EnsureRegistered();
        if (_clip is null) return;
        if (PlayRequested && !Paused) Position = 0;
        if (_clip.LengthFrames > 0 && Position >= _clip.LengthFrames) Position = 0;
        PlayRequested = true;
        Paused = false;
    }

    /// <summary>Holds the position; <see cref="UnPause"/> or <see cref="Play"/> go on from there.</summary>
    public void Pause()
    {
        if (PlayRequested) Paused = true;
    }

    /// <summary>Resumes a paused source; does nothing otherwise.</summary>
    public void UnPause()
    {
        if (PlayRequested) Paused = false;
    }

    /// <summary>Stops and rewinds to the start.</summary>
    public void Stop()
    {
        PlayRequested = false;
        Paused = false;
        Position = 0;
    }

    /// <summary>Registers with the mixer and honours <see cref="PlayOnAwake"/>.</summary>
    protected internal override void OnEnable()
    {
        EnsureRegistered();
        if (PlayOnAwake && !PlayRequested && _clip is not null) Play();
    }

    /// <summary>A disabled component stops; a deactivated object only goes silent and keeps its place.</summary>
    protected internal override void OnDisable()
    {
        if (!Enabled) Stop();
    }

    /// <summary>Leaves the mixer for good.</summary>
    protected internal override void OnDestroy()
    {
        Stop();
        if (_registered) GameObject.Runtime.Services.Audio.Remove(this);
        _registered = false;
    }

    private void EnsureRegistered()
    {
        if (_registered || IsDestroyed || GameObject is null) return;
        _registered = true;
        GameObject.Runtime.Services.Audio.Add(this);
    }

    /// <summary>Called by the mixer when a non-looping clip reaches its end.</summary>
    internal void Finish()
    {
        PlayRequested = false;
        Paused = false;
        Position = 0;
    }
}
