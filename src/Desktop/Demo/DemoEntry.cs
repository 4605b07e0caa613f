using System.Numerics;
using Melotrasa.Platform;
using Melotrasa.Platform.World;

namespace Melotrasa.Desktop.Demo;

/// <summary>
/// A small scene that shows what the host can draw: a picture, a spline shape, Polish text and a
/// button that counts clicks. The desktop tests look at its pixels.
/// </summary>
public sealed class DemoEntry : IGameEntry
{
    /// <summary>Colour of the picture's top half.</summary>
    public static readonly Color PictureTop = Color.FromHex("#e8a33d");

    /// <summary>Colour of the picture's bottom half.</summary>
    public static readonly Color PictureBottom = Color.FromHex("#2a9d8f");

    /// <summary>Where the picture's centre lands on the canvas; it is 400 × 300 canvas pixels.</summary>
    public static readonly Vector2 PictureCentre = new(560, 590);

    public static readonly Color Background = Color.FromHex("#1d2340");

    /// <inheritdoc />
    public void Configure(Runtime runtime)
    {
        runtime.RegisterScene(new SceneDefinition(0, "Demo", Build));
        runtime.LoadSceneNow(0);
    }

    private static void Build()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        camera.BackgroundColor = Background;

        var picture = new GameObject("Picture").AddComponent<SpriteRenderer>();
        picture.Sprite = new Sprite(Picture()) { PixelsPerUnit = 100 };
        picture.Transform.LocalPosition = new Vector3((PictureCentre.X - 960) / 100f, (PictureCentre.Y - 540) / 100f, 0);

        var trail = new GameObject("Trail").AddComponent<ShapeRenderer>();
        trail.SetPoints(new[] { new Vector2(0, 0), new Vector2(1.2f, -0.6f), new Vector2(2.4f, 0.2f), new Vector2(1.4f, 1.2f) });
        trail.FillColor = Color.FromHex("#f4f1de").WithAlpha(0.85f);
        trail.Stroked = true;
        trail.StrokeColor = Color.FromHex("#e07a5f");
        trail.StrokeWidth = 0.08f;
        trail.Transform.LocalPosition = new Vector3(5, 1.2f, 0);

        new GameObject("Overlay").AddComponent<DemoOverlay>();
    }

    private static Texture Picture()
    {
        var texture = new Texture(400, 300, "demo picture");
        var ring = Color.FromHex("#f4f1de");
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                var distance = Vector2.Distance(new Vector2(x, y), new Vector2(200, 150));
                var color = distance is > 90 and < 110 ? ring : y < texture.Height / 2 ? PictureTop : PictureBottom;
                texture.SetPixel(x, y, color);
            }
        }
        texture.Apply();
        return texture;
    }
}
