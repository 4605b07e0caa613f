using System.Numerics;
using Melotrasa.Platform;
using Melotrasa.Platform.World;

namespace Melotrasa.Bench;

/// <summary>
/// The scenes the benchmarks run. Each part adds its objects to the current runtime; a benchmark
/// that measures more of the game (the user interface, for one) adds a part here and lists it in
/// <see cref="Parts"/>.
/// </summary>
public static class BenchScenes
{
    /// <summary>The parts a full bench scene is made of, in build order.</summary>
    public static readonly IReadOnlyList<Action> Parts = new Action[] { WorldWithFiftySprites, InterfaceOfThreeHundredElements };

    /// <summary>Builds every part.</summary>
    public static void BuildAll()
    {
        foreach (var part in Parts) part();
    }

    /// <summary>The interface screen of <see cref="InterfaceScene"/>.</summary>
    public static void InterfaceOfThreeHundredElements() => InterfaceScene.Build();

    /// <summary>A camera and 50 sprites of 64 × 64 pixels in a grid, with a few shapes among them.</summary>
    public static void WorldWithFiftySprites()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        var texture = new Texture(64, 64, "bench sprite");
        for (var i = 0; i < texture.Pixels.Length; i++) texture.Pixels[i] = (byte)(i * 7);
        texture.Apply();
        var sprite = new Sprite(texture) { PixelsPerUnit = 64 };
        for (var i = 0; i < 50; i++)
        {
            var renderer = new GameObject($"Sprite {i}").AddComponent<SpriteRenderer>();
            renderer.Sprite = sprite;
            renderer.SortingOrder = i % 3;
            renderer.Transform.LocalPosition = new Vector3(-8 + (i % 10) * 1.7f, -4 + (i / 10) * 1.9f, 0);
        }
        for (var i = 0; i < 5; i++)
        {
            var shape = new GameObject($"Shape {i}").AddComponent<ShapeRenderer>();
            shape.SetPoints(new[] { new Vector2(0, 0), new Vector2(1, -0.5f), new Vector2(1.5f, 0.6f), new Vector2(0.3f, 1) });
            shape.Stroked = true;
            shape.Transform.LocalPosition = new Vector3(-7 + i * 3, 4, 0);
        }
    }
}
