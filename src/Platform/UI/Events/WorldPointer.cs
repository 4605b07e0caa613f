using System.Numerics;

namespace Melotrasa.Platform.UI;

/// <summary>
/// Links the pointer to the world: the renderer sets <see cref="ScreenToWorld"/> to its world
/// camera's mapping from virtual-screen to world coordinates. While it is null, world targets
/// are hit-tested with the screen position as the world position.
/// </summary>
public static class WorldPointer
{
    /// <summary>Maps a point on the 1920 × 1080 virtual screen to world units.</summary>
    public static Func<Vector2, Vector2>? ScreenToWorld { get; set; }

    /// <summary>The world point under the screen point.</summary>
    public static Vector2 ToWorld(Vector2 screen) => ScreenToWorld?.Invoke(screen) ?? screen;
}
