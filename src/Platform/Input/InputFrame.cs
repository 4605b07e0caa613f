using System.Numerics;

namespace Melotrasa.Platform;

/// <summary>Pointer buttons the platform reports.</summary>
public enum PointerButton
{
    Left = 0,
    Right = 1,
    Middle = 2,
}

/// <summary>What the host read from the devices for one frame.</summary>
public sealed class InputFrame
{
    /// <summary>Keys held at the moment the frame starts.</summary>
    public HashSet<Key> HeldKeys { get; } = new();

    /// <summary>Pointer position on the 1920 × 1080 virtual canvas, or null when the pointer is outside the window.</summary>
    public Vector2? PointerPosition { get; set; }

    /// <summary>Pointer buttons held at the moment the frame starts.</summary>
    public HashSet<PointerButton> HeldButtons { get; } = new();

    /// <summary>Characters typed since the previous frame, in order (Polish letters included).</summary>
    public string TypedText { get; set; } = "";

    /// <summary>Wheel movement since the previous frame; positive scrolls up.</summary>
    public float Scroll { get; set; }

    public void Clear()
    {
        HeldKeys.Clear();
        HeldButtons.Clear();
        TypedText = "";
        Scroll = 0;
    }
}
