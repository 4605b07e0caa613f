using System.Numerics;

namespace Melotrasa.Platform.World;

/// <summary>
/// An orthographic camera looking along +z at its transform's x and y (rotation included). Its
/// zoom follows its depth: at z &lt; 0 the zoom is <see cref="ReferenceDepth"/> / -z, so z = -10
/// shows <see cref="OrthographicSize"/> as is, z = -20 shows twice as much and moving toward 0
/// zooms in (capped at <see cref="MaxZoom"/>); at z ≥ 0 the zoom is 1. With the defaults one world
/// unit is 100 pixels of the 1920 × 1080 canvas at zoom 1.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The size of the screen target: the virtual canvas.</summary>
    public static readonly Vector2 CanvasSize = new(1920, 1080);

    /// <summary>Half the visible height in world units at zoom 1.</summary>
    public float OrthographicSize { get; set; } = 5.4f;

    /// <summary>The distance in front of the scene (z = -ReferenceDepth) at which the zoom is 1.</summary>
    public float ReferenceDepth { get; set; } = 10f;

    /// <summary>The largest zoom the depth can give (a camera that reaches z = 0 stops there).</summary>
    public float MaxZoom { get; set; } = 100f;

    /// <summary>The colour the target is cleared to before this camera draws (the first screen camera clears the screen).</summary>
    public Color BackgroundColor { get; set; } = new(0.1f, 0.1f, 0.12f);

    /// <summary>Where the camera draws; null draws to the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Cameras draw in ascending depth; on the screen a higher depth draws on top.</summary>
    public float Depth { get; set; }

    /// <summary>Bit n set: objects on <see cref="WorldRenderer.Layer"/> n are drawn. All layers by default.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>The zoom the camera's depth gives (see the class summary).</summary>
    public float Zoom
    {
        get
        {
            var z = Transform.Position.Z;
            if (z >= 0f) return 1f;
            return Math.Min(MaxZoom, ReferenceDepth / -z);
        }
    }

    /// <summary>The size of the target in pixels: the render texture's, or the virtual canvas.</summary>
    public Vector2 TargetSize => TargetTexture is { } t ? new Vector2(t.Width, t.Height) : CanvasSize;

    /// <summary>True when the camera draws objects on <paramref name="layer"/>.</summary>
    public bool DrawsLayer(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>Maps world units to target pixels: the camera's point lands in the middle of the target.</summary>
    public Matrix3x2 WorldToTargetMatrix
    {
        get
        {
            var size = TargetSize;
            var pixelsPerUnit = size.Y / 2f / (OrthographicSize / Zoom);
            var position = Transform.Position;
            return Matrix3x2.CreateTranslation(-position.X, -position.Y)
                * Matrix3x2.CreateRotation(-Transform.Rotation * MathF.PI / 180f)
                * Matrix3x2.CreateScale(pixelsPerUnit)
                * Matrix3x2.CreateTranslation(size.X / 2f, size.Y / 2f);
        }
    }

    /// <summary>The target pixel (screen: virtual canvas) at which a world point appears.</summary>
    public Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(new Vector2(world.X, world.Y), WorldToTargetMatrix);

    /// <summary>The world point (at z = 0) under a target pixel (screen: virtual canvas).</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        Matrix3x2.Invert(WorldToTargetMatrix, out var inverse);
        var p = Vector2.Transform(screen, inverse);
        return new Vector3(p, 0f);
    }
}
