using SkiaSharp;
using Svg.Skia;

namespace Melotrasa.Platform.Media;

/// <summary>Draws SVG documents into textures.</summary>
public static class SvgRasterizer
{
    /// <summary>The largest side a rasterised picture may have, so a bad scale cannot exhaust memory.</summary>
    public const int MaxSide = 8192;

    private static readonly Lazy<List<Svg.Skia.TypefaceProviders.ITypefaceProvider>> SystemTypefaces = new(() =>
    {
        var providers = new List<Svg.Skia.TypefaceProviders.ITypefaceProvider>();
        // Every face of the system font's family folder (Sans, Serif, Mono), so pictures may use any of them.
        var folder = Path.GetDirectoryName(FontLocator.Locate().Regular ?? "");
        if (!string.IsNullOrEmpty(folder) && Directory.Exists(folder))
        {
            foreach (var path in Directory.GetFiles(folder, "*.ttf").Order(StringComparer.Ordinal))
            {
                providers.Add(new Svg.Skia.TypefaceProviders.CustomTypefaceProvider(File.OpenRead(path)));
            }
        }
        providers.Add(new Svg.Skia.TypefaceProviders.DefaultTypefaceProvider());
        return providers;
    });

    /// <summary>
    /// Rasterises the SVG in <paramref name="svgData"/> at its declared size times <paramref name="scale"/>
    /// (transparent background, anti-aliased).
    /// </summary>
    /// <exception cref="InvalidDataException">The data is not a drawable SVG or has no size.</exception>
    public static Texture Rasterize(byte[] svgData, string name, float scale = 1f)
    {
        if (!(scale > 0) || float.IsInfinity(scale)) throw new ArgumentOutOfRangeException(nameof(scale), $"Scale {scale} is not positive");
        using var svg = new SKSvg();
        // The bundled Skia has no system font lookup: hand it the system font's files so text in pictures shows.
        svg.Settings.TypefaceProviders = SystemTypefaces.Value;
        SKPicture? picture;
        try
        {
            using var stream = new MemoryStream(svgData, writable: false);
            picture = svg.Load(stream);
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            throw new InvalidDataException($"'{name}' is not a readable SVG: {ex.Message}", ex);
        }
        if (picture is null) throw new InvalidDataException($"'{name}' is not a readable SVG");
        var bounds = picture.CullRect;
        var width = (int)MathF.Ceiling(bounds.Width * scale);
        var height = (int)MathF.Ceiling(bounds.Height * scale);
        if (width <= 0 || height <= 0) throw new InvalidDataException($"'{name}' declares no size ({bounds.Width} x {bounds.Height})");
        if (width > MaxSide || height > MaxSide) throw new InvalidDataException($"'{name}' would rasterise to {width} x {height}, larger than {MaxSide}");

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info)
            ?? throw new InvalidOperationException($"Could not create a {width} x {height} surface for '{name}'");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture);
        canvas.Flush();
        using var image = surface.Snapshot();
        return SkiaPixels.ToTexture(image, name);
    }
}
