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
        _down.Clear();
        _up.Clear();
        foreach (var k in frame.HeldKeys)
        {
            if (!_held.Contains(k)) _down.Add(k);
        }
        foreach (var k in _held)
        {
            if (!frame.HeldKeys.Contains(k)) _up.Add(k);
        }
        _held.Clear();
        _held.UnionWith(frame.HeldKeys);

        _buttonsDown.Clear();
        _buttonsUp.Clear();
        foreach (var b in frame.HeldButtons)
        {
            if (!_heldButtons.Contains(b)) _buttonsDown.Add(b);
        }
        foreach (var b in _heldButtons)
        {
            if (!frame.HeldButtons.Contains(b)) _buttonsUp.Add(b);
        }
        _heldButtons.Clear();
        _heldButtons.UnionWith(frame.HeldButtons);

        PointerPresent = frame.PointerPosition.HasValue;
        if (frame.PointerPosition is Vector2 p) PointerPosition = p;
        TypedText = frame.TypedText;
        Scroll = frame.Scroll;
    }
}
