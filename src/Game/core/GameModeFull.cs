namespace Vantor.Core;

/// <summary>The accessibility mode combined with the difficulty of the signed-in profile.</summary>
public enum GameModeFull
{
    RegularEasy = 0,
    RegularHard = 1,
    BlindEasy = 2,
    BlindHard = 3,
    DeafEasy = 4,
    DeafHard = 5,
}
