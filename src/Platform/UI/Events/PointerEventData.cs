using System.Numerics;

namespace Melotrasa.Platform.UI;

/// <summary>
/// What a pointer handler learns: where the pointer is and how it moved, which button, what it
/// went down on, what is being dragged, what it is over, and everything under it this frame.
/// One instance per button lives across frames; handlers read it during their call.
/// </summary>
public sealed class PointerEventData
{
    private readonly List<GameObject> _hovered;

    internal PointerEventData(PointerButton button, List<GameObject> hovered)
    {
        Button = button;
        _hovered = hovered;
    }

    public PointerButton Button { get; }

    /// <summary>Pointer position on the virtual screen.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the button went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The pointer in world units (through <see cref="WorldPointer.ScreenToWorld"/>), or the screen position when no world camera is set.</summary>
    public Vector2 WorldPosition { get; internal set; }

    /// <summary>The object that took the press (its down or click handler), or null.</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object that will get the click if the button goes up over it (the first click handler up from the pressed object).</summary>
    public GameObject? ClickTarget { get; internal set; }

    /// <summary>The topmost object under the pointer when the button went down, handler or not.</summary>
    public GameObject? RawPointerPress { get; internal set; }

    /// <summary>The object that would be, or is being, dragged.</summary>
    public GameObject? PointerDrag { get; internal set; }

    /// <summary>When false the drag begins at the first movement instead of after the drag threshold (sliders follow at once).</summary>
    public bool UseDragThreshold { get; set; } = true;

    /// <summary>True between begin-drag and end-drag.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>The deepest object the pointer is over (the one that got the last enter), or null.</summary>
    public GameObject? PointerEnter { get; internal set; }

    /// <summary>Every object the pointer is over: the deepest and its ancestors that received enter.</summary>
    public IReadOnlyList<GameObject> Hovered => _hovered;

    /// <summary>The topmost result under the pointer this frame.</summary>
    public RaycastResult? PointerCurrentRaycast { get; internal set; }

    /// <summary>The topmost result under the pointer when the button went down.</summary>
    public RaycastResult? PointerPressRaycast { get; internal set; }

    /// <summary>Everything under the pointer this frame, topmost first.</summary>
    public IReadOnlyList<RaycastResult> RaycastResults { get; internal set; } = [];

    /// <summary>Wheel movement this frame; positive scrolls up.</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>False once a drag of a different object took the press: releasing will not click.</summary>
    public bool EligibleForClick { get; internal set; }

    /// <summary>Presses in quick succession on the same object (1 for a single click).</summary>
    public int ClickCount { get; internal set; }

    internal GameObject? LastPress { get; set; }

    /// <summary>Game time of the last press that counted towards <see cref="ClickCount"/>.</summary>
    public double ClickTime { get; internal set; }
}
