namespace Melotrasa.Platform.UI;

/// <summary>Receives a call when the button that went down over the object goes up (wherever the pointer is).</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
