namespace Melotrasa.Platform.UI;

/// <summary>Receives a call when the button goes up over the same object it went down on.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
