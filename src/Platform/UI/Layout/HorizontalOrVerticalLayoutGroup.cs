/*
 * Lays out children in two steps per axis. The calculate call collects the children and sums up
 * their minimum, preferred and flexible sizes, which the group reports as its own; the set call
 * then divides the group's actual size among those same children. Calculation must therefore come
 * before setting on each axis, as the set step reads the stored child list and totals without
 * refreshing them. Both steps share one code path for rows and columns, with axis 0 for width and
 * 1 for height, and AcrossAxis tells whether children are stacked along that axis or lie side by
 * side across it.
 */
namespace Melotrasa.Platform.UI;

/// <summary>
/// Places the active children (those not ignoring layout) in a row or column inside the padding,
/// with spacing between them. With child control of an axis the group sets the children's sizes
/// from their min/preferred/flexible sizes; with force expand every child also takes a share of
/// the free space. Without control children keep their size and the alignment places them. The
/// group reports the sizes its children need, so groups nest and fitters can size to them.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : UIBehaviour, ILayoutElement, ILayoutController
{
    /// <summary>
    /// Index 0 holds the width and 1 the height, padding included; all are 0 until the first
    /// calculation.
    /// </summary>
    private readonly float[] _totalMin = new float[2];
    private readonly float[] _totalPreferred = new float[2];
    private readonly float[] _totalFlexible = new float[2];
    /// <summary>
    /// Refilled by each calculate call and reused by the set call that follows, so a child added in
    /// between is not placed until the next calculation.
    /// </summary>
    private readonly List<RectTransform> _children = new();
    private RectPadding _padding;
    private float _spacing;
    private TextAnchor _childAlignment = TextAnchor.UpperLeft;
    private bool _controlWidth = true, _controlHeight = true, _expandWidth = true, _expandHeight = true;

    /// <summary>True for a column, false for a row.</summary>
    protected abstract bool IsVertical { get; }

    public RectPadding Padding { get => _padding; set { _padding = value; SetLayoutDirty(); } }

    public float Spacing { get => _spacing; set { _spacing = value; SetLayoutDirty(); } }

    public TextAnchor ChildAlignment { get => _childAlignment; set { _childAlignment = value; SetLayoutDirty(); } }

    public bool ChildControlWidth { get => _controlWidth; set { _controlWidth = value; SetLayoutDirty(); } }

    public bool ChildControlHeight { get => _controlHeight; set { _controlHeight = value; SetLayoutDirty(); } }

    public bool ChildForceExpandWidth { get => _expandWidth; set { _expandWidth = value; SetLayoutDirty(); } }

    public bool ChildForceExpandHeight { get => _expandHeight; set { _expandHeight = value; SetLayoutDirty(); } }

    public float MinWidth => _totalMin[0];

    public float PreferredWidth => _totalPreferred[0];

    public float FlexibleWidth => _totalFlexible[0];

    public float MinHeight => _totalMin[1];

    public float PreferredHeight => _totalPreferred[1];

    public float FlexibleHeight => _totalFlexible[1];

    public int LayoutPriority => 0;

    public void CalculateLayoutInputHorizontal()
    {
        CollectChildren();
        CalculateAlongAxis(0);
    }

    public void CalculateLayoutInputVertical()
    {
        CollectChildren();
        CalculateAlongAxis(1);
    }

    public void SetLayoutHorizontal() => SetChildrenAlongAxis(0);

    public void SetLayoutVertical() => SetChildrenAlongAxis(1);

    private void CollectChildren()
    {
        _children.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectTransform rect || !rect.Exists() || !rect.GameObject.ActiveSelf) continue;
            // An ignorer counts only while its component is enabled; disabling it brings the child
            // back into the layout.
            if (rect.GameObject.GetComponent<ILayoutIgnorer>() is { IgnoreLayout: true } ignorer && ((Component)ignorer).Enabled) continue;
            _children.Add(rect);
        }
    }

    private float PaddingOf(int axis) => axis == 0 ? _padding.Horizontal : _padding.Vertical;

    private bool Controls(int axis) => axis == 0 ? _controlWidth : _controlHeight;

    private bool Expands(int axis) => axis == 0 ? _expandWidth : _expandHeight;

    /// <summary>
    /// A row (false) gives false for axis 0 and true for axis 1; a column gives the reverse.
    /// </summary>
    private bool AcrossAxis(int axis) => IsVertical ^ (axis == 1);

    private void ChildSizes(RectTransform child, int axis, out float min, out float preferred, out float flexible)
    {
        if (!Controls(axis))
        {
            // A size the group does not control is fixed: minimum and preferred are both the
            // current size, so the child never gives way when space is short.
            min = axis == 0 ? child.Size.X : child.Size.Y;
            preferred = min;
            flexible = 0f;
        }
        else
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }
        // Applies to uncontrolled children too: their slot grows while their own size stays.
        if (Expands(axis)) flexible = Math.Max(flexible, 1f);
    }

    private void CalculateAlongAxis(int axis)
    {
        var padding = PaddingOf(axis);
        float totalMin = padding, totalPreferred = padding, totalFlexible = 0f;
        var across = AcrossAxis(axis);
        foreach (var child in _children)
        {
            ChildSizes(child, axis, out var min, out var preferred, out var flexible);
            if (across)
            {
                // Across the axis the largest child decides, while along it the sizes add up.
                totalMin = Math.Max(min + padding, totalMin);
                totalPreferred = Math.Max(preferred + padding, totalPreferred);
                totalFlexible = Math.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + _spacing;
                totalPreferred += preferred + _spacing;
                totalFlexible += flexible;
            }
        }
        // The loop adds a spacing after each child, so the last one is taken off: padding 20,
        // spacing 10 and three children of 50 give 20 + 3 × 60 - 10 = 190.
        if (!across && _children.Count > 0)
        {
            totalMin -= _spacing;
            totalPreferred -= _spacing;
        }
        _totalMin[axis] = totalMin;
        // Keeps preferred at or above minimum, which the interpolation in SetChildrenAlongAxis
        // relies on.
        _totalPreferred[axis] = Math.Max(totalMin, totalPreferred);
        _totalFlexible[axis] = totalFlexible;
    }

    private void SetChildrenAlongAxis(int axis)
    {
        var rectSize = RectTransform.Size;
        var size = axis == 0 ? rectSize.X : rectSize.Y;
        var alignment = axis == 0 ? _childAlignment.HorizontalFraction() : _childAlignment.VerticalFraction();
        var control = Controls(axis);
        if (AcrossAxis(axis))
        {
            var inner = size - PaddingOf(axis);
            foreach (var child in _children)
            {
                ChildSizes(child, axis, out var min, out var preferred, out var flexible);
                // With 100 inside the padding, a child with minimum 30 and preferred 80 gets 80,
                // or all 100 if it is flexible. With only 20 inside, an inflexible one keeps its
                // 30 and runs into the padding.
                var required = Math.Clamp(inner, min, flexible > 0 ? size : preferred);
                var start = StartOffset(axis, required, size, alignment);
                if (control)
                {
                    Place(child, axis, start, required);
                }
                else
                {
                    // The slot may be larger than the child, so the child keeps its size and is
                    // aligned within the slot.
                    var own = axis == 0 ? child.Size.X : child.Size.Y;
                    Place(child, axis, start + (required - own) * alignment, own);
                }
            }
            return;
        }

        var position = axis == 0 ? _padding.Left : _padding.Top;
        var flexMultiplier = 0f;
        var surplus = size - _totalPreferred[axis];
        if (surplus > 0)
        {
            // With nobody to take the surplus, the whole block of children is shifted by the
            // alignment. Padding is subtracted because StartOffset adds it again. Otherwise
            // flexible children share the surplus by weight: 60 left over for weights 1 and 2
            // gives 20 and 40.
            if (_totalFlexible[axis] == 0) position = StartOffset(axis, _totalPreferred[axis] - PaddingOf(axis), size, alignment);
            else flexMultiplier = surplus / _totalFlexible[axis];
        }
        var minToPreferred = 0f;
        // Equal totals must skip the division, as 0 / 0 would give NaN and spread to all
        // positions.
        if (_totalMin[axis] != _totalPreferred[axis])
        {
            // The same fraction applies to each child: with totals of 100 and 200 and a size of
            // 150 it is 0.5, so a child of 30 to 70 gets 50. Below the total minimum it stays 0
            // and the children overflow the group.
            minToPreferred = Math.Clamp((size - _totalMin[axis]) / (_totalPreferred[axis] - _totalMin[axis]), 0f, 1f);
        }
        foreach (var child in _children)
        {
            ChildSizes(child, axis, out var min, out var preferred, out var flexible);
            // At most one of the two extras is partial: flexMultiplier is above 0 only when the
            // size exceeds the total preferred size, so children reach their preferred size before
            // any of them grows further.
            var childSize = min + (preferred - min) * minToPreferred + flexible * flexMultiplier;
            if (control)
            {
                Place(child, axis, position, childSize);
            }
            else
            {
                var own = axis == 0 ? child.Size.X : child.Size.Y;
                Place(child, axis, position + (childSize - own) * alignment, own);
            }
            // Advances by the slot, not by the child's own size, so uncontrolled children keep the
            // spacing of their slots.
            position += childSize + _spacing;
        }
    }

    private float StartOffset(int axis, float requiredWithoutPadding, float available, float alignment)
    {
        // Both paddings count as used space, so only the rest is shared out by the alignment: 80
        // wide in 200 with padding 10 on each side leaves 100, and a fraction of 0.5 starts it at
        // 10 + 50 = 60.
        var required = requiredWithoutPadding + PaddingOf(axis);
        var start = axis == 0 ? _padding.Left : _padding.Top;
        return start + (available - required) * alignment;
    }

    // Anchors the child to the group's top-left on this axis and gives it its place and size.
    private static void Place(RectTransform child, int axis, float position, float size)
    {
        // Works on copies and changes one axis only, so the horizontal pass leaves the vertical
        // placement alone and the other way round.
        var anchorMin = child.AnchorMin;
        var anchorMax = child.AnchorMax;
        var delta = child.SizeDelta;
        var anchored = child.AnchoredPosition;
        var pivot = child.Pivot;
        if (axis == 0)
        {
            anchorMin.X = anchorMax.X = 0f;
            delta.X = size;
            // The anchored position is that of the pivot, not of the left edge: an edge at 10 with
            // size 100 and pivot 0.5 gives 60.
            anchored.X = position + size * pivot.X;
        }
        else
        {
            anchorMin.Y = anchorMax.Y = 0f;
            delta.Y = size;
            anchored.Y = position + size * pivot.Y;
        }
        // Assigns only what differs, so a pass over a settled layout calls none of these setters.
        if (child.AnchorMin != anchorMin) child.AnchorMin = anchorMin;
        if (child.AnchorMax != anchorMax) child.AnchorMax = anchorMax;
        if (child.SizeDelta != delta) child.SizeDelta = delta;
        if (child.AnchoredPosition != anchored) child.AnchoredPosition = anchored;
    }
}
