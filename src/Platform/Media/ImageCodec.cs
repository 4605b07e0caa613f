using SkiaSharp;

namespace Melotrasa.Platform.Media;

/// <summary>Decodes PNG and JPEG data into textures and encodes textures as PNG or JPEG.</summary>
public static class ImageCodec
{
    /// <summary>Decodes a PNG or JPEG (or another format Skia knows) into straight-alpha RGBA.</summary>
    /// <exception cref="InvalidDataException">The data is not a decodable image.</exception>
    public static Texture Decode(byte[] data, string name)
    {
        using var image = SKImage.FromEncodedData(data)
            ?? throw new InvalidDataException($"'{name}' is not a readable PNG or JPEG image");
        return SkiaPixels.ToTexture(image, name);
    }

    /// <summary>Encodes the texture as PNG, keeping its alpha.</summary>
    public static byte[] EncodeToPng(this Texture texture) => Encode(texture, SKEncodedImageFormat.Png, 100);

    /// <summary>Encodes the texture as JPEG at <paramref name="quality"/> 1..100 (clamped); alpha is dropped.</summary>
    public static byte[] EncodeToJpg(this Texture texture, int quality = 75) => Encode(texture, SKEncodedImageFormat.Jpeg, Math.Clamp(quality, 1, 100));

    private static byte[] Encode(Texture texture, SKEncodedImageFormat format, int quality)
    {
        using var image = SkiaPixels.FromTexture(texture);
        using var encoded = image.Encode(format, quality)
            ?? throw new InvalidOperationException($"Could not encode texture '{texture.Name}' as {format}");
        return encoded.ToArray();
    }
}
