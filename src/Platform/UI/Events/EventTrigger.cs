namespace Melotrasa.Platform.UI;

/// <summary>
/// Forwards pointer events of its object to actions added per event type, in the order added
/// (a tooltip that shows on enter and hides on exit). It handles every event type, so it also
/// takes presses and drags that would otherwise bubble to its parents.
/// </summary>
public sealed class EventTrigger : Component,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler, IScrollHandler
{
    private readonly Dictionary<EventTriggerType, CallbackList<PointerEventData>> _entries = new();

    /// <summary>Calls <paramref name="action"/> for every event of <paramref name="type"/>.</summary>
    public void Add(EventTriggerType type, Action<PointerEventData> action)
    {
        if (!_entries.TryGetValue(type, out var list)) _entries[type] = list = new CallbackList<PointerEventData>();
        list.AddListener(action);
    }

    /// <summary>Removes every action of <paramref name="type"/>.</summary>
    public void Clear(EventTriggerType type) => _entries.Remove(type);

    public void OnPointerEnter(PointerEventData eventData) => Fire(EventTriggerType.PointerEnter, eventData);

    public void OnPointerExit(PointerEventData eventData) => Fire(EventTriggerType.PointerExit, eventData);

    public void OnPointerDown(PointerEventData eventData) => Fire(EventTriggerType.PointerDown, eventData);

    public void OnPointerUp(PointerEventData eventData) => Fire(EventTriggerType.PointerUp, eventData);

    public void OnPointerClick(PointerEventData eventData) => Fire(EventTriggerType.PointerClick, eventData);

    public void OnBeginDrag(PointerEventData eventData) => Fire(EventTriggerType.BeginDrag, eventData);

    public void OnDrag(PointerEventData eventData) => Fire(EventTriggerType.Drag, eventData);

    public void OnEndDrag(PointerEventData eventData) => Fire(EventTriggerType.EndDrag, eventData);

    public void OnDrop(PointerEventData eventData) => Fire(EventTriggerType.Drop, eventData);

    public void OnScroll(PointerEventData eventData) => Fire(EventTriggerType.Scroll, eventData);

    private void Fire(EventTriggerType type, PointerEventData eventData)
    {
        if (_entries.TryGetValue(type, out var list)) list.Invoke(eventData);
    }
}
