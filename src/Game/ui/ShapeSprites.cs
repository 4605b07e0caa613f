using System.Numerics;
using Melotrasa.Platform;

namespace Game.UI;

/// <summary>
/// Small anti-aliased shapes drawn once and shared: discs and rounded rectangles with an outline,
/// for knobs, check boxes, fields and round buttons. Rounded rectangles carry a nine-slice border
/// so one picture serves every size.
/// </summary>
public static class ShapeSprites
{
    private const int DiscSize = 128;
    private static readonly Dictionary<string, Sprite> Cache = new();

    /// <summary>A disc filled with <paramref name="fill"/> inside an outline of <paramref name="outlineWidth"/> pixels (of a 128-pixel disc).</summary>
    public static Sprite Disc(Color fill, Color outline, float outlineWidth)
    {
        var key = $"disc {fill} {outline} {outlineWidth}";
        if (Cache.TryGetValue(key, out var cached)) return cached;
        var radius = DiscSize / 2f;
        var sprite = new Sprite(Draw(DiscSize, DiscSize, key, p => radius - Vector2.Distance(p, new Vector2(radius, radius)), fill, outline, outlineWidth), key);
        Cache[key] = sprite;
        return sprite;
    }

    /// <summary>A rounded rectangle with corner <paramref name="radius"/>, sliced so that corners and outline keep their size.</summary>
    public static Sprite RoundedRectangle(Color fill, Color outline, float outlineWidth, float radius)
    {
        var key = $"round {fill} {outline} {outlineWidth} {radius}";
        if (Cache.TryGetValue(key, out var cached)) return cached;
        var size = (int)MathF.Ceiling(radius * 2 + 4);
        var texture = Draw(size, size, key, p => InsideRoundedRectangle(p, size, radius), fill, outline, outlineWidth);
        var border = MathF.Ceiling(radius + 1);
        var sprite = new Sprite(texture, key) { Border = new Vector4(border, border, border, border) };
        Cache[key] = sprite;
        return sprite;
    }

    // Distance inside the shape's edge: positive inside, negative outside.
    private static float InsideRoundedRectangle(Vector2 p, int size, float radius)
    {
        var half = size / 2f;
        var q = new Vector2(MathF.Abs(p.X - half), MathF.Abs(p.Y - half)) - new Vector2(half - radius, half - radius);
        var outside = new Vector2(MathF.Max(q.X, 0), MathF.Max(q.Y, 0)).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0);
        return radius - outside;
    }

    private static Texture Draw(int width, int height, string name, Func<Vector2, float> inside, Color fill, Color outline, float outlineWidth)
    {
        var texture = new Texture(width, height, name);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var depth = inside(new Vector2(x + 0.5f, y + 0.5f));
                var coverage = Math.Clamp(depth + 0.5f, 0f, 1f);
                var toFill = Math.Clamp(depth - outlineWidth + 0.5f, 0f, 1f);
                var c = Lerp(outline, fill, toFill);
                texture.SetPixel(x, y, c.WithAlpha(c.A * coverage));
            }
        }
        texture.Apply();
        return texture;
    }

    private static Color Lerp(Color a, Color b, float t)
        => new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}
