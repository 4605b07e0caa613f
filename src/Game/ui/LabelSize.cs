using System.Collections;
using Game.Player;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game.UI;

/// <summary>
/// Makes a text label follow the player's text size: the label's font size runs from
/// <see cref="_FontSizeMin"/> at size 0 to <see cref="_FontSizeMax"/> at size 1. Subscribed to the
/// player store exactly while its object is active, so labels of hidden screens catch up when shown.
/// </summary>
public sealed class LabelSize : Component
{
    /// <summary>The label's font size at text size 0.0.</summary>
    public float _FontSizeMin = 30f;

    /// <summary>The label's font size at text size 1.0.</summary>
    public float _FontSizeMax = 50f;

    /// <summary>The label to resize; when not set, the text label on this object, found on first use.</summary>
    public Text? _Label;

    private PlayerController? _SubscribedStore;

    /// <summary>Called by templates: makes <paramref name="label"/> follow the text size between <paramref name="min"/> and <paramref name="max"/>; returns the label.</summary>
    public static Text Attach(Text label, float min, float max)
    {
        // The range is set before the component joins the object, whose activation may resize at once.
        label.FontSize = min;
        label.GameObject.AddComponent(new LabelSize { _FontSizeMin = min, _FontSizeMax = max, _Label = label });
        return label;
    }

    /// <summary>The resized label: the one set, or the text label on this object (null when there is none).</summary>
    public Text? Label => _Label.Exists() ? _Label : _Label = GetComponent<Text>();

    /// <summary>Sets the label's font size for the text size <paramref name="value"/> (clamped to 0..1) and rebuilds its layout at once, so the surrounding layout sees the new size in the same frame.</summary>
    public void UpdateFontSize(float value)
    {
        var label = Label;
        if (label is null)
        {
            Log.Warning("LabelSize on " + GameObject.Name + " has no text label to resize");
            return;
        }
        var t = Math.Clamp(value, 0f, 1f);
        label.FontSize = _FontSizeMin + (_FontSizeMax - _FontSizeMin) * t;
        if (label.Transform is RectTransform rect) LayoutRebuilder.ForceRebuildLayoutImmediate(rect);
    }

    protected override void OnEnable()
    {
        StopAllTasks();
        StartTask(SubscribeWhenStoreExists());
    }

    protected override void OnDisable()
    {
        if (_SubscribedStore.Exists()) _SubscribedStore.OnFontSizeChangedArg -= UpdateFontSize;
        _SubscribedStore = null;
    }

    private IEnumerator SubscribeWhenStoreExists()
    {
        PlayerController? store;
        while ((store = PlayerController.Instance) is null) yield return null;
        _SubscribedStore = store;
        store.OnFontSizeChangedArg += UpdateFontSize;
        UpdateFontSize(store.FontSize);
    }
}
