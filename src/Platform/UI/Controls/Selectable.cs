namespace Melotrasa.Platform.UI;

/// <summary>
/// Base of the controls: tracks whether the pointer is over it and whether it is pressed, and
/// tints <see cref="TargetGraphic"/> for the state (normal, highlighted, pressed, disabled). It is
/// interactable when <see cref="Interactable"/> is set and no canvas group above turns interaction off.
/// </summary>
public abstract class Selectable : UIBehaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private bool _interactable = true;

    /// <summary>The graphic that shows the state; by default the first graphic on the object when it first becomes active.</summary>
    public Graphic? TargetGraphic { get; set; }

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    public bool Interactable
    {
        get => _interactable;
        set { _interactable = value; ApplyState(); }
    }

    /// <summary>True while the pointer is over the control.</summary>
    public bool IsPointerInside { get; private set; }

    /// <summary>True while the left button that went down on the control is held.</summary>
    public bool IsPointerDown { get; private set; }

    /// <summary>Interactable itself and allowed by the canvas groups above.</summary>
    public bool IsInteractable() => _interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(GameObject);

    public SelectionState CurrentState => !IsInteractable() ? SelectionState.Disabled
        : IsPointerDown ? SelectionState.Pressed
        : IsPointerInside ? SelectionState.Highlighted
        : SelectionState.Normal;

    protected internal override void Awake()
    {
        TargetGraphic ??= GetComponent<Graphic>();
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ApplyState();
    }

    protected internal override void OnDisable()
    {
        IsPointerInside = false;
        IsPointerDown = false;
        ApplyState();
        base.OnDisable();
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        IsPointerInside = true;
        ApplyState();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        IsPointerInside = false;
        ApplyState();
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left) return;
        IsPointerDown = true;
        ApplyState();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left) return;
        IsPointerDown = false;
        ApplyState();
    }

    /// <summary>Tints the target graphic for the current state; called on every state change.</summary>
    protected void ApplyState()
    {
        if (TargetGraphic is not { } graphic || !graphic.Exists()) return;
        graphic.Tint = CurrentState switch
        {
            SelectionState.Disabled => Colors.Disabled,
            SelectionState.Pressed => Colors.Pressed,
            SelectionState.Highlighted => Colors.Highlighted,
            _ => Colors.Normal,
        };
    }
}
