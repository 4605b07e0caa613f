namespace Game.Data;

/// <summary>A combine puzzle record; loaded and found by identifier.</summary>
public sealed class CombineData : IData
{
    public string ID = "";
    public List<string> TrueValues = new();
    public List<string> FalseValues = new();
    public List<string> TrueValuesHard = new();
    public List<string> FalseValuesHard = new();
    public int MinScoreEasy;
    public int MinScoreHard;
    public int PortraitIndex;

    /// <inheritdoc />
    public string DataID => ID;
}
