namespace Melotrasa.Platform.UI;

/// <summary>
/// A root of user interface. A top-level canvas covers the 1920 × 1080 virtual screen (its
/// rectangle is set to it when it becomes active). Canvases draw, and take the pointer, in
/// order of <see cref="SortingOrder"/> and then of the hierarchy; a nested canvas belongs to
/// its parent canvas unless it sets <see cref="OverrideSorting"/>, which lets a popup sort above other panels.
/// </summary>
public sealed class Canvas : UIBehaviour
{
    /// <summary>Width of the virtual screen that hosts scale to the window.</summary>
    public const float VirtualWidth = 1920f;

    /// <summary>Height of the virtual screen that hosts scale to the window.</summary>
    public const float VirtualHeight = 1080f;

    private int _sortingOrder;
    private bool _overrideSorting;

    /// <summary>Larger orders draw later (on top) and are hit first.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set => _sortingOrder = value;
    }

    /// <summary>For a nested canvas: sort by its own <see cref="SortingOrder"/> instead of drawing as part of its parent.</summary>
    public bool OverrideSorting
    {
        get => _overrideSorting;
        set => _overrideSorting = value;
    }

    /// <summary>No enabled canvas above this one.</summary>
    public bool IsRootCanvas => ParentCanvas is null;

    /// <summary>The nearest enabled canvas among the ancestors, or null.</summary>
    public Canvas? ParentCanvas
    {
        get
        {
            for (var t = Transform.Parent; t is not null; t = t.Parent)
            {
                var c = t.GameObject.GetComponent<Canvas>();
                if (c is not null && c.Enabled) return c;
            }
            return null;
        }
    }

    internal bool SortsItself => IsRootCanvas || _overrideSorting;

    /// <summary>The order this canvas draws at: its own when it sorts itself, its parent canvas's otherwise.</summary>
    public int EffectiveSortingOrder => SortsItself ? _sortingOrder : ParentCanvas!.EffectiveSortingOrder;

    protected internal override void OnEnable()
    {
        if (Transform.Parent is null)
        {
            var rect = RectTransform;
            rect.AnchorMin = System.Numerics.Vector2.Zero;
            rect.AnchorMax = System.Numerics.Vector2.Zero;
            rect.Pivot = System.Numerics.Vector2.Zero;
            rect.SizeDelta = new System.Numerics.Vector2(VirtualWidth, VirtualHeight);
        }
        UISystem.For(GameObject.Runtime).Register(this);
    }

    protected internal override void OnDisable()
    {
        UISystem.For(GameObject.Runtime).Unregister(this);
        base.OnDisable();
    }
}
