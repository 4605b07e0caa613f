using System.Numerics;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Vantor.UI;

/// <summary>
/// A drop target of the general drag-and-drop mechanism. While an item is dragged the place tints
/// its image green when it accepts the item and red when it does not (black when nothing is
/// dragged); an accepting place under the pointer takes the item when it is released.
/// </summary>
public sealed class DragDropPlace : Component
{
    private static DragDropPlace? _ActiveDragDropPlace;
    private static readonly Color NoDragTint = Color.Black;
    private static readonly Color AcceptTint = new(0f, 1f, 0f, 1f);
    private static readonly Color RefuseTint = new(1f, 0f, 0f, 1f);

    private EventTrigger? _Trigger;
    private bool _Available;
    private bool _Subscribed;

    /// <summary>The accepting place under the pointer, or none.</summary>
    public static DragDropPlace? ActiveDragDropPlace
    {
        get => _ActiveDragDropPlace.Exists() ? _ActiveDragDropPlace : null;
        private set => _ActiveDragDropPlace = value;
    }

    /// <summary>The item last dropped here, or none.</summary>
    public DragDropItem? CurrentItem { get; private set; }

    /// <summary>Decides and shows whether this place accepts the dragged item (none when no drag is active); the default test is added when the place starts.</summary>
    public Action<DragDropPlace, DragDropItem?>? Test { get; set; }

    /// <summary>Whether the place accepts the dragged item; writing it tints the place's image green or red.</summary>
    public bool Available
    {
        get => _Available;
        set
        {
            _Available = value;
            Tint(value ? AcceptTint : RefuseTint);
        }
    }

    /// <inheritdoc />
    protected override void Start()
    {
        Test += DefaultTest;
        _Trigger = GetComponent<EventTrigger>();
        if (_Trigger.Exists())
        {
            _Trigger.Add(EventTriggerType.PointerEnter, _ => BeginActive());
            _Trigger.Add(EventTriggerType.PointerExit, _ => EndActive());
        }
        else Log.Error("DragDropPlace " + GameObject.Name + " has no event trigger and cannot take items");
        DragDropItem.OnActiveDragDropItemChanged += UpdateAvailableState;
        _Subscribed = true;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (_Subscribed) DragDropItem.OnActiveDragDropItemChanged -= UpdateAvailableState;
        _Subscribed = false;
        if (_ActiveDragDropPlace == this) _ActiveDragDropPlace = null;
    }

    /// <summary>Runs the test for the item being dragged now; called whenever a drag begins or ends.</summary>
    public void UpdateAvailableState() => Test?.Invoke(this, DragDropItem.ActiveDragDropItem);

    /// <summary>The pointer came over the place: an accepting place becomes the drop target.</summary>
    public void BeginActive()
    {
        if (!Available) return;
        Log.Info("DDP BeginActive");
        ActiveDragDropPlace = this;
    }

    /// <summary>The pointer left the place: an accepting place stops being the drop target.</summary>
    public void EndActive()
    {
        if (!Available) return;
        Log.Info("DDP EndActive");
        ActiveDragDropPlace = null;
    }

    /// <summary>Takes <paramref name="item"/>: it becomes the place's child at the place's origin.</summary>
    public void ApplyItem(DragDropItem item)
    {
        CurrentItem = item;
        item.CurrentPlace = this;
        ActiveDragDropPlace = null;
        item.Transform.SetParent(Transform);
        item.Transform.LocalPosition = Vector3.Zero;
    }

    // Place1 takes the item "2", Place3 takes anything, and the item "11" goes anywhere.
    private static void DefaultTest(DragDropPlace place, DragDropItem? item)
    {
        if (item is null)
        {
            place.Tint(NoDragTint);
            return;
        }
        var name = place.GameObject.Name;
        place.Available = (name == "Place1" && item.Data == "2") || name == "Place3" || item.Data == "11";
    }

    private void Tint(Color color)
    {
        var image = GetComponent<Image>();
        if (image.Exists()) image.Color = color;
    }
}
