namespace Melotrasa.Platform.UI;

/// <summary>Receives a call when the object stops being the selected one.</summary>
public interface IDeselectHandler
{
    void OnDeselect(PointerEventData eventData);
}
