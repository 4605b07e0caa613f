namespace Game.Data;

/// <summary>One rhythm minigame: its music clip and its notes.</summary>
public sealed class MinigameData : IData
{
    public string ID = "";
    public string SongName = "";
    public string SongAuthor = "";
    public string SoundPath = "";

    /// <summary>Whole seconds of silence put in front of the clip when a run starts.</summary>
    public int Offset;

    public List<MinigamePoint> Points = new();

    /// <inheritdoc />
    public string DataID => ID;

    /// <summary>The first point whose <see cref="MinigamePoint.ID"/> is <paramref name="id"/>, or null.</summary>
    public MinigamePoint? GetPointByID(int id) => Points.FirstOrDefault(p => p.ID == id);

    /// <summary>Puts <paramref name="point"/> in the place of the first point with <paramref name="id"/>; no such point leaves the list unchanged.</summary>
    public void OverridePointByID(int id, MinigamePoint point)
    {
        var index = Points.FindIndex(p => p.ID == id);
        if (index >= 0) Points[index] = point;
    }
}
