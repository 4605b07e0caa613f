using System.Runtime.InteropServices;
using SkiaSharp;

namespace Melotrasa.Platform.Media;

/// <summary>Moves pixels between Skia images and <see cref="Texture"/> (RGBA, straight alpha).</summary>
internal static class SkiaPixels
{
    /// <summary>Reads <paramref name="image"/> into a new texture, converting to straight-alpha RGBA.</summary>
    public static Texture ToTexture(SKImage image, string name)
    {
        var texture = new Texture(image.Width, image.Height, name);
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var handle = GCHandle.Alloc(texture.Pixels, GCHandleType.Pinned);
        try
        {
            if (!image.ReadPixels(info, handle.AddrOfPinnedObject(), info.RowBytes, 0, 0))
            {
                throw new InvalidDataException($"Could not read the pixels of '{name}'");
            }
        }
        finally
        {
            handle.Free();
        }
        texture.Apply();
        return texture;
    }

    /// <summary>Wraps a copy of the texture's pixels as a Skia image.</summary>
    public static SKImage FromTexture(Texture texture)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var data = SKData.CreateCopy(texture.Pixels);
        return SKImage.FromPixels(info, data, info.RowBytes)
            ?? throw new InvalidOperationException($"Could not wrap texture '{texture.Name}' for encoding");
    }
}
