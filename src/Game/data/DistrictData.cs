namespace Game.Data;

/// <summary>One district (housing estate) of the map.</summary>
public sealed class DistrictData : IData
{
    public string ID = "";
    public int MapElementID;
    public string NextDistrictDataID = "";
    public string PrevDistrictDataID = "";
    public string Name = "";

    /// <summary>The district's places in the order of their map buttons; entry 0 decides whether the district counts as unlocked.</summary>
    public List<string> PlacesID = new();

    public int ScoreIndex;
    public int ScoreMaxEasy;
    public int ScoreMaxHard;
    public string QuizPositiveText = "";
    public string QuizNegativeText = "";
    public float CamY;

    /// <inheritdoc />
    public string DataID => ID;
}
