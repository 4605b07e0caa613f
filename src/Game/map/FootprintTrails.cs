using System.Numerics;

namespace Game;

/// <summary>The footprint positions of every district on the map background (pixels) with their headings (degrees from east, clockwise), in district order.</summary>
public static class FootprintTrails
{
    /// <summary>Seven steps per district, in footprint index order.</summary>
    public static readonly (Vector2 Pixel, float Heading)[][] Positions =
    {
        new (Vector2, float)[] { (new(320, 1198), -29f), (new(356, 1178), -29f), (new(395, 1181), 17f), (new(434, 1189), -34f), (new(469, 1166), -34f), (new(506, 1156), 15f), (new(546, 1167), 15f) },
        new (Vector2, float)[] { (new(708, 1378), 21f), (new(750, 1393), 21f), (new(785, 1369), -37f), (new(820, 1348), 27f), (new(860, 1368), 27f), (new(897, 1366), -34f), (new(934, 1342), -34f) },
        new (Vector2, float)[] { (new(746, 940), -34f), (new(782, 916), -34f), (new(823, 920), 13f), (new(863, 922), -39f), (new(897, 895), -39f), (new(934, 875), -17f), (new(975, 862), -17f) },
        new (Vector2, float)[] { (new(1214, 1205), 25f), (new(1254, 1224), 25f), (new(1292, 1211), -29f), (new(1331, 1194), 25f), (new(1371, 1213), 25f), (new(1410, 1214), -31f), (new(1447, 1192), -31f) },
        new (Vector2, float)[] { (new(1227, 784), -36f), (new(1261, 759), -36f), (new(1298, 764), 24f), (new(1336, 779), -32f), (new(1372, 756), -32f), (new(1409, 738), -13f), (new(1450, 728), -13f) },
        new (Vector2, float)[] { (new(1690, 1041), 32f), (new(1726, 1064), 32f), (new(1764, 1058), -24f), (new(1802, 1044), 29f), (new(1840, 1064), 29f), (new(1878, 1075), -12f), (new(1919, 1066), -12f) },
        new (Vector2, float)[] { (new(1686, 616), -32f), (new(1723, 594), -32f), (new(1760, 604), 29f), (new(1798, 623), -29f), (new(1836, 602), -29f), (new(1874, 584), -18f), (new(1916, 570), -18f) },
        new (Vector2, float)[] { (new(2037, 312), 24f), (new(2075, 329), 24f), (new(2110, 314), -32f), (new(2145, 292), -32f), (new(2184, 304), 17f), (new(2224, 310), -6f), (new(2266, 306), -6f) },
    };
}
