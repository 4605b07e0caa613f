namespace Melotrasa.Platform.UI;

/// <summary>
/// Lays out a subtree: every layout element computes its horizontal input (children first), every
/// controller sets widths (parents first), then the same for heights, so heights can depend on
/// the widths just set. The UI also does this by itself before pointer dispatch and drawing
/// whenever something changed.
/// </summary>
public static class LayoutRebuilder
{
    /// <summary>Lays out <paramref name="rect"/>'s subtree now, so that sizes read in the same frame are final.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform rect)
    {
        if (!rect.Exists()) return;
        UISystem.For(rect.GameObject.Runtime).RunRebuild(rect);
    }

    internal static void Rebuild(RectTransform root)
    {
        CalculateInputs(root, horizontal: true);
        SetLayout(root, horizontal: true);
        CalculateInputs(root, horizontal: false);
        SetLayout(root, horizontal: false);
    }

    private static void CalculateInputs(RectTransform rect, bool horizontal)
    {
        if (!rect.GameObject.ActiveInHierarchy) return;
        var children = rect.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is RectTransform r && r.Exists()) CalculateInputs(r, horizontal);
        }
        var components = rect.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is not ILayoutElement element || !component.IsActiveAndEnabled) continue;
            if (horizontal) element.CalculateLayoutInputHorizontal();
            else element.CalculateLayoutInputVertical();
        }
    }

    private static void SetLayout(RectTransform rect, bool horizontal)
    {
        if (!rect.GameObject.ActiveInHierarchy) return;
        // Fitters size the rectangle before groups place its children inside it.
        var components = rect.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ContentSizeFitter fitter && fitter.IsActiveAndEnabled) Apply(fitter, horizontal);
        }
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is ILayoutController controller and not ContentSizeFitter && component.IsActiveAndEnabled) Apply(controller, horizontal);
        }
        var children = rect.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is RectTransform r && r.Exists()) SetLayout(r, horizontal);
        }
    }

    private static void Apply(ILayoutController controller, bool horizontal)
    {
        if (horizontal) controller.SetLayoutHorizontal();
        else controller.SetLayoutVertical();
    }
}
