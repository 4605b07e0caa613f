namespace Melotrasa.Platform.UI;

/// <summary>Receives a call when the pointer comes over the object or one of its children.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
