/*
 * Stands in for the audio system in minigame tests, where only PlaySoundTest leaves a trace, in
 * PlayedClips.
 */
using Melotrasa.Platform;
using Melotrasa.Platform.Audio;
using Vantor.Core;

namespace Game.Tests.Minigame;

/// <summary>An audio provider that plays nothing and records the names of the clips played once.</summary>
internal sealed class ClipRecordingAudio : IAudioProvider
{
    public List<string> PlayedClips { get; } = new();

    public Action<float>? OnSoundsVolumeChanged { get; set; }

    public Action<float>? OnMusicVolumeChanged { get; set; }

    public float SoundsVolume { get; set; } = 1f;

    public float MusicVolume { get; set; } = 1f;

    public void SetMusic(string musicKey)
    {
    }

    public void RegisterSound(string soundID, string clipPath, float defaultVolume)
    {
    }

    /// <summary>
    /// Sounds asked for by ID are not recorded and give no source.
    /// </summary>
    public AudioSource? PlaySound2D(string soundID, bool loop, float volumeMultiplier) => null;

    public AudioSource? PlaySound3D(string soundID, Transform parent, bool loop, float volumeMultiplier) => null;

    public AudioSource PlaySoundTest(AudioClip? clip, float volume, bool destroyOnEnd)
    {
        // A null clip is recorded as an empty name, so the list keeps one entry per call.
        PlayedClips.Add(clip?.Name ?? "");
        // A fresh source, since the return type does not allow null.
        return new AudioSource();
    }
}
