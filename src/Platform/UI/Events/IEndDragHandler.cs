namespace Melotrasa.Platform.UI;

/// <summary>Receives a call when the button is released while the object is dragged.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
