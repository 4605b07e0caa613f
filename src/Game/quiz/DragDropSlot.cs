using Melotrasa.Platform;

namespace Game.UI;

/// <summary>
/// A place an item of the slot mechanism can sit in. It holds at most one item and reports that
/// item's value, so a puzzle reads its answer from its target slots.
/// </summary>
public sealed class DragDropSlot : Component
{
    /// <summary>The item sitting in this slot, or none; items set it as they arrive and leave.</summary>
    public DragDropItem? Item { get; set; }

    /// <summary>The value of the item in the slot, or 0 when the slot is empty.</summary>
    public int Value => Item.Exists() ? Item.Value : 0;
}
