namespace Melotrasa.Platform.UI;

/// <summary>
/// Overrides the sizes an object reports to its layout group (values below zero leave the
/// others' opinion), or takes it out of the group's layout with <see cref="IgnoreLayout"/>.
/// </summary>
public sealed class LayoutElement : UIBehaviour, ILayoutElement, ILayoutIgnorer
{
    private float _minWidth = -1f, _minHeight = -1f, _preferredWidth = -1f, _preferredHeight = -1f, _flexibleWidth = -1f, _flexibleHeight = -1f;
    private bool _ignoreLayout;

    public bool IgnoreLayout { get => _ignoreLayout; set { _ignoreLayout = value; SetLayoutDirty(); } }

    public float MinWidth { get => _minWidth; set { _minWidth = value; SetLayoutDirty(); } }

    public float MinHeight { get => _minHeight; set { _minHeight = value; SetLayoutDirty(); } }

    public float PreferredWidth { get => _preferredWidth; set { _preferredWidth = value; SetLayoutDirty(); } }

    public float PreferredHeight { get => _preferredHeight; set { _preferredHeight = value; SetLayoutDirty(); } }

    public float FlexibleWidth { get => _flexibleWidth; set { _flexibleWidth = value; SetLayoutDirty(); } }

    public float FlexibleHeight { get => _flexibleHeight; set { _flexibleHeight = value; SetLayoutDirty(); } }

    /// <summary>Wins over texts and images on the same object.</summary>
    public int LayoutPriority { get; set; } = 1;

    public void CalculateLayoutInputHorizontal() { }

    public void CalculateLayoutInputVertical() { }
}
