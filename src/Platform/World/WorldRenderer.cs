using System.Numerics;

namespace Melotrasa.Platform.World;

/// <summary>
/// A component that draws itself into the world: the frame renderer collects every enabled one on
/// an active object and draws them per camera, sorted by <see cref="SortingOrder"/> and then by
/// hierarchy order (earlier objects underneath).
/// </summary>
public abstract class WorldRenderer : Component
{
    private int _layer;

    /// <summary>Higher orders draw on top of lower ones, whatever the hierarchy says.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Layer 0..31; a camera draws the object only when its <see cref="Camera.CullingMask"/> has this layer's bit.</summary>
    public int Layer
    {
        get => _layer;
        set => _layer = value is >= 0 and < 32
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), $"Layer {value} is outside 0..31");
    }

    /// <summary>
    /// Called once per camera and frame: adds the drawing commands of this object to
    /// <paramref name="list"/>. <paramref name="worldToTarget"/> maps world units into the target's pixels.
    /// </summary>
    public abstract void Draw(DrawList list, in Matrix3x2 worldToTarget);
}
