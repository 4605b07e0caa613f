/*
 * Checks pictures and text against real codecs and fonts: PNG and JPEG encoding, decoding errors,
 * text in SVG, font lookup and text measuring. The codec round trips share the Quadrants picture,
 * whose flat areas have known colours. The font tests depend on the DejaVu files of the system,
 * apart from the fallback test, which looks in a folder that offers none.
 */
using Melotrasa.Platform.Media;

namespace Melotrasa.Platform.Tests.Media;

public class PictureTests
{
    /// <summary>
    /// Columns 0 to 7 are opaque red; to their right rows 0 to 3 are blue and rows 4 to 7 are green
    /// at quarter alpha, so (12, 6) is Color(0, 1, 0, 0.25). The translucent part lets the PNG
    /// round trip prove that alpha is kept.
    /// </summary>
    private static Texture Quadrants()
    {
        var texture = new Texture(16, 8, "quadrants");
        for (var y = 0; y < 8; y++)
        {
            for (var x = 0; x < 16; x++)
            {
                texture.SetPixel(x, y, x < 8 ? new Color(1, 0, 0, 1) : y < 4 ? new Color(0, 0, 1, 1) : new Color(0, 1, 0, 0.25f));
            }
        }
        return texture;
    }

    [Fact]
    public void Png_round_trip_keeps_every_pixel_and_alpha()
    {
        var original = Quadrants();

        var decoded = ImageCodec.Decode(original.EncodeToPng(), "copy");

        Assert.Equal((16, 8), (decoded.Width, decoded.Height));
        Assert.Equal(original.Pixels, decoded.Pixels);
    }

    [Fact]
    public void Jpeg_encoding_is_a_jpeg_close_to_the_colours_and_smaller_at_lower_quality()
    {
        var original = Quadrants();

        var high = original.EncodeToJpg(95);
        var low = original.EncodeToJpg(10);
        var decoded = ImageCodec.Decode(high, "jpeg");

        // A JPEG stream starts with the marker FF D8.
        Assert.Equal(new byte[] { 0xFF, 0xD8 }, high[..2]);
        Assert.True(low.Length < high.Length);
        // The sample lies well inside the red half, away from the edge at x = 8 where lossy
        // compression mixes colours. JPEG stores no alpha, so it decodes as 1.
        var red = decoded.GetPixel(2, 2);
        Assert.True(red.R > 0.9f && red.G < 0.1f && red.B < 0.1f && red.A == 1f, red.ToString());
    }

    [Fact]
    public void Data_that_is_no_image_gives_an_error_naming_it()
    {
        var error = Assert.Throws<InvalidDataException>(() => ImageCodec.Decode(new byte[] { 1, 2, 3 }, "Dyplomy/x"));
        Assert.Contains("Dyplomy/x", error.Message);
    }

    [Theory]
    [InlineData("DejaVu Sans")]
    [InlineData("DejaVu Serif")]
    public void Text_in_a_picture_is_drawn_with_the_system_font(string family)
    {
        // Ends without asserting where no font is found.
        if (!FontLocator.Locate().Any) return;
        var svg = System.Text.Encoding.UTF8.GetBytes(
            $"<svg xmlns='http://www.w3.org/2000/svg' width='200' height='60' viewBox='0 0 200 60'>" +
            $"<text x='10' y='45' font-family='{family}' font-size='40' fill='#000000'>Żółw</text></svg>");
        var texture = SvgRasterizer.Rasterize(svg, "text");
        // The SVG has no background, so pixels above half alpha can only come from the letters;
        // 300 of the 12,000 tell a drawn word from a blank picture.
        var ink = 0;
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++) if (texture.GetPixel(x, y).A > 0.5f) ink++;
        }
        Assert.True(ink > 300, $"only {ink} pixels of ink for the word");
    }

    [Fact]
    public void Font_locator_finds_the_four_dejavu_faces_on_this_system()
    {
        var files = FontLocator.Locate();

        Assert.EndsWith("DejaVuSans.ttf", files.Regular);
        Assert.EndsWith("DejaVuSans-Bold.ttf", files.Bold);
        Assert.EndsWith("DejaVuSans-Oblique.ttf", files.Italic);
        Assert.EndsWith("DejaVuSans-BoldOblique.ttf", files.BoldItalic);
    }

    [Fact]
    public void Measurer_widths_grow_with_text_size_and_weight_and_scale_linearly()
    {
        _ = new Runtime();
        var measurer = SkiaTextMeasurer.CreateOrFallback();
        Assert.IsType<SkiaTextMeasurer>(measurer);

        var regular = measurer.MeasureWidth("Zażółć gęślą jaźń", 20, FontStyle.Regular);
        var bold = measurer.MeasureWidth("Zażółć gęślą jaźń", 20, FontStyle.Bold);

        Assert.InRange(regular, 120f, 220f);
        Assert.True(bold > regular);
        // The last argument is the number of decimals compared, not a width.
        Assert.Equal(regular * 2, measurer.MeasureWidth("Zażółć gęślą jaźń", 40, FontStyle.Regular), 2);
        Assert.True(measurer.MeasureWidth("WWW", 20, FontStyle.Regular) > measurer.MeasureWidth("iii", 20, FontStyle.Regular));
        Assert.Equal(0f, measurer.MeasureWidth("", 20, FontStyle.Italic));
        Assert.InRange(measurer.LineHeight(20), 20f, 30f);
    }

    [Fact]
    public void Without_a_font_the_measurer_falls_back_to_the_approximate_one_with_an_error()
    {
        var runtime = new Runtime();

        // The search through fontconfig is off as well, or installed fonts could be found and no
        // fallback would happen.
        var nowhere = FontLocator.Locate([Path.Combine(Path.GetTempPath(), "no-fonts-here")], useFontConfig: false);
        var measurer = SkiaTextMeasurer.CreateOrFallback(nowhere);

        Assert.False(nowhere.Any);
        Assert.IsType<ApproximateTextMeasurer>(measurer);
        Assert.Contains(runtime.Services.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("DejaVu Sans"));
    }
}
