namespace Melotrasa.Platform.UI;

/// <summary>Receives a call when the object becomes the selected one (keyboard focus).</summary>
public interface ISelectHandler
{
    void OnSelect(PointerEventData eventData);
}
