using System.Numerics;

namespace Melotrasa.Platform.UI;

/// <summary>
/// One thing under the pointer: a UI graphic (with its canvas) or a world target. Results are
/// ordered topmost first; <see cref="WorldPosition"/> is the pointer in world units for world targets.
/// </summary>
public readonly record struct RaycastResult(GameObject GameObject, Graphic? Graphic, PointerTarget2D? WorldTarget, Canvas? Canvas, Vector2 ScreenPosition, Vector2 WorldPosition);
