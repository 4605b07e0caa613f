namespace Game.Data;

/// <summary>One note of a rhythm minigame.</summary>
public sealed class MinigamePoint
{
    public int ID;
    public int Icon;

    /// <summary>The note's line, 0 to 3 (keys Q, W, E, R).</summary>
    public int Line;

    /// <summary>Seconds from the start of the played clip, its leading silence included.</summary>
    public float Time;

    public int SuccessScore;
    public string SuccessSound = "";
    public int FailedScore;
    public string FailedSound = "";
}
