namespace Melotrasa.Platform.UI;

/// <summary>Receives a call when the pointer leaves the object and all its children.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
