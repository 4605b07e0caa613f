namespace Vantor.Audio;

/// <summary>The format of the optional sound table "Data/SoundsData".</summary>
public sealed class SoundDataSet
{
    public List<SoundData> Data = new();
}
