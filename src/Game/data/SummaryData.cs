namespace Game.Data;

/// <summary>One title a player can earn at the end, with its diploma images and thresholds.</summary>
public sealed class SummaryData : IData
{
    public string ID = "";

    /// <summary>File name of the black-and-white diploma; the picture is "Dyplomy/" + the name cut before its first dot.</summary>
    public string ImageName = "";

    public string ImageNameColor = "";
    public string Text = "";
    public List<string> Dialogues = new();

    /// <summary>Six thresholds, indexed by <c>GameModeFull</c>.</summary>
    public List<int> MinScores = new();

    public bool IsHard;

    /// <inheritdoc />
    public string DataID => ID;
}
