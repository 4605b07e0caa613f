namespace Melotrasa.Platform.UI;

/// <summary>Where text (or a layout group's children) sits in a rectangle: three rows by three columns.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
