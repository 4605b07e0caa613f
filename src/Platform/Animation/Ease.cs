namespace Melotrasa.Platform.Animation;

/// <summary>The shape of the movement between two keyframes.</summary>
public enum Ease
{
    Linear,
    /// <summary>Holds the first key's value until the next key.</summary>
    Step,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    /// <summary>Overshoots a little and settles (a popping panel).</summary>
    OutBack,
}
