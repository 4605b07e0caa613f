namespace Melotrasa.Platform.UI;

/// <summary>Receives a call when the pointer moved far enough with the button held after going down on the object.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
