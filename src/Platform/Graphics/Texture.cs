namespace Melotrasa.Platform;

/// <summary>
/// A picture in memory: RGBA, 8 bits a channel, straight alpha, rows top to bottom. Hosts upload
/// it to the graphics card and upload again when <see cref="Version"/> changes.
/// </summary>
public sealed class Texture
{
    public Texture(int width, int height, string name = "texture")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Texture size {width}x{height} is not positive");
        Width = width;
        Height = height;
        Name = name;
        Pixels = new byte[width * height * 4];
    }

    /// <summary>Wraps existing RGBA pixel data (length width × height × 4).</summary>
    public Texture(int width, int height, byte[] rgba, string name = "texture")
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException($"Expected {width * height * 4} bytes of pixel data, got {rgba.Length}", nameof(rgba));
        Width = width;
        Height = height;
        Name = name;
        Pixels = rgba;
    }

    public string Name { get; set; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>RGBA bytes; after writing into them call <see cref="Apply"/>.</summary>
    public byte[] Pixels { get; }

    /// <summary>Changes every time the pixels are applied.</summary>
    public int Version { get; private set; }

    public Color GetPixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return new Color(Pixels[i] / 255f, Pixels[i + 1] / 255f, Pixels[i + 2] / 255f, Pixels[i + 3] / 255f);
    }

    public void SetPixel(int x, int y, Color c)
    {
        var i = (y * Width + x) * 4;
        Pixels[i] = ToByte(c.R);
        Pixels[i + 1] = ToByte(c.G);
        Pixels[i + 2] = ToByte(c.B);
        Pixels[i + 3] = ToByte(c.A);
    }

    public void Apply() => Version++;

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
