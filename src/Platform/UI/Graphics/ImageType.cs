namespace Melotrasa.Platform.UI;

/// <summary>How an <see cref="Image"/> covers its rectangle.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle (or fitted, with preserve aspect).</summary>
    Simple,
    /// <summary>Nine-slice: corners keep their size, edges and centre stretch (from the sprite's border).</summary>
    Sliced,
    /// <summary>Only a part, given by the fill amount, is shown.</summary>
    Filled,
}
