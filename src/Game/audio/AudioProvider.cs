using System.Collections;
using Melotrasa.Platform;
using Melotrasa.Platform.Audio;
using Melotrasa.Platform.Json;
using Vantor.Core;

namespace Vantor.Audio;

/// <summary>
/// The game's sound service: a table of named sounds (each clip loaded once per path and shared),
/// one looping background track and the two global volumes. Sources are made per playback; a
/// non-looping source removes itself one clip length after it starts.
/// </summary>
public sealed class AudioProvider : IAudioProvider
{
    private const string SoundTablePath = "Data/SoundsData";

    private readonly Dictionary<string, SoundData> _SoundData = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip?> _SoundClips = new(StringComparer.Ordinal);
    private AudioSource? _MusicSource;
    private StrangeContainer? _Container;
    private float _SoundsVolume;
    private float _MusicVolume;

    /// <summary>Creates the tables and registers the entries of the optional sound table "Data/SoundsData".</summary>
    public AudioProvider()
    {
        var table = Resources.Load<TextAsset>(SoundTablePath);
        if (table is null) return;
        try
        {
            foreach (var sound in JsonRecords.Parse<SoundDataSet>(table.Text, SoundTablePath).Data) RegisterSound(sound.SoundID, sound);
        }
        catch (JsonRecordException ex)
        {
            Log.Error("AudioProvider: the sound table is skipped: " + ex.Message);
        }
    }

    /// <inheritdoc />
    public Action<float>? OnSoundsVolumeChanged { get; set; }

    /// <inheritdoc />
    public Action<float>? OnMusicVolumeChanged { get; set; }

    /// <inheritdoc />
    public float SoundsVolume
    {
        get => _SoundsVolume;
        set
        {
            _SoundsVolume = value;
            OnSoundsVolumeChanged?.Invoke(value);
        }
    }

    /// <inheritdoc />
    public float MusicVolume
    {
        get => _MusicVolume;
        set
        {
            _MusicVolume = value;
            OnMusicVolumeChanged?.Invoke(value);
            if (_MusicSource.Exists()) _MusicSource.Volume = value;
        }
    }

    /// <summary>The object on which 2D sounds play and removal tasks run; made again when a scene change removed it.</summary>
    public StrangeContainer Container
    {
        get
        {
            if (!_Container.Exists()) _Container = new GameObject("AudioProviderStrangeContainer").AddComponent<StrangeContainer>();
            return _Container;
        }
    }

    /// <summary>The source of the background music, or null.</summary>
    internal AudioSource? MusicSource => _MusicSource.Exists() ? _MusicSource : null;

    /// <inheritdoc />
    public void SetMusic(string musicKey)
    {
        if (_MusicSource.Exists()) GameObject.Destroy(_MusicSource);
        _MusicSource = null;
        if (string.IsNullOrEmpty(musicKey)) return;
        _MusicSource = PlaySound2D(musicKey, true, MusicVolume);
        if (_MusicSource is null) return;
        // A new track starts at its own volume; the next MusicVolume write sets it to the player's.
        _MusicVolume = _SoundData[musicKey].DefaultVolume;
        _MusicSource.Volume = _MusicVolume;
    }

    /// <inheritdoc />
    public void RegisterSound(string soundID, string clipPath, float defaultVolume) => RegisterSound(soundID, new SoundData(soundID, clipPath, defaultVolume));

    /// <summary>Registers a prepared record under <paramref name="soundID"/> and loads its clip unless its path is loaded already. A name registers once.</summary>
    public void RegisterSound(string soundID, SoundData soundData)
    {
        if (!_SoundData.TryAdd(soundID, soundData))
        {
            Log.Warning("AudioProvider sound already registered, first kept: " + soundID);
            return;
        }
        if (!_SoundClips.ContainsKey(soundData.ClipPath)) _SoundClips[soundData.ClipPath] = Resources.Load<AudioClip>(soundData.ClipPath);
    }

    /// <inheritdoc />
    public AudioSource? PlaySound2D(string soundID, bool loop, float volumeMultiplier) => PlaySound(soundID, Container.Transform, loop, volumeMultiplier, 0f);

    /// <inheritdoc />
    public AudioSource? PlaySound3D(string soundID, Transform parent, bool loop, float volumeMultiplier)
    {
        var source = PlaySound(soundID, parent, loop, volumeMultiplier, 1f);
        if (source is null) return null;
        source.MinDistance = 0f;
        source.MaxDistance = 50f;
        return source;
    }

    /// <inheritdoc />
    public AudioSource PlaySoundTest(AudioClip? clip, float volume, bool destroyOnEnd)
    {
        var source = StartSource(Container.Transform, clip, false, SoundsVolume * volume, 0f);
        if (destroyOnEnd) Container.StartTask(DestroyAudioSourceAfterClip(source));
        return source;
    }

    /// <summary>The playback behind the 2D and 3D forms: a new source on <paramref name="parent"/>'s object at default volume × multiplier × <see cref="SoundsVolume"/>.</summary>
    public AudioSource? PlaySound(string soundID, Transform parent, bool loop, float volumeMultiplier, float spatialBlend)
    {
        if (!_SoundData.TryGetValue(soundID, out var sound))
        {
            Log.Error("AudioProvider soundID not found!");
            return null;
        }
        if (!_SoundClips.TryGetValue(sound.ClipPath, out var clip)) Log.Error("AudioProvider soundClip not found!");
        var source = StartSource(parent, clip, loop, sound.DefaultVolume * volumeMultiplier * SoundsVolume, spatialBlend);
        if (!loop) Container.StartTask(DestroyAudioSourceAfterClip(source));
        return source;
    }

    /// <summary>The frame task that removes a finished source one clip length after it started.</summary>
    public IEnumerator DestroyAudioSourceAfterClip(AudioSource source)
    {
        if (!source.Exists() || source.Clip is null) yield break;
        yield return Wait.Seconds(source.Clip.Length);
        if (source.Exists() && source.Clip is not null) GameObject.Destroy(source);
    }

    private static AudioSource StartSource(Transform parent, AudioClip? clip, bool loop, float volume, float spatialBlend)
    {
        var source = new AudioSource { PlayOnAwake = false };
        parent.GameObject.AddComponent(source);
        source.Clip = clip;
        source.Loop = loop;
        source.Volume = volume;
        source.SpatialBlend = spatialBlend;
        source.Play();
        return source;
    }
}
