namespace Game.Data;

/// <summary>One place, that is one button on the map. Found by the data controller's own loop, not through <see cref="IData"/>.</summary>
public sealed class PlaceData
{
    public string ID = "";

    /// <summary>For a place: the place unlocked when this one is done. For a "Next" place: the district to move to; empty ends the game.</summary>
    public string NextID = "";

    /// <summary>For a "Prev" place: the district to move back to.</summary>
    public string PrevID = "";

    /// <summary>"Place", "Next", "Prev", or any other text for a special place.</summary>
    public string Type = "";

    public string Name = "";
    public string Description = "";
    public string DescriptionExt = "";

    /// <summary>Index of the portrait in the place panel; -1 shows none.</summary>
    public int PortraitID;

    public string PlaceIconID = "";
    public string PortraitLabel = "";
    public string MinigameID = "";
    public string QuizID = "";
    public string CombineID = "";

    /// <summary>Pieces of music, each the clip "utwory/" + entry.</summary>
    public List<string> SoundID = new();

    public List<string> SoundTitle = new();
    public int ScoreForSound;
    public int ScoreForView;
    public float X;
    public float Y;
    public float R;

    /// <summary>Index of the place's footprint in its district; -1 for none.</summary>
    public int FootprintIndex;
}
