namespace Melotrasa.Platform.Animation;

/// <summary>
/// What a track drives on its target object. Values are four numbers: x, y, z for position and
/// scale; x for rotation (degrees) and group alpha; r, g, b, a for colour.
/// </summary>
public enum AnimatedProperty
{
    LocalPosition,
    LocalRotation,
    LocalScale,
    /// <summary>The colour of the first <see cref="IColorTarget"/> on the target (a UI graphic, a sprite renderer).</summary>
    Color,
    /// <summary>The alpha of the UI canvas group on the target.</summary>
    GroupAlpha,
}
