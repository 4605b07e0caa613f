using System.Drawing;
using System.Numerics;

namespace Melotrasa.Platform.UI;

/// <summary>
/// Moves a content rectangle behind a viewport with the wheel and by dragging, never past the
/// content's edges. <see cref="NormalizedPosition"/> reads and writes where the view is:
/// x 0 = left edge shown, 1 = right edge; y 1 = top shown, 0 = bottom. Content no larger than
/// the viewport stays at its top-left and reads (0, 1). Scrollbars, when set, follow and drive it.
/// </summary>
public sealed class ScrollRect : UIBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 _dragStartContent;
    private Vector2 _dragStartPointer;
    private bool _dragging;
    private Scrollbar? _verticalScrollbar;
    private Scrollbar? _horizontalScrollbar;
    private Vector2 _lastPosition = new(float.NaN, float.NaN);

    public RectTransform? Content { get; set; }

    /// <summary>The visible area; the scroll rect's own rectangle when not set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Virtual pixels moved per unit of wheel movement.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    /// <summary>Listeners of a change of <see cref="NormalizedPosition"/>.</summary>
    public CallbackList<Vector2> OnValueChanged { get; } = new();

    public Scrollbar? VerticalScrollbar
    {
        get => _verticalScrollbar;
        set
        {
            _verticalScrollbar = value;
            value?.OnValueChanged.AddListener(v => { if (_verticalScrollbar == value) VerticalNormalizedPosition = v; });
        }
    }

    public Scrollbar? HorizontalScrollbar
    {
        get => _horizontalScrollbar;
        set
        {
            _horizontalScrollbar = value;
            value?.OnValueChanged.AddListener(v => { if (_horizontalScrollbar == value) HorizontalNormalizedPosition = v; });
        }
    }

    /// <summary>(horizontal, vertical) position, each 0..1.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    /// <summary>1 shows the top of the content, 0 its bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get
        {
            if (!Bounds(out var view, out var content)) return 1f;
            var range = content.Height - view.Height;
            return range <= 0f ? 1f : Math.Clamp(1f - (view.Top - content.Top) / range, 0f, 1f);
        }
        set
        {
            if (!Bounds(out var view, out var content)) return;
            var range = Math.Max(0f, content.Height - view.Height);
            var top = view.Top - (1f - Math.Clamp(value, 0f, 1f)) * range;
            MoveContent(new Vector2(0f, top - content.Top));
        }
    }

    /// <summary>0 shows the left of the content, 1 its right.</summary>
    public float HorizontalNormalizedPosition
    {
        get
        {
            if (!Bounds(out var view, out var content)) return 0f;
            var range = content.Width - view.Width;
            return range <= 0f ? 0f : Math.Clamp((view.Left - content.Left) / range, 0f, 1f);
        }
        set
        {
            if (!Bounds(out var view, out var content)) return;
            var range = Math.Max(0f, content.Width - view.Width);
            var left = view.Left - Math.Clamp(value, 0f, 1f) * range;
            MoveContent(new Vector2(left - content.Left, 0f));
        }
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || Content is null) return;
        _dragging = true;
        _dragStartContent = Content.AnchoredPosition;
        _dragStartPointer = eventData.PressPosition;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || !Content.Exists()) return;
        var delta = eventData.Position - _dragStartPointer;
        if (!Horizontal) delta.X = 0f;
        if (!Vertical) delta.Y = 0f;
        Content.AnchoredPosition = _dragStartContent + ToContentParent(delta);
        Clamp();
    }

    public void OnEndDrag(PointerEventData eventData) => _dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (!Content.Exists()) return;
        // Positive wheel movement scrolls up: the content moves down to show what is above.
        var amount = eventData.ScrollDelta * ScrollSensitivity;
        var delta = Vertical ? new Vector2(0f, amount) : new Vector2(amount, 0f);
        Content.AnchoredPosition += ToContentParent(delta);
        Clamp();
    }

    protected internal override void Update()
    {
        var position = NormalizedPosition;
        if (position == _lastPosition) return;
        // The first look only records where the view starts; listeners hear of changes after that.
        var first = float.IsNaN(_lastPosition.X);
        _lastPosition = position;
        _verticalScrollbar?.SetValueWithoutNotify(position.Y);
        _horizontalScrollbar?.SetValueWithoutNotify(position.X);
        if (Bounds(out var view, out var content))
        {
            if (_verticalScrollbar is not null) _verticalScrollbar.Size = content.Height <= 0 ? 1f : Math.Clamp(view.Height / content.Height, 0f, 1f);
            if (_horizontalScrollbar is not null) _horizontalScrollbar.Size = content.Width <= 0 ? 1f : Math.Clamp(view.Width / content.Width, 0f, 1f);
        }
        if (!first) OnValueChanged.Invoke(position);
    }

    private void Clamp()
    {
        var position = NormalizedPosition;
        HorizontalNormalizedPosition = position.X;
        VerticalNormalizedPosition = position.Y;
    }

    private bool Bounds(out RectangleF view, out RectangleF content)
    {
        view = default;
        content = default;
        if (!Content.Exists()) return false;
        UISystem.For(GameObject.Runtime).RebuildLayoutIfDirty();
        view = (Viewport.Exists() ? Viewport : RectTransform).WorldBounds;
        content = Content.WorldBounds;
        return true;
    }

    private void MoveContent(Vector2 worldDelta)
    {
        if (worldDelta == Vector2.Zero || !Content.Exists()) return;
        Content.AnchoredPosition += ToContentParent(worldDelta);
    }

    private Vector2 ToContentParent(Vector2 worldDelta)
    {
        var parent = Content!.Parent;
        return parent is null ? worldDelta : Vector2.TransformNormal(worldDelta, parent.WorldToLocal);
    }
}
