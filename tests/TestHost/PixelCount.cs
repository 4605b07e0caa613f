using Melotrasa.Platform;

namespace Melotrasa.TestHost;

/// <summary>Counts pixels of a screenshot, for asserting that something of a colour was drawn where it should be.</summary>
public static class PixelCount
{
    /// <summary>
    /// Pixels in [x0, x1) × [y0, y1), sampling every second one in each direction, whose colour is
    /// within 0.1 of <paramref name="colour"/> in every channel.
    /// </summary>
    public static int Near(Texture pixels, Color colour, int x0, int y0, int x1, int y1)
    {
        var count = 0;
        for (var y = y0; y < y1; y += 2)
        {
            for (var x = x0; x < x1; x += 2)
            {
                var p = pixels.GetPixel(x, y);
                if (Math.Abs(p.R - colour.R) < 0.1f && Math.Abs(p.G - colour.G) < 0.1f && Math.Abs(p.B - colour.B) < 0.1f) count++;
            }
        }
        return count;
    }
}
