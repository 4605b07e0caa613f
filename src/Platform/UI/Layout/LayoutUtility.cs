/*
 * Answers how large one object wants to be along an axis by polling the active layout elements
 * among its components. The public getters each pick one property and leave the choice between
 * competing elements to Get, while the axis versions just route to them. Sizes are read live and
 * nothing is stored, so a Text's preferred height is meaningful only once its width has been set.
 */
namespace Melotrasa.Platform.UI;

/// <summary>Reads the combined layout sizes of an object's layout elements (the highest priority with an opinion wins; ties take the largest).</summary>
public static class LayoutUtility
{
    public static float GetMinWidth(RectTransform rect) => Get(rect, static e => e.MinWidth, 0f);

    /// <summary>
    /// The minimum is a floor: a minimum of 200 with a preferred width of 120 yields 200.
    /// </summary>
    public static float GetPreferredWidth(RectTransform rect) => Math.Max(GetMinWidth(rect), Get(rect, static e => e.PreferredWidth, 0f));

    public static float GetFlexibleWidth(RectTransform rect) => Get(rect, static e => e.FlexibleWidth, 0f);

    public static float GetMinHeight(RectTransform rect) => Get(rect, static e => e.MinHeight, 0f);

    public static float GetPreferredHeight(RectTransform rect) => Math.Max(GetMinHeight(rect), Get(rect, static e => e.PreferredHeight, 0f));

    public static float GetFlexibleHeight(RectTransform rect) => Get(rect, static e => e.FlexibleHeight, 0f);

    /// <summary>
    /// Axis 0 means width; any other value is treated as height.
    /// </summary>
    public static float GetMinSize(RectTransform rect, int axis) => axis == 0 ? GetMinWidth(rect) : GetMinHeight(rect);

    public static float GetPreferredSize(RectTransform rect, int axis) => axis == 0 ? GetPreferredWidth(rect) : GetPreferredHeight(rect);

    public static float GetFlexibleSize(RectTransform rect, int axis) => axis == 0 ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    private static float Get(RectTransform rect, Func<ILayoutElement, float> value, float fallback)
    {
        var result = fallback;
        var priority = int.MinValue;
        var components = rect.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is not ILayoutElement element || !component.IsActiveAndEnabled) continue;
            var v = value(element);
            // Skipped before priorities are compared, so a LayoutElement (priority 1) left at -1
            // lets a Text (priority 0) reporting 120 answer, whereas 0 counts as an opinion and
            // beats it.
            if (v < 0f) continue;
            if (element.LayoutPriority > priority)
            {
                result = v;
                priority = element.LayoutPriority;
            }
            else if (element.LayoutPriority == priority && v > result)
            {
                result = v;
            }
        }
        return result;
    }
}
