namespace Melotrasa.Platform.UI;

/// <summary>Something that sets rectangles' sizes and positions; called parents first, widths before heights.</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();

    void SetLayoutVertical();
}
