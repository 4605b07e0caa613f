using Vantor.Core;

namespace Game;

/// <summary>The score maximum shown beside a district score, by the mode and difficulty played; it is only displayed.</summary>
public static class ScoreMaximum
{
    /// <summary>The maximum for <paramref name="mode"/>.</summary>
    public static int For(GameModeFull mode) => mode switch
    {
        GameModeFull.RegularEasy => 3,
        GameModeFull.RegularHard => 6,
        GameModeFull.BlindEasy => 2,
        GameModeFull.BlindHard => 6,
        GameModeFull.DeafEasy => 3,
        _ => 6,
    };
}
