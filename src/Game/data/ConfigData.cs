namespace Game.Data;

/// <summary>The configuration record ("Data/Config").</summary>
public sealed class ConfigData
{
    /// <summary>Carried; not read.</summary>
    public int Test;

    /// <summary>Scale of place positions on the district map (× 0.01).</summary>
    public float MapPlacesPosMultiplier;

    /// <summary>Distance in scene units that a minigame note travels per second.</summary>
    public float MinigamePointsPosMultiplier;
}
