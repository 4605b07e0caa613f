namespace Melotrasa.Platform.UI;

/// <summary>
/// Something that reports how large its rectangle wants to be. The rebuilder calls the horizontal
/// calculation (children first) before asking widths, then the vertical one once widths are set,
/// so a wrapped text reports its height for its final width. A negative value means "no opinion".
/// </summary>
public interface ILayoutElement
{
    void CalculateLayoutInputHorizontal();

    void CalculateLayoutInputVertical();

    float MinWidth { get; }

    float PreferredWidth { get; }

    float FlexibleWidth { get; }

    float MinHeight { get; }

    float PreferredHeight { get; }

    float FlexibleHeight { get; }

    /// <summary>Among several elements on one object, the highest priority with an opinion wins.</summary>
    int LayoutPriority { get; }
}
