namespace Melotrasa.Platform.UI;

/// <summary>A control that reports a left click (button down and up over it) while it is interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Listeners of a click, called in the order they were added.</summary>
    public CallbackList OnClick { get; } = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || !IsInteractable()) return;
        OnClick.Invoke();
    }

    /// <summary>Clicks the button from code (keyboard navigation, tests), if it is interactable.</summary>
    public void Press()
    {
        if (IsInteractable()) OnClick.Invoke();
    }
}
