using Melotrasa.Platform;

namespace Melotrasa.Desktop.Audio;

/// <summary>Opens the best output the machine has.</summary>
public static class AudioOutputs
{
    /// <summary>The sound card when one opens; otherwise one log line and the silent output.</summary>
    public static IAudioOutput Open(StereoSampleSource source, int sampleRate, PlatformLog log)
    {
        try
        {
            return new SoundCardOutput(source, sampleRate);
        }
        catch (Exception ex)
        {
            log.Warning($"Brak karty dźwiękowej – dźwięk wyłączony ({ex.GetType().Name})");
            return new SilentAudioOutput(source, sampleRate);
        }
    }
}
