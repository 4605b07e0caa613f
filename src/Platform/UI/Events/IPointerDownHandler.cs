namespace Melotrasa.Platform.UI;

/// <summary>Receives a call when a pointer button goes down over the object.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
