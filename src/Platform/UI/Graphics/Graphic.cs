using Melotrasa.Platform.Animation;

namespace Melotrasa.Platform.UI;

/// <summary>
/// Something a canvas draws on a rectangle. Its colour is multiplied by a control's tint and by
/// the canvas groups above it. With <see cref="RaycastTarget"/> it catches the pointer inside its rectangle.
/// </summary>
public abstract class Graphic : UIBehaviour, IColorTarget
{
    private Color _color = Color.White;

    public Color Color
    {
        get => _color;
        set => _color = value;
    }

    /// <summary>Whether the pointer can hit this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Multiplied into <see cref="Color"/> when drawing; controls use it for hover, press and disabled looks.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The colour to draw with: colour × tint × <paramref name="groupAlpha"/> on alpha.</summary>
    protected Color DrawColor(float groupAlpha)
    {
        var c = _color * Tint;
        return c with { A = c.A * groupAlpha };
    }

    /// <summary>Called by the overlay drawer in draw order; adds this graphic's commands to <paramref name="list"/>.</summary>
    protected internal abstract void Draw(DrawList list, float groupAlpha);

    /// <summary>Called by hit-testing for a world point already inside the rectangle; a graphic may refuse parts of it.</summary>
    protected internal virtual bool IsRaycastLocationValid(System.Numerics.Vector2 world) => true;
}
