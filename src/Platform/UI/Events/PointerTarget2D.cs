using System.Numerics;

namespace Melotrasa.Platform.UI;

/// <summary>
/// Makes a world object (a map button, a note) catch the pointer: a rectangle or circle in the
/// object's local units, centred at <see cref="Offset"/>. World targets lie below every canvas;
/// among themselves, a higher <see cref="SortingOrder"/> is on top, then the one enabled last.
/// Pointer handlers on the object and its ancestors receive the events.
/// </summary>
public sealed class PointerTarget2D : Component
{
    public PointerShape Shape { get; set; } = PointerShape.Rectangle;

    /// <summary>Width and height of the rectangle, local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Radius of the circle, local units.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Centre of the area in local units.</summary>
    public Vector2 Offset { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Whether the world point lies inside the area.</summary>
    public bool Contains(Vector2 world)
    {
        var local = Vector2.Transform(world, Transform.WorldToLocal) - Offset;
        return Shape == PointerShape.Circle
            ? local.LengthSquared() <= Radius * Radius
            : MathF.Abs(local.X) <= Size.X / 2 && MathF.Abs(local.Y) <= Size.Y / 2;
    }

    protected internal override void OnEnable() => UISystem.For(GameObject.Runtime).Register(this);

    protected internal override void OnDisable() => UISystem.For(GameObject.Runtime).Unregister(this);
}
