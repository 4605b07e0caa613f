namespace Melotrasa.Platform.UI;

/// <summary>
/// The pointer hit-tester of a canvas. Canvases are hit-tested without one; putting one on a
/// canvas's object and disabling it makes that canvas's subtree invisible to the pointer (a
/// dragged item that must not hide what lies below it).
/// </summary>
public sealed class GraphicRaycaster : Component
{
}
