/*
 * Builds the cameras and sprites and holds the colour check that the rendering tests share. Square
 * gets its texture from Solid, and the objects join the runtime that is current at the time, so a
 * host must exist before a scene is built.
 */
using System.Numerics;
using Melotrasa.Platform.World;

namespace Melotrasa.Platform.Tests.Rendering;

/// <summary>Small scenes for the rendering tests: plain-colour sprites and a screen camera at zoom 1.</summary>
internal static class WorldScene
{
    /// <summary>
    /// The colour goes into the texture's name, by which tests recognise draw commands.
    /// </summary>
    public static Texture Solid(Color color, int size = 8)
    {
        var texture = new Texture(size, size, $"solid {color}");
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++) texture.SetPixel(x, y, color);
        }
        texture.Apply();
        return texture;
    }

    public static Camera ScreenCamera(Color background)
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        camera.BackgroundColor = background;
        return camera;
    }

    /// <summary>A sprite of <paramref name="units"/> × <paramref name="units"/> world units centred at (x, y).</summary>
    public static SpriteRenderer Square(string name, Color color, float x, float y, float units = 1f, Transform? parent = null)
    {
        var texture = Solid(color);
        var renderer = new GameObject(name, parent).AddComponent<SpriteRenderer>();
        // Texels per unit set the size: 8 / 1 = 8 gives one unit, 8 / 0.5 = 16 gives half a unit.
        renderer.Sprite = new Sprite(texture) { PixelsPerUnit = texture.Width / units };
        renderer.Transform.LocalPosition = new Vector3(x, y, 0);
        return renderer;
    }

    /// <summary>
    /// The tolerance applies to each channel, alpha included; 0.02 is about 5 steps of 255.
    /// </summary>
    public static void AssertColor(Color expected, Color actual, float tolerance = 0.02f)
    {
        Assert.True(MathF.Abs(expected.R - actual.R) <= tolerance && MathF.Abs(expected.G - actual.G) <= tolerance
            && MathF.Abs(expected.B - actual.B) <= tolerance && MathF.Abs(expected.A - actual.A) <= tolerance,
            $"expected {expected}, got {actual}");
    }
}
