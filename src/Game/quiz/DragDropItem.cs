using System.Numerics;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game.UI;

/// <summary>
/// An item of the slot mechanism: it always sits in one slot, follows the pointer while it is
/// dragged, and on release jumps into the nearest free other slot (or back into its own when
/// there is none). Its <see cref="Value"/> is what the puzzle reading the slots sees.
/// </summary>
public sealed class DragDropItem : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler
{
    private static DragDropItem? _HoveredItem;
    private static DragDropItem? _DragItem;

    /// <summary>The item's background; it stops catching the pointer while dragged so the pointer sees what lies below.</summary>
    public Image? _Bg;

    /// <summary>The meaning of the item for the puzzle that reads it (a pair number or a rank); 0 means no value.</summary>
    public int Value;

    /// <summary>The slot the item occupies; the template sets it to the starting slot.</summary>
    public DragDropSlot? Slot;

    /// <summary>The item under the pointer, or none.</summary>
    public static DragDropItem? HoveredItem
    {
        get => _HoveredItem.Exists() ? _HoveredItem : null;
        private set => _HoveredItem = value;
    }

    /// <summary>The item being dragged, or none; at most one item is dragged at a time.</summary>
    public static DragDropItem? DragItem
    {
        get => _DragItem.Exists() ? _DragItem : null;
        private set => _DragItem = value;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (Slot.Exists()) Slot.Item = this;
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        // An item hidden or destroyed mid-drag must not stay the dragged one.
        if (_DragItem == this) _DragItem = null;
        if (_HoveredItem == this) _HoveredItem = null;
    }

    /// <summary>Called when the pointer comes over the item.</summary>
    public void OnPointerEnter(PointerEventData eventData) => HoveredItem = this;

    /// <summary>Called when the pointer leaves the item.</summary>
    public void OnPointerExit(PointerEventData eventData)
    {
        if (_HoveredItem == this) HoveredItem = null;
    }

    /// <summary>Called when the pointer goes down on the item: the drag begins.</summary>
    public void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left) return;
        HoveredItem = this;
        BeginDrag();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (HoveredItem == this && DragItem is null && Input.GetPointerDown()) BeginDrag();
        if (DragItem != this) return;
        var pointer = Input.PointerPosition;
        Transform.Position = new Vector3(pointer, Transform.Position.Z);
        if (Input.GetPointerUp()) Drop();
    }

    /// <summary>
    /// The nearest active, empty slot other than <paramref name="ignoreSlot"/>, by distance in the
    /// plane; the first found wins a tie. With no such slot, <paramref name="ignoreSlot"/> itself.
    /// </summary>
    public DragDropSlot? GetNearestSlot(DragDropSlot? ignoreSlot)
    {
        var here = new Vector2(Transform.Position.X, Transform.Position.Y);
        DragDropSlot? nearest = null;
        var best = float.MaxValue;
        foreach (var slot in GameObject.Runtime.FindAll<DragDropSlot>())
        {
            if (slot == ignoreSlot || slot.Item.Exists()) continue;
            var distance = Vector2.Distance(here, new Vector2(slot.Transform.Position.X, slot.Transform.Position.Y));
            if (distance >= best) continue;
            best = distance;
            nearest = slot;
        }
        return nearest ?? ignoreSlot;
    }

    private void BeginDrag()
    {
        if (_Bg.Exists()) _Bg.RaycastTarget = false;
        DragItem = this;
        // Drawn above the other items while it travels.
        Transform.SetAsLastSibling();
    }

    private void Drop()
    {
        var oldSlot = Slot;
        if (oldSlot.Exists()) oldSlot.Item = null;
        var newSlot = GetNearestSlot(oldSlot);
        Slot = newSlot;
        if (newSlot.Exists())
        {
            newSlot.Item = this;
            Transform.Position = new Vector3(newSlot.Transform.Position.X, newSlot.Transform.Position.Y, Transform.Position.Z);
        }
        DragItem = null;
        if (_Bg.Exists()) _Bg.RaycastTarget = true;
    }
}
