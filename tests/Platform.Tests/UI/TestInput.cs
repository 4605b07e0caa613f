using System.Numerics;
using Melotrasa.Platform.UI;

namespace Melotrasa.Platform.Tests.UI;

/// <summary>
/// Drives a fresh runtime with the UI installed: holds the pointer position, buttons and keys that
/// the next frame reports, and steps whole frames of 1/60 s. Gestures (click, drag, key tap) are
/// sequences of frames, as a player's would be.
/// </summary>
internal sealed class TestInput
{
    public const float FrameDelta = 1f / 60f;

    private readonly HashSet<PointerButton> _buttons = new();
    private readonly HashSet<Key> _keys = new();

    public TestInput()
    {
        Runtime = new Runtime(new RuntimeServices { TextMeasurer = new ApproximateTextMeasurer() });
        UI = UISystem.Install(Runtime);
    }

    public Runtime Runtime { get; }

    public UISystem UI { get; }

    /// <summary>Where the pointer is in the next frames; null means outside the window.</summary>
    public Vector2? Pointer { get; set; }

    /// <summary>One frame with the held state, plus what was typed and the wheel movement during it.</summary>
    public void Frame(string typed = "", float scroll = 0f)
    {
        var frame = new InputFrame { PointerPosition = Pointer, TypedText = typed, Scroll = scroll };
        frame.HeldButtons.UnionWith(_buttons);
        frame.HeldKeys.UnionWith(_keys);
        Runtime.Input.BeginFrame(frame);
        Runtime.Frame(FrameDelta);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    public void MoveTo(Vector2 position)
    {
        Pointer = position;
        Frame();
    }

    public void Press(PointerButton button = PointerButton.Left)
    {
        _buttons.Add(button);
        Frame();
    }

    public void Release(PointerButton button = PointerButton.Left)
    {
        _buttons.Remove(button);
        Frame();
    }

    public void Click(Vector2 position, PointerButton button = PointerButton.Left)
    {
        MoveTo(position);
        Press(button);
        Release(button);
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> in <paramref name="steps"/> frames, releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        MoveTo(from);
        Press();
        for (var i = 1; i <= steps; i++) MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        Release();
    }

    public void Type(string text) => Frame(text);

    /// <summary>Holds the modifiers and the key for one frame, then lets go of all of them.</summary>
    public void Tap(Key key, params Key[] modifiers)
    {
        _keys.UnionWith(modifiers);
        _keys.Add(key);
        Frame();
        _keys.Remove(key);
        _keys.ExceptWith(modifiers);
        Frame();
    }

    /// <summary>What the overlay draws this frame.</summary>
    public DrawList Draw()
    {
        var list = new DrawList();
        Runtime.OverlayStage!.Draw(Runtime, list);
        return list;
    }

    /// <summary>A top-level canvas covering the virtual screen.</summary>
    public Canvas Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        var canvas = GameObject.Create<RectTransform>(name).AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A rectangle anchored at its parent's top-left, at (x, y) with the given size.</summary>
    public static RectTransform Rect(string name, Transform parent, float x, float y, float width, float height)
    {
        var rect = (RectTransform)GameObject.Create<RectTransform>(name, parent).Transform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(x, y);
        return rect;
    }

    /// <summary>A rectangle with a plain image that catches the pointer.</summary>
    public static Image Box(string name, Transform parent, float x, float y, float width, float height)
        => Rect(name, parent, x, y, width, height).GameObject.AddComponent<Image>();
}
