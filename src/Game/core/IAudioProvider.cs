using Melotrasa.Platform;
using Melotrasa.Platform.Audio;

namespace Vantor.Core;

/// <summary>The game's sound service: named sounds, background music and the two global volumes.</summary>
public interface IAudioProvider : ISystem
{
    /// <summary>Fired with the new value on every write of <see cref="SoundsVolume"/>.</summary>
    Action<float>? OnSoundsVolumeChanged { get; set; }

    /// <summary>Fired with the new value on every write of <see cref="MusicVolume"/>.</summary>
    Action<float>? OnMusicVolumeChanged { get; set; }

    /// <summary>The volume multiplied into every sound started after a write.</summary>
    float SoundsVolume { get; set; }

    /// <summary>The volume of the background music; a write also sets the playing music.</summary>
    float MusicVolume { get; set; }

    /// <summary>Replaces the background music by the named sound, looping; an empty key stops it.</summary>
    void SetMusic(string musicKey);

    /// <summary>Registers a named sound: a clip path in the packaged resources and its own volume.</summary>
    void RegisterSound(string soundID, string clipPath, float defaultVolume);

    /// <summary>Plays a named sound without position; a non-looping one is removed one clip length after it starts. Null for an unknown name.</summary>
    AudioSource? PlaySound2D(string soundID, bool loop, float volumeMultiplier);

    /// <summary>Plays a named sound in space on <paramref name="parent"/>'s object, with a linear roll-off to 50 units. Null for an unknown name.</summary>
    AudioSource? PlaySound3D(string soundID, Transform parent, bool loop, float volumeMultiplier);

    /// <summary>Plays a clip that is not in the table at <paramref name="volume"/> × <see cref="SoundsVolume"/>; removed at its end when <paramref name="destroyOnEnd"/> is true.</summary>
    AudioSource PlaySoundTest(AudioClip? clip, float volume, bool destroyOnEnd);
}
