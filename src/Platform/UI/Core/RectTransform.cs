using System.Drawing;
using System.Numerics;

namespace Melotrasa.Platform.UI;

/// <summary>
/// A transform with a rectangle. Anchors (0..1, from the parent's top-left) fix two points in the
/// parent's rectangle; the pivot (0..1, from this rectangle's top-left) is the local origin; the
/// size is the distance between the anchors plus <see cref="SizeDelta"/>. The anchored position is
/// the transform's local position (x, y), measured from the point between the anchors that the
/// pivot selects. Under a parent without a rectangle, or at the top level, the rectangle is
/// anchored to nothing: its size is <see cref="SizeDelta"/> and it is placed by its local position.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100f, 100f);

    /// <summary>Lower (top-left) anchor in the parent's rectangle, 0..1 on each axis.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set { _anchorMin = value; Changed(); }
    }

    /// <summary>Upper (bottom-right) anchor in the parent's rectangle, 0..1 on each axis.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set { _anchorMax = value; Changed(); }
    }

    /// <summary>The local origin as a fraction of this rectangle, from its top-left.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set { _pivot = value; Changed(); }
    }

    /// <summary>Size added to the distance between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set { _sizeDelta = value; Changed(); }
    }

    /// <summary>Position of the pivot relative to the anchor reference point; the same value as the local position's x and y.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(LocalPosition.X, LocalPosition.Y);
        set => LocalPosition = new Vector3(value, LocalPosition.Z);
    }

    /// <summary>Offset of the rectangle's top-left corner from the top-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set
        {
            var offsetMax = OffsetMax;
            SetOffsets(value, offsetMax);
        }
    }

    /// <summary>Offset of the rectangle's bottom-right corner from the bottom-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var offsetMin = OffsetMin;
            SetOffsets(offsetMin, value);
        }
    }

    /// <summary>The rectangle's size in its own units.</summary>
    public Vector2 Size => AnchoredSpan() + _sizeDelta;

    /// <summary>The rectangle in its own local space: its top-left is minus the pivot times the size.</summary>
    public RectangleF Rect
    {
        get
        {
            var size = Size;
            return new RectangleF(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The rectangle of the parent when the parent is a rectangle; null when this one is anchored to nothing.</summary>
    public RectTransform? ParentRect => Parent as RectTransform;

    /// <summary>Fills <paramref name="corners"/> (at least four) with the world corners: top-left, top-right, bottom-right, bottom-left.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var rect = Rect;
        var m = LocalToWorld;
        corners[0] = Vector2.Transform(new Vector2(rect.Left, rect.Top), m);
        corners[1] = Vector2.Transform(new Vector2(rect.Right, rect.Top), m);
        corners[2] = Vector2.Transform(new Vector2(rect.Right, rect.Bottom), m);
        corners[3] = Vector2.Transform(new Vector2(rect.Left, rect.Bottom), m);
    }

    /// <summary>The axis-aligned world rectangle that contains the four world corners.</summary>
    public RectangleF WorldBounds
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetWorldCorners(c);
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return RectangleF.FromLTRB(min.X, min.Y, max.X, max.Y);
        }
    }

    /// <summary>True when the world point lies inside the rectangle (edges included).</summary>
    public bool ContainsWorldPoint(Vector2 world)
    {
        var local = Vector2.Transform(world, WorldToLocal);
        var r = Rect;
        return local.X >= r.Left && local.X <= r.Right && local.Y >= r.Top && local.Y <= r.Bottom;
    }

    /// <summary>Stretches the rectangle over its whole parent with the given inset (anchors 0..1, offsets ±inset).</summary>
    public void StretchToParent(float inset = 0f)
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        SetOffsets(new Vector2(inset, inset), new Vector2(-inset, -inset));
    }

    /// <summary>Sets the size along one axis, keeping the anchors (the size delta absorbs the difference).</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var span = AnchoredSpan();
        var delta = _sizeDelta;
        if (axis == 0) delta.X = size - span.X;
        else delta.Y = size - span.Y;
        SizeDelta = delta;
    }

    /// <summary>Places the rectangle against one edge of the parent: <paramref name="inset"/> from it, <paramref name="size"/> long on that axis.</summary>
    public void SetInsetAndSizeFromParentEdge(RectEdge edge, float inset, float size)
    {
        var axis = edge is RectEdge.Left or RectEdge.Right ? 0 : 1;
        var end = edge is RectEdge.Right or RectEdge.Bottom;
        var anchor = end ? 1f : 0f;
        var min = _anchorMin;
        var max = _anchorMax;
        var delta = _sizeDelta;
        var position = AnchoredPosition;
        if (axis == 0)
        {
            min.X = max.X = anchor;
            delta.X = size;
            position.X = end ? -inset - size * (1 - _pivot.X) : inset + size * _pivot.X;
        }
        else
        {
            min.Y = max.Y = anchor;
            delta.Y = size;
            position.Y = end ? -inset - size * (1 - _pivot.Y) : inset + size * _pivot.Y;
        }
        _anchorMin = min;
        _anchorMax = max;
        _sizeDelta = delta;
        AnchoredPosition = position;
    }

    protected override Vector2 LayoutOffset()
    {
        if (ParentRect is not { } parent) return Vector2.Zero;
        var p = parent.Rect;
        var anchorMin = new Vector2(p.X + _anchorMin.X * p.Width, p.Y + _anchorMin.Y * p.Height);
        var anchorMax = new Vector2(p.X + _anchorMax.X * p.Width, p.Y + _anchorMax.Y * p.Height);
        return Vector2.Lerp(anchorMin, anchorMax, _pivot);
    }

    protected override void Changed()
    {
        if (GameObject is not null) UISystem.For(GameObject.Runtime).MarkLayoutDirty();
    }

    private Vector2 AnchoredSpan()
    {
        if (ParentRect is not { } parent) return Vector2.Zero;
        return (_anchorMax - _anchorMin) * parent.Size;
    }

    private void SetOffsets(Vector2 offsetMin, Vector2 offsetMax)
    {
        var size = offsetMax - offsetMin;
        _sizeDelta = size;
        AnchoredPosition = offsetMin + size * _pivot;
    }
}
