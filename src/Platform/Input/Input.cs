/*
 * Forwards each query to the InputState of Runtime.Current, so callers can read keys, pointer and
 * typed text without holding a reference. The answers are those fixed by the last
 * InputState.BeginFrame; only the pointer lock and visibility can be written here.
 */
using System.Numerics;

namespace Melotrasa.Platform;

/// <summary>Shortcut to the current runtime's <see cref="InputState"/>.</summary>
public static class Input
{
    /// <summary>
    /// Looked up again at each access and not kept in a field, so a change of Runtime.Current takes
    /// effect at the next query.
    /// </summary>
    private static InputState State => Runtime.Current.Input;

    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);

    public static bool GetKeyUp(Key key) => State.GetKeyUp(key);

    public static bool GetKey(Key key) => State.GetKey(key);

    public static bool AnyKeyDown => State.AnyKeyDown;

    public static bool AnyKey => State.AnyKey;

    public static Vector2 PointerPosition => State.PointerPosition;

    public static bool GetPointerDown(PointerButton button = PointerButton.Left) => State.GetPointerDown(button);

    public static bool GetPointerUp(PointerButton button = PointerButton.Left) => State.GetPointerUp(button);

    public static bool GetPointer(PointerButton button = PointerButton.Left) => State.GetPointer(button);

    public static string TypedText => State.TypedText;

    public static bool PointerLocked
    {
        get => State.PointerLocked;
        set => State.PointerLocked = value;
    }

    public static bool PointerVisible
    {
        get => State.PointerVisible;
        set => State.PointerVisible = value;
    }
}
