namespace Melotrasa.Platform.UI;

/// <summary>Receives a call when a button goes down over a drag handler, before any drag; it may turn off the drag threshold.</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
