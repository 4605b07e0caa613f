namespace Vantor.Core;

/// <summary>Combines a <see cref="GameMode"/> with a profile's difficulty.</summary>
public static class GameModes
{
    /// <summary>The full mode for <paramref name="mode"/>: hard when <paramref name="difficulty"/> is not 0; null for a mode outside the three known ones.</summary>
    public static GameModeFull? Combine(GameMode mode, int difficulty)
    {
        var hard = difficulty != 0;
        return mode switch
        {
            GameMode.Regular => hard ? GameModeFull.RegularHard : GameModeFull.RegularEasy,
            GameMode.Blind => hard ? GameModeFull.BlindHard : GameModeFull.BlindEasy,
            GameMode.Deaf => hard ? GameModeFull.DeafHard : GameModeFull.DeafEasy,
            _ => null,
        };
    }
}
