using Melotrasa.Platform;

namespace Game.Keyboard;

// Moving the active item by order, and the keys that do it.
public sealed partial class KeyboardController
{
    /// <summary>Makes the next item of the active layer by order active, wrapping to the lowest order after the highest.</summary>
    public void GetNextItem()
    {
        if (_Items is null || _Items.Count == 0) return;
        if (ActiveItem is not { } active)
        {
            ActiveItem = FirstOfAll();
            return;
        }
        var k = active.Order;
        var above = ActiveLayerItemsByOrder().Where(i => i.Order > k).ToList();
        if (above.Count > 0)
        {
            ActiveItem = above[0];
            return;
        }
        var below = ActiveLayerItemsByOrder().Where(i => i.Order < k).ToList();
        if (below.Count > 0) ActiveItem = below[0];
    }

    /// <summary>Makes the previous item of the active layer by order active, wrapping to the highest order before the lowest.</summary>
    public void GetPrevItem()
    {
        if (_Items is null || _Items.Count == 0) return;
        if (ActiveItem is not { } active)
        {
            ActiveItem = FirstOfAll();
            return;
        }
        var k = active.Order;
        var below = ActiveLayerItemsByOrder().Where(i => i.Order < k).ToList();
        if (below.Count > 0)
        {
            ActiveItem = below[^1];
            return;
        }
        var above = ActiveLayerItemsByOrder().Where(i => i.Order > k).ToList();
        if (above.Count > 0) ActiveItem = above[^1];
    }

    /// <summary>Each frame: after the key lock runs out, Space runs the active item and the arrows (and A, D, Q) move it.</summary>
    protected override void Update()
    {
        _KeyboardLockTime -= Time.DeltaTime;
        if (_KeyboardLockTime > 0f) return;
        if (Input.GetKeyDown(Key.Space))
        {
            ActiveItem?.Run();
            _KeyboardLockTime = KeyLockSeconds;
        }
        if (Input.GetKeyDown(Key.RightArrow) || Input.GetKeyDown(Key.DownArrow) || Input.GetKeyDown(Key.D))
        {
            GetNextItem();
            _KeyboardLockTime = KeyLockSeconds;
        }
        if (Input.GetKeyDown(Key.LeftArrow) || Input.GetKeyDown(Key.UpArrow) || Input.GetKeyDown(Key.A))
        {
            GetPrevItem();
            _KeyboardLockTime = KeyLockSeconds;
        }
        if (Input.GetKeyDown(Key.Q))
        {
            Log.Info("L=" + _ActiveLayer + "; ACTIVE ITEM " + (ActiveItem is { } item ? item.Order.ToString(System.Globalization.CultureInfo.InvariantCulture) : " NULL"));
            GetPrevItem();
            _KeyboardLockTime = KeyLockSeconds;
        }
    }

    // Stable sorts keep registration order among equal keys; with no active item the lowest order wins across layers.
    private KeyboardItem FirstOfAll() => _Items!.OrderBy(i => i.Order).ThenBy(i => i.Layer).First();

    private IEnumerable<KeyboardItem> ActiveLayerItemsByOrder() =>
        _Items!.Where(i => i.Layer == _ActiveLayer).OrderBy(i => i.Order);
}
