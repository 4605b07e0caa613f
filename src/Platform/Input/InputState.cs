using System.Numerics;

namespace Melotrasa.Platform;

/// <summary>
/// The input of the current frame: which keys and buttons went down or up since the previous
/// frame, which are held, where the pointer is, what was typed. Also the pointer lock and
/// visibility that the game asks of the host.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> _held = new();
    private readonly HashSet<Key> _down = new();
    private readonly HashSet<Key> _up = new();
    private readonly HashSet<PointerButton> _heldButtons = new();
    private readonly HashSet<PointerButton> _buttonsDown = new();
    private readonly HashSet<PointerButton> _buttonsUp = new();

    public Vector2 PointerPosition { get; private set; }

    /// <summary>False while the pointer is outside the window.</summary>
    public bool PointerPresent { get; private set; }

    public string TypedText { get; private set; } = "";

    public float Scroll { get; private set; }

    /// <summary>Asked by the game: keep the pointer at the window centre.</summary>
    public bool PointerLocked { get; set; }

    /// <summary>Asked by the game: show the pointer.</summary>
    public bool PointerVisible { get; set; } = true;

    public bool AnyKeyDown => _down.Count > 0 || _buttonsDown.Count > 0;

    public bool AnyKey => _held.Count > 0 || _heldButtons.Count > 0;

    public bool GetKeyDown(Key key) => _down.Contains(key);

    public bool GetKeyUp(Key key) => _up.Contains(key);

    public bool GetKey(Key key) => _held.Contains(key);

    /// <summary>Keys that went down this frame.</summary>
    public IReadOnlyCollection<Key> KeysDown => _down;

    public bool GetPointerDown(PointerButton button = PointerButton.Left) => _buttonsDown.Contains(button);

    public bool GetPointerUp(PointerButton button = PointerButton.Left) => _buttonsUp.Contains(button);

    public bool GetPointer(PointerButton button = PointerButton.Left) => _heldButtons.Contains(button);

    /// <summary>Fixes the input of a new frame from what the host read.</summary>
    public void BeginFrame(InputFrame frame)
    {
        Advance(_held, frame.HeldKeys, _down, _up);
        Advance(_heldButtons, frame.HeldButtons, _buttonsDown, _buttonsUp);

        PointerPresent = frame.PointerPosition.HasValue;
        if (frame.PointerPosition is Vector2 p) PointerPosition = p;
        TypedText = frame.TypedText;
        Scroll = frame.Scroll;
    }

    /// <summary>Moves <paramref name="held"/> to <paramref name="now"/>, noting what went down and up in between.</summary>
    private static void Advance<T>(HashSet<T> held, HashSet<T> now, HashSet<T> down, HashSet<T> up)
    {
        down.Clear();
        up.Clear();
        foreach (var item in now)
        {
            if (!held.Contains(item)) down.Add(item);
        }
        foreach (var item in held)
        {
            if (!now.Contains(item)) up.Add(item);
        }
        held.Clear();
        held.UnionWith(now);
    }
}
