using Melotrasa.Platform;
using Vantor.Core;

namespace Game.Keyboard;

/// <summary>
/// Keeps the registered <see cref="KeyboardItem"/>s and the active one. Layers stack screens: a
/// popup's items sit above the screen below, so registering them moves navigation up and
/// unregistering them drops it back. Arrow keys move by order within the active layer, wrapping
/// at both ends; Space runs the active item.
/// </summary>
public sealed partial class KeyboardController : MonoSingleton<KeyboardController>
{
    /// <summary>Seconds during which keys are ignored after a key acted.</summary>
    public const float KeyLockSeconds = 0.2f;

    private List<KeyboardItem>? _Items;

    private float _KeyboardLockTime;

    private KeyboardItem? _ActiveItem;

    private int _ActiveLayer = 1;

    /// <summary>Raised with no arguments on every write of <see cref="ActiveItem"/>; items refresh their highlight from it.</summary>
    public static Action? OnActiveItemChanged;

    /// <summary>
    /// The active item, or null (also once it has been destroyed). Writing it tells every item,
    /// remembers a map pin as <see cref="KeyboardItem.LastMapPin"/>, and speaks the item's text
    /// when the item takes part in the current mode.
    /// </summary>
    public KeyboardItem? ActiveItem
    {
        get => _ActiveItem.Exists() ? _ActiveItem : null;
        set
        {
            _ActiveItem = value;
            OnActiveItemChanged?.Invoke();
            if (!value.Exists()) return;
            if (value.IsMapPin) KeyboardItem.LastMapPin = value;
            var text = value.ReadText;
            if (!string.IsNullOrEmpty(text) && value.TakesPartIn(CurrentMode)) Main.Instance?.TestTalk(text);
        }
    }

    /// <summary>The layer navigated; starts at 1.</summary>
    public int ActiveLayer => _ActiveLayer;

    /// <summary>The registered items in registration order.</summary>
    public IReadOnlyList<KeyboardItem> Items => (IReadOnlyList<KeyboardItem>?)_Items ?? Array.Empty<KeyboardItem>();

    private static GameMode CurrentMode => Main.Instance?.Mode ?? GameMode.Regular;

    // Panels of the start's kept tree can open before the game scene, and so before this controller:
    // their items were enabled with no controller to take them, so they register as it appears.
    protected override void OnEnable()
    {
        foreach (var item in Runtime.Current.FindAll<KeyboardItem>())
        {
            if (item.IsActiveAndEnabled && item.TakesPartIn(CurrentMode) && !Items.Contains(item)) RegisterItem(item);
        }
    }

    /// <summary>
    /// Called by an item when it is enabled. An item on a layer above the active item's moves
    /// navigation up to it; a default item on the active layer or above becomes active.
    /// </summary>
    public void RegisterItem(KeyboardItem item)
    {
        if (ActiveItem is { } active && active.Layer < item.Layer)
        {
            _ActiveLayer = item.Layer;
            Log.Info("AL2 = " + _ActiveLayer);
        }
        (_Items ??= new List<KeyboardItem>()).Add(item);
        if (item.DefaultOnLayer && item.Layer >= _ActiveLayer)
        {
            ActiveItem = item;
            Log.Info("AL3 = " + _ActiveLayer);
            _ActiveLayer = item.Layer;
        }
    }

    /// <summary>
    /// Called by an item when it is disabled, registered or not. When the active layer is left with
    /// one item or none, navigation drops to the highest layer left. The active item is kept.
    /// </summary>
    public void UnregisterItem(KeyboardItem item)
    {
        if (_Items is null) return;
        _Items.Remove(item);
        if (item.Layer != _ActiveLayer) return;
        var left = _Items.Count(i => i.Layer == _ActiveLayer);
        if (left > 1) return;
        Log.Info("IT C = " + left);
        UpdateLayerForDown();
    }

    /// <summary>Drops navigation to the highest layer left and makes its first default item active (the last map pin when that default is a map pin).</summary>
    public void UpdateLayerForDown()
    {
        if (_Items is null || _Items.Count == 0)
        {
            _ActiveLayer = 0;
            ActiveItem = null;
            return;
        }
        _ActiveLayer = _Items.Max(i => i.Layer);
        Log.Info("AL1 = " + _ActiveLayer);
        var firstDefault = FirstDefaultOnActiveLayer();
        if (firstDefault is null)
        {
            ActiveItem = null;
            return;
        }
        ActiveItem = firstDefault.IsMapPin && KeyboardItem.LastMapPin is { } lastPin ? lastPin : firstDefault;
    }

    /// <summary>Returns to the first default item of the active layer; does nothing when that layer has none.</summary>
    public void ResetLayer()
    {
        if (_Items is null || _Items.Count == 0) return;
        if (FirstDefaultOnActiveLayer() is { } first) ActiveItem = first;
    }

    private KeyboardItem? FirstDefaultOnActiveLayer() =>
        _Items?.FirstOrDefault(i => i.Layer == _ActiveLayer && i.DefaultOnLayer);
}
