using Melotrasa.Platform;
using Vantor.Core;

namespace Vantor.Audio;

/// <summary>Plays one named sound when a scene control calls <see cref="Play"/>.</summary>
public sealed class PlaySound2D : Component
{
    /// <summary>The name of the sound, set in the scene.</summary>
    public string _SoundID = "";

    private IAudioProvider? _AudioProvider;

    /// <summary>The registered sound service, taken on first use and kept.</summary>
    public IAudioProvider? AudioProvider => _AudioProvider ??= DependencyManager.Instance.Resolve<IAudioProvider>();

    /// <summary>Plays the sound once at its own volume.</summary>
    public void Play() => AudioProvider?.PlaySound2D(_SoundID, false, 1f);
}
