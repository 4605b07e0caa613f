using System.Numerics;

namespace Melotrasa.Platform.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> (0..1 by default), optionally
/// whole numbers, set by pressing and dragging the pointer along the slider's rectangle. The
/// fill rectangle stretches to the value and the handle sits at it.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    private float _minValue;
    private float _maxValue = 1f;
    private bool _wholeNumbers;
    private float _value;

    /// <summary>Stretched from the start of its parent to the value.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Placed at the value within its parent.</summary>
    public RectTransform? HandleRect { get; set; }

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    /// <summary>Listeners of a change, with the new value.</summary>
    public CallbackList<float> OnValueChanged { get; } = new();

    public float MinValue
    {
        get => _minValue;
        set { _minValue = value; Set(_value, notify: true); }
    }

    public float MaxValue
    {
        get => _maxValue;
        set { _maxValue = value; Set(_value, notify: true); }
    }

    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set { _wholeNumbers = value; Set(_value, notify: true); }
    }

    /// <summary>Clamped into the range (and rounded for whole numbers); a change fires <see cref="OnValueChanged"/>.</summary>
    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as 0..1 of the range.</summary>
    public float NormalizedValue
    {
        get => _maxValue == _minValue ? 0f : (_value - _minValue) / (_maxValue - _minValue);
        set => Value = _minValue + (_maxValue - _minValue) * value;
    }

    /// <summary>Sets the value without calling the listeners (a view showing a stored setting).</summary>
    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (eventData.Button == PointerButton.Left && IsInteractable()) FollowPointer(eventData.Position);
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left && IsInteractable()) FollowPointer(eventData.Position);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    private void FollowPointer(Vector2 screen)
    {
        var area = HandleRect?.ParentRect ?? FillRect?.ParentRect ?? RectTransform;
        var local = Vector2.Transform(screen, area.WorldToLocal);
        var rect = area.Rect;
        float t = Direction switch
        {
            SliderDirection.LeftToRight => (local.X - rect.Left) / rect.Width,
            SliderDirection.RightToLeft => (rect.Right - local.X) / rect.Width,
            SliderDirection.BottomToTop => (rect.Bottom - local.Y) / rect.Height,
            _ => (local.Y - rect.Top) / rect.Height,
        };
        if (float.IsFinite(t)) NormalizedValue = Math.Clamp(t, 0f, 1f);
    }

    private void Set(float value, bool notify)
    {
        var clamped = Math.Clamp(value, Math.Min(_minValue, _maxValue), Math.Max(_minValue, _maxValue));
        if (_wholeNumbers) clamped = MathF.Round(clamped);
        if (clamped == _value)
        {
            UpdateVisuals();
            return;
        }
        _value = clamped;
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(clamped);
    }

    private void UpdateVisuals()
    {
        var t = Math.Clamp(NormalizedValue, 0f, 1f);
        var vertical = Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
        var reversed = Direction is SliderDirection.RightToLeft or SliderDirection.BottomToTop;
        if (FillRect.Exists())
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (vertical)
            {
                if (reversed) min.Y = 1f - t;
                else max.Y = t;
            }
            else if (reversed)
            {
                min.X = 1f - t;
            }
            else
            {
                max.X = t;
            }
            FillRect.AnchorMin = min;
            FillRect.AnchorMax = max;
        }
        if (HandleRect.Exists())
        {
            var at = reversed ? 1f - t : t;
            var min = HandleRect.AnchorMin;
            var max = HandleRect.AnchorMax;
            if (vertical)
            {
                min = new Vector2(0f, at);
                max = new Vector2(1f, at);
            }
            else
            {
                min = new Vector2(at, 0f);
                max = new Vector2(at, 1f);
            }
            HandleRect.AnchorMin = min;
            HandleRect.AnchorMax = max;
        }
    }
}
