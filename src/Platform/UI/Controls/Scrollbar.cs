using System.Numerics;

namespace Melotrasa.Platform.UI;

/// <summary>
/// A bar with a handle whose length is <see cref="Size"/> of the track and whose place is
/// <see cref="Value"/> (vertical: 1 = top, horizontal: 0 = left), dragged by the pointer.
/// </summary>
public sealed class Scrollbar : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    private float _value;
    private float _size = 0.2f;

    /// <summary>The handle, placed inside its parent (the track).</summary>
    public RectTransform? HandleRect { get; set; }

    public bool IsVertical { get; set; } = true;

    /// <summary>Listeners of a change made by the pointer or by setting <see cref="Value"/>.</summary>
    public CallbackList<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>Handle length as a fraction of the track, 0..1.</summary>
    public float Size
    {
        get => _size;
        set { _size = Math.Clamp(value, 0f, 1f); UpdateVisuals(); }
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (eventData.Button == PointerButton.Left && IsInteractable()) FollowPointer(eventData.Position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left && IsInteractable()) FollowPointer(eventData.Position);
    }

    private void FollowPointer(Vector2 screen)
    {
        var track = HandleRect?.ParentRect ?? RectTransform;
        var local = Vector2.Transform(screen, track.WorldToLocal);
        var rect = track.Rect;
        var free = 1f - _size;
        if (free <= 0f) return;
        var t = IsVertical
            ? 1f - ((local.Y - rect.Top) / rect.Height - _size / 2f) / free
            : ((local.X - rect.Left) / rect.Width - _size / 2f) / free;
        if (float.IsFinite(t)) Value = t;
    }

    private void Set(float value, bool notify)
    {
        var clamped = Math.Clamp(value, 0f, 1f);
        var changed = clamped != _value;
        _value = clamped;
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(clamped);
    }

    private void UpdateVisuals()
    {
        if (!HandleRect.Exists()) return;
        var free = 1f - _size;
        if (IsVertical)
        {
            var top = (1f - _value) * free;
            HandleRect.AnchorMin = new Vector2(0f, top);
            HandleRect.AnchorMax = new Vector2(1f, top + _size);
        }
        else
        {
            var left = _value * free;
            HandleRect.AnchorMin = new Vector2(left, 0f);
            HandleRect.AnchorMax = new Vector2(left + _size, 1f);
        }
    }
}
