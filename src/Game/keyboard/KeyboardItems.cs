using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game.Keyboard;

/// <summary>
/// Makes screen elements reachable from the keyboard in one call. The item's values are set
/// before it is attached, so it registers on the right layer with its default flag at once.
/// </summary>
public static class KeyboardItems
{
    /// <summary>A keyboard item on <paramref name="button"/>'s object that clicks it when run and speaks <paramref name="label"/>, with the gold focus frame.</summary>
    public static KeyboardItem ForButton(Button button, Text? label, int layer, int order, bool isDefault = false)
    {
        var item = new KeyboardItem { _OnRunButtonToClick = button, _ReadLabel = label, Layer = layer, Order = order, DefaultOnLayer = isDefault };
        return Attach(button.GameObject, item);
    }

    /// <summary>A keyboard item on <paramref name="toggle"/>'s object that switches it when run and speaks <paramref name="label"/>, with the gold focus frame.</summary>
    public static KeyboardItem ForToggle(Toggle toggle, Text? label, int layer, int order, bool isDefault = false)
    {
        var item = new KeyboardItem { _OnRunToggleToSwitch = toggle, _ReadLabel = label, Layer = layer, Order = order, DefaultOnLayer = isDefault };
        return Attach(toggle.GameObject, item);
    }

    /// <summary>A keyboard item that only reads <paramref name="label"/> (a text to be read), with the gold focus frame.</summary>
    public static KeyboardItem ForText(Text label, int layer, int order, bool isDefault = false)
    {
        var item = new KeyboardItem { _ReadLabel = label, Layer = layer, Order = order, DefaultOnLayer = isDefault };
        return Attach(label.GameObject, item);
    }

    private static KeyboardItem Attach(GameObject target, KeyboardItem item)
    {
        target.AddComponent(item);
        KeyboardFocusFrame.Attach(item);
        return item;
    }
}
