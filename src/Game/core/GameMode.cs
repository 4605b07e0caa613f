namespace Vantor.Core;

/// <summary>The accessibility mode of a run.</summary>
public enum GameMode
{
    Regular = 0,
    Blind = 1,
    Deaf = 2,
}
