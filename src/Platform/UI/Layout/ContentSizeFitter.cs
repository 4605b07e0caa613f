namespace Melotrasa.Platform.UI;

/// <summary>Sizes its own rectangle to the minimum or preferred size its layout elements report (a text that grows with its lines, a list's content).</summary>
public sealed class ContentSizeFitter : UIBehaviour, ILayoutController
{
    private FitMode _horizontalFit;
    private FitMode _verticalFit;

    public FitMode HorizontalFit { get => _horizontalFit; set { _horizontalFit = value; SetLayoutDirty(); } }

    public FitMode VerticalFit { get => _verticalFit; set { _verticalFit = value; SetLayoutDirty(); } }

    public void SetLayoutHorizontal() => Fit(0, _horizontalFit);

    public void SetLayoutVertical() => Fit(1, _verticalFit);

    private void Fit(int axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained) return;
        var rect = RectTransform;
        var size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rect, axis) : LayoutUtility.GetPreferredSize(rect, axis);
        rect.SetSizeWithCurrentAnchors(axis, size);
    }
}
