namespace Melotrasa.Desktop.Audio;

/// <summary>Where the mixed sound goes: the sound card or nowhere. Either way the source advances in real time.</summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>True when samples reach a sound card.</summary>
    bool IsAudible { get; }

    /// <summary>Called once per frame with the frame's duration.</summary>
    void Update(float deltaTime);
}
