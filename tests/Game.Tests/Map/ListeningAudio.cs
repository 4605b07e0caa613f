using Melotrasa.Platform;
using Melotrasa.Platform.Audio;
using Vantor.Audio;
using Vantor.Core;

namespace Game.Tests.Map;

/// <summary>Stands in front of the game's audio provider: everything still plays through it, and the named sounds and free clips asked for are recorded.</summary>
internal sealed class ListeningAudio : IAudioProvider
{
    private readonly IAudioProvider _inner;

    private ListeningAudio(IAudioProvider inner) => _inner = inner;

    public List<string> Played { get; } = new();

    public List<(string Clip, float Volume, bool DestroyOnEnd)> FreeSounds { get; } = new();

    public Action<float>? OnSoundsVolumeChanged { get => _inner.OnSoundsVolumeChanged; set => _inner.OnSoundsVolumeChanged = value; }

    public Action<float>? OnMusicVolumeChanged { get => _inner.OnMusicVolumeChanged; set => _inner.OnMusicVolumeChanged = value; }

    public float SoundsVolume { get => _inner.SoundsVolume; set => _inner.SoundsVolume = value; }

    public float MusicVolume { get => _inner.MusicVolume; set => _inner.MusicVolume = value; }

    public void SetMusic(string musicKey) => _inner.SetMusic(musicKey);

    public void RegisterSound(string soundID, string clipPath, float defaultVolume) => _inner.RegisterSound(soundID, clipPath, defaultVolume);

    public AudioSource? PlaySound2D(string soundID, bool loop, float volumeMultiplier)
    {
        Played.Add(soundID);
        return _inner.PlaySound2D(soundID, loop, volumeMultiplier);
    }

    public AudioSource? PlaySound3D(string soundID, Transform parent, bool loop, float volumeMultiplier)
    {
        Played.Add(soundID);
        return _inner.PlaySound3D(soundID, parent, loop, volumeMultiplier);
    }

    public AudioSource PlaySoundTest(AudioClip? clip, float volume, bool destroyOnEnd)
    {
        FreeSounds.Add((clip?.Name ?? "", volume, destroyOnEnd));
        return _inner.PlaySoundTest(clip, volume, destroyOnEnd);
    }

    /// <summary>Registers a listener over a game audio provider with the game's named sounds; call it before the first frame, so that start-up keeps it.</summary>
    public static ListeningAudio Install()
    {
        var inner = new AudioProvider { MusicVolume = 1f, SoundsVolume = 1f };
        foreach (var sound in Main.NamedSounds) inner.RegisterSound(sound.SoundID, sound.ClipPath, sound.DefaultVolume);
        var audio = new ListeningAudio(inner);
        DependencyManager.Instance.Register<IAudioProvider>(audio);
        return audio;
    }
}
