using System.Numerics;

namespace Melotrasa.Platform.UI;

/// <summary>
/// The pointer dispatcher, step 2 of the frame. It hit-tests the pointer through the canvases in
/// draw order (topmost first) and then the world targets, sends enter and exit as the hovered
/// chain changes, and for each button down, up, click, begin-drag, drag, drop and end-drag. Each
/// event goes to the first object up the parent chain that handles it, like a bubbling event.
/// A press on something that can be selected selects it; a press elsewhere clears the selection.
/// </summary>
public sealed partial class EventSystem : IFrameStage
{
    private static readonly PointerButton[] Buttons = [PointerButton.Left, PointerButton.Right, PointerButton.Middle];

    private readonly UISystem _system;
    private readonly List<GameObject> _hovered = new();
    private readonly Dictionary<PointerButton, PointerEventData> _data = new();
    private static readonly Comparison<(PointerTarget2D Target, int Order)> WorldTargetOrder = CompareWorldTargets;

    // Working lists of the per-frame dispatch, kept so that a steady frame allocates nothing.
    private readonly List<RaycastResult> _hits = new();
    private readonly List<Canvas> _raycastCanvases = new();
    private readonly List<(PointerTarget2D Target, int Order)> _worldTargets = new();
    private readonly List<GameObject> _chain = new();
    private readonly HitVisitor _hitVisitor = new();
    private Vector2? _lastPosition;
    private GameObject? _selected;

    internal EventSystem(UISystem system)
    {
        _system = system;
        foreach (var button in Buttons) _data[button] = new PointerEventData(button, _hovered);
    }

    /// <summary>The event system of the current runtime.</summary>
    public static EventSystem Current => UISystem.For(Runtime.Current).EventSystem;

    /// <summary>Distance in virtual pixels the pointer must move with a button held before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>Longest gap, in seconds, between presses that count as a double click.</summary>
    public float MultiClickTime { get; set; } = 0.3f;

    /// <summary>The object with keyboard focus (an input field being edited), or null.</summary>
    public GameObject? SelectedGameObject => _selected.Exists() && _selected.ActiveInHierarchy ? _selected : null;

    /// <summary>Objects under the pointer that received enter, deepest first.</summary>
    public IReadOnlyList<GameObject> Hovered => _hovered;

    /// <summary>True when the pointer is over a UI graphic that catches it (not a world target).</summary>
    public bool IsPointerOverUI { get; private set; }

    /// <summary>The event data of a button, as handlers see it.</summary>
    public PointerEventData DataFor(PointerButton button) => _data[button];

    /// <summary>Moves keyboard focus: the old object gets deselect, the new one select. Null clears it.</summary>
    public void SetSelectedGameObject(GameObject? go)
    {
        if (_selected == go) return;
        var data = _data[PointerButton.Left];
        var old = _selected;
        _selected = go;
        if (old.Exists()) Execute<IDeselectHandler>(old, h => h.OnDeselect(data));
        if (go.Exists()) Execute<ISelectHandler>(go, h => h.OnSelect(data));
    }

    /// <summary>Called by the runtime once a frame, before any per-frame call.</summary>
    public void Run(Runtime runtime)
    {
        _system.RebuildLayoutIfDirty();
        var input = runtime.Input;
        var position = input.PointerPosition;
        var delta = _lastPosition is { } last ? position - last : Vector2.Zero;
        _lastPosition = position;
        var hits = _hits;
        if (input.PointerPresent) RaycastAll(position, hits);
        else hits.Clear();
        RaycastResult? top = hits.Count > 0 ? hits[0] : null;
        IsPointerOverUI = top is { Graphic: not null };
        var current = top?.GameObject;

        foreach (var data in _data.Values)
        {
            data.Position = position;
            data.Delta = delta;
            data.WorldPosition = top?.WorldTarget is not null ? top.Value.WorldPosition : WorldPointer.ToWorld(position);
            data.PointerCurrentRaycast = top;
            data.RaycastResults = hits;
            data.ScrollDelta = input.Scroll;
        }

        UpdateHover(current, _data[PointerButton.Left]);
        foreach (var button in Buttons)
        {
            if (input.GetPointerDown(button) || input.GetPointer(button) || input.GetPointerUp(button))
            {
                ProcessButton(runtime, input, button, current, top);
            }
        }
        if (input.Scroll != 0f && current is not null)
        {
            ExecuteHierarchy<IScrollHandler>(current, h => h.OnScroll(_data[PointerButton.Left]));
        }
    }

