using SkiaSharp;

namespace Melotrasa.Platform.Rendering;

/// <summary>Writes pictures to image files.</summary>
public static class Screenshot
{
    /// <summary>Saves straight-alpha RGBA pixels as a PNG file, creating its folder.</summary>
    public static void SavePng(Texture pixels, string path) => Save(pixels, path, SKEncodedImageFormat.Png, 100);

    /// <summary>Saves the pixels as a JPEG file of the given quality (0..100), creating its folder.</summary>
    public static void SaveJpeg(Texture pixels, string path, int quality = 90) => Save(pixels, path, SKEncodedImageFormat.Jpeg, quality);

    /// <summary>The pixels as PNG file contents.</summary>
    public static byte[] EncodePng(Texture pixels) => Encode(pixels, SKEncodedImageFormat.Png, 100);

    /// <summary>The pixels as JPEG file contents of the given quality (0..100).</summary>
    public static byte[] EncodeJpeg(Texture pixels, int quality = 90) => Encode(pixels, SKEncodedImageFormat.Jpeg, quality);

    private static byte[] Encode(Texture pixels, SKEncodedImageFormat format, int quality)
    {
        var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, pixels.Pixels)
            ?? throw new InvalidOperationException($"Cannot encode picture '{pixels.Name}'");
        using var data = image.Encode(format, quality)
            ?? throw new InvalidOperationException($"Cannot encode picture '{pixels.Name}' as {format}");
        return data.ToArray();
    }

    private static void Save(Texture pixels, string path, SKEncodedImageFormat format, int quality)
    {
        var bytes = Encode(pixels, format, quality);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        // Write beside and move, so an interrupted save never leaves half a file under the name.
        var temporary = path + ".partial";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }
}
