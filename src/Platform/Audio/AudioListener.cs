namespace Melotrasa.Platform.Audio;

/// <summary>
/// The ears of the scene: spatial sources are attenuated by their distance to the first enabled
/// listener on an active object. Without one, spatial sources play as if at the listener.
/// </summary>
public sealed class AudioListener : Component
{
    /// <summary>Makes this listener available to the mixer.</summary>
    protected internal override void OnEnable() => GameObject.Runtime.Services.Audio.AddListener(this);

    /// <summary>Withdraws this listener from the mixer.</summary>
    protected internal override void OnDisable() => GameObject.Runtime.Services.Audio.RemoveListener(this);
}
