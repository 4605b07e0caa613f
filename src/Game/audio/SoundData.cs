namespace Vantor.Audio;

/// <summary>A named sound: the clip path in the packaged resources and the sound's own volume.</summary>
public sealed class SoundData
{
    public string SoundID = "";

    /// <summary>Path of the clip in the packaged resources, without extension.</summary>
    public string ClipPath = "";

    /// <summary>Multiplied into every playback of the sound.</summary>
    public float DefaultVolume;

    /// <summary>An empty record, as the JSON reader makes it.</summary>
    public SoundData()
    {
    }

    public SoundData(string soundID, string clipPath, float defaultVolume)
    {
        SoundID = soundID;
        ClipPath = clipPath;
        DefaultVolume = defaultVolume;
    }
}
