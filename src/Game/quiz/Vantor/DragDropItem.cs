using System.Numerics;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using PointerInput = Melotrasa.Platform.Input;

namespace Vantor.UI;

/// <summary>
/// An item of the general drag-and-drop mechanism: pressed, it follows the pointer by its offset
/// from the press point, drawn above everything; released over an accepting
/// <see cref="DragDropPlace"/> it becomes that place's child, otherwise it returns to where it was.
/// Its object carries an <see cref="EventTrigger"/>, its own <see cref="Canvas"/>, a
/// <see cref="CanvasGroup"/> and a <see cref="GraphicRaycaster"/>.
/// </summary>
public sealed class DragDropItem : Component
{
    /// <summary>Drawing order of the item's canvas while it is dragged.</summary>
    public const int DragSortingOrder = 999;

    private static DragDropItem? _ActiveDragDropItem;

    /// <summary>The text that identifies the item for the places' tests; set in the template.</summary>
    public string _DataTemp = "";

    private EventTrigger? _Trigger;
    private Canvas? _Canvas;
    private CanvasGroup? _CanvasGroup;
    private GraphicRaycaster? _GraphicRaycaster;
    private Vector3 _DragPos;
    private Vector3 _DragStartC;

    /// <summary>Raised when a drag begins and when it ends.</summary>
    public static event Action? OnActiveDragDropItemChanged;

    /// <summary>The item being dragged, or none.</summary>
    public static DragDropItem? ActiveDragDropItem
    {
        get => _ActiveDragDropItem.Exists() ? _ActiveDragDropItem : null;
        private set => _ActiveDragDropItem = value;
    }

    /// <summary>True while this item follows the pointer.</summary>
    public bool IsDragActive { get; private set; }

    /// <summary>The identifying text of the item.</summary>
    public string Data => _DataTemp;

    /// <summary>The place the item was last dropped on, or none.</summary>
    public DragDropPlace? CurrentPlace { get; set; }

    /// <inheritdoc />
    protected override void Start()
    {
        _Trigger = GetComponent<EventTrigger>();
        _Canvas = GetComponent<Canvas>();
        _CanvasGroup = GetComponent<CanvasGroup>();
        _GraphicRaycaster = GetComponent<GraphicRaycaster>();
        if (_Canvas.Exists())
        {
            _Canvas.OverrideSorting = false;
            _Canvas.SortingOrder = DragSortingOrder;
        }
        if (_Trigger.Exists()) _Trigger.Add(EventTriggerType.PointerDown, _ => BeginDrag());
        else Log.Error("DragDropItem " + GameObject.Name + " has no event trigger and cannot be picked up");
    }

    /// <summary>Starts dragging this item from the pointer's current position.</summary>
    public void BeginDrag()
    {
        ActiveDragDropItem = this;
        OnActiveDragDropItemChanged?.Invoke();
        if (_GraphicRaycaster.Exists()) _GraphicRaycaster.Enabled = false;
        if (_Canvas.Exists()) _Canvas.OverrideSorting = true;
        if (_CanvasGroup.Exists())
        {
            _CanvasGroup.BlocksRaycasts = false;
            _CanvasGroup.Interactable = false;
        }
        IsDragActive = true;
        _DragPos = Transform.LocalPosition;
        _DragStartC = new Vector3(PointerInput.PointerPosition, 0f);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!IsDragActive) return;
        Transform.LocalPosition = _DragPos + (new Vector3(PointerInput.PointerPosition, 0f) - _DragStartC);
        if (PointerInput.GetPointerUp()) EndDrag();
    }

    /// <summary>Ends the drag: the item goes onto the accepting place under the pointer, or back to where it started.</summary>
    public void EndDrag()
    {
        if (_GraphicRaycaster.Exists()) _GraphicRaycaster.Enabled = true;
        if (_Canvas.Exists()) _Canvas.OverrideSorting = false;
        if (_CanvasGroup.Exists())
        {
            _CanvasGroup.BlocksRaycasts = true;
            _CanvasGroup.Interactable = true;
        }
        IsDragActive = false;
        var place = DragDropPlace.ActiveDragDropPlace;
        if (place is not null) place.ApplyItem(this);
        else Transform.LocalPosition = _DragPos;
        ActiveDragDropItem = null;
        OnActiveDragDropItemChanged?.Invoke();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (_ActiveDragDropItem != this) return;
        // The places must stop showing their verdict for an item that is gone.
        _ActiveDragDropItem = null;
        OnActiveDragDropItemChanged?.Invoke();
    }
}
