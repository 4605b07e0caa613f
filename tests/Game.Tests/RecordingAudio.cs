/*
 * Records which sounds the game asks for without playing any. Both play calls append the sound ID
 * to one shared list in call order, so a test can assert on the sequence. Volumes and the music
 * key are only stored: setting a volume does not invoke the matching callback. Install makes a new
 * recorder, registers it as the IAudioProvider and returns it for reading.
 */
using Melotrasa.Platform;
using Melotrasa.Platform.Audio;
using Vantor.Core;

namespace Game.Tests;

/// <summary>An audio provider that plays nothing and records the named sounds asked for.</summary>
internal sealed class RecordingAudio : IAudioProvider
{
    public List<string> Played { get; } = new();

    public Action<float>? OnSoundsVolumeChanged { get; set; }

    public Action<float>? OnMusicVolumeChanged { get; set; }

    public float SoundsVolume { get; set; } = 1f;

    public float MusicVolume { get; set; } = 1f;

    public string? Music { get; private set; }

    public void SetMusic(string musicKey) => Music = musicKey;

    public void RegisterSound(string soundID, string clipPath, float defaultVolume)
    {
    }

    public AudioSource? PlaySound2D(string soundID, bool loop, float volumeMultiplier)
    {
        Played.Add(soundID);
        // Null tells the caller that there is no source; loop and volume are dropped, and only the
        // ID remains.
        return null;
    }

    public AudioSource? PlaySound3D(string soundID, Transform parent, bool loop, float volumeMultiplier)
    {
        Played.Add(soundID);
        return null;
    }

    public AudioSource PlaySoundTest(AudioClip? clip, float volume, bool destroyOnEnd) => new();

    /// <summary>Registers a fresh recorder in the service registry.</summary>
    public static RecordingAudio Install()
    {
        var audio = new RecordingAudio();
        DependencyManager.Instance.Register<IAudioProvider>(audio);
        return audio;
    }
}