    private void ProcessButton(Runtime runtime, InputState input, PointerButton button, GameObject? current, RaycastResult? top)
    {
        var data = _data[button];
        if (input.GetPointerDown(button))
        {
            data.PressPosition = data.Position;
            data.PointerPressRaycast = top;
            data.EligibleForClick = true;
            data.RawPointerPress = current;
            data.Dragging = false;
            var press = current is null ? null : ExecuteHierarchy<IPointerDownHandler>(current, h => h.OnPointerDown(data));
            var clickTarget = GetEventHandler<IPointerClickHandler>(current);
            press ??= clickTarget;
            data.ClickTarget = clickTarget;
            var now = runtime.TimeSinceStart;
            data.ClickCount = press is not null && press == data.LastPress && now - data.ClickTime < MultiClickTime ? data.ClickCount + 1 : 1;
            data.LastPress = press;
            data.ClickTime = now;
            data.PointerPress = press;
            data.PointerDrag = GetEventHandler<IDragHandler>(current);
            data.UseDragThreshold = true;
            if (data.PointerDrag is not null) Execute<IInitializePotentialDragHandler>(data.PointerDrag, h => h.OnInitializePotentialDrag(data));
            if (button == PointerButton.Left) SetSelectedGameObject(GetEventHandler<ISelectHandler>(current));
        }
        else if (input.GetPointer(button))
        {
            ProcessDrag(data);
        }

        if (input.GetPointerUp(button))
        {
            ProcessDrag(data);
            if (data.PointerPress.Exists()) Execute<IPointerUpHandler>(data.PointerPress, h => h.OnPointerUp(data));
            var clickHandler = GetEventHandler<IPointerClickHandler>(current);
            if (data.EligibleForClick && clickHandler is not null && clickHandler == data.ClickTarget)
            {
                Execute<IPointerClickHandler>(clickHandler, h => h.OnPointerClick(data));
            }
            if (data.Dragging)
            {
                if (current is not null) ExecuteHierarchy<IDropHandler>(current, h => h.OnDrop(data));
                if (data.PointerDrag.Exists()) Execute<IEndDragHandler>(data.PointerDrag, h => h.OnEndDrag(data));
            }
            data.PointerPress = null;
            data.ClickTarget = null;
            data.RawPointerPress = null;
            data.PointerDrag = null;
            data.Dragging = false;
            data.EligibleForClick = false;
        }
    }

    private void ProcessDrag(PointerEventData data)
    {
        if (!data.PointerDrag.Exists()) return;
        var moved = Vector2.Distance(data.Position, data.PressPosition);
        if (!data.Dragging && (data.UseDragThreshold ? moved >= DragThreshold : moved > 0f))
        {
            data.Dragging = true;
            Execute<IBeginDragHandler>(data.PointerDrag, h => h.OnBeginDrag(data));
            // Dragging something other than what was pressed (a list under a button) cancels the press.
            if (data.PointerPress != data.PointerDrag)
            {
                if (data.PointerPress.Exists()) Execute<IPointerUpHandler>(data.PointerPress, h => h.OnPointerUp(data));
                data.PointerPress = null;
            }
            if (data.ClickTarget != data.PointerDrag) data.EligibleForClick = false;
        }
        if (data.Dragging && data.Delta != Vector2.Zero && data.PointerDrag.Exists())
        {
            Execute<IDragHandler>(data.PointerDrag, h => h.OnDrag(data));
        }
    }

    private void UpdateHover(GameObject? current, PointerEventData data)
    {
        var chain = _chain;
        chain.Clear();
        for (var t = current?.Transform; t is not null; t = t.Parent) chain.Add(t.GameObject);
        foreach (var d in _data.Values) d.PointerEnter = current;
        if (!SameObjects(chain, _hovered)) ChangeHover(chain, data);
        chain.Clear();
    }

    private static bool SameObjects(List<GameObject> a, List<GameObject> b)
    {
        if (a.Count != b.Count) return false;
        for (var i = 0; i < a.Count; i++)
        {
            if (a[i] != b[i]) return false;
        }
        return true;
    }

    private void ChangeHover(List<GameObject> chain, PointerEventData data)
    {
        var exits = _hovered.FindAll(g => !chain.Contains(g));
        var enters = chain.FindAll(g => !_hovered.Contains(g));
        _hovered.Clear();
        _hovered.AddRange(chain);
        // Both go deepest first: the object left first, then its parents that are no longer under the pointer.
        foreach (var go in exits)
        {
            if (go.Exists()) Execute<IPointerExitHandler>(go, h => h.OnPointerExit(data));
        }
        foreach (var go in enters)
        {
            if (go.Exists()) Execute<IPointerEnterHandler>(go, h => h.OnPointerEnter(data));
        }
    }
}
