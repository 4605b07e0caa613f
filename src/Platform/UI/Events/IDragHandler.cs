namespace Melotrasa.Platform.UI;

/// <summary>Receives a call when the pointer moves while the object is dragged.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
