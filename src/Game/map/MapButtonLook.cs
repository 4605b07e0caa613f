using System.Drawing;
using System.Numerics;
using System.Runtime.CompilerServices;
using Melotrasa.Platform;

namespace Game;

/// <summary>
/// The world sprites of the map: the packaged pictures with the pivot and scale the map needs.
/// One world sprite is kept per picture texture, so a look change allocates nothing new.
/// </summary>
public static class MapButtonLook
{
    /// <summary>Pixels of a pin picture per world unit: a pin is one unit wide.</summary>
    public const float PinPixelsPerUnit = 160f;

    /// <summary>Pivot of a pin: its tip, at (80, 150) of the 160 × 160 picture, stands on the place.</summary>
    public static readonly Vector2 PinPivot = new(0.5f, 150f / 160f);

    /// <summary>Centre of the pin's face disc relative to its tip, in world units.</summary>
    public static readonly Vector2 FaceCentre = new(0f, (70f - 150f) / PinPixelsPerUnit);

    private static readonly ConditionalWeakTable<Texture, Sprite> WorldSprites = new();

    /// <summary>The pin picture of a button type in a state: plain when available, "_Locked" or "_Done" otherwise.</summary>
    public static Sprite? Pin(MapButton.Type type, MapButton.State state)
    {
        var suffix = state switch { MapButton.State.Locked => "_Locked", MapButton.State.Done => "_Done", _ => "" };
        return World("Art/Map/Button_" + type + suffix, PinPixelsPerUnit, PinPivot);
    }

    /// <summary>A packaged picture as a world sprite of <paramref name="pixelsPerUnit"/> around <paramref name="pivot"/>; null (logged by the store) when the picture is missing.</summary>
    public static Sprite? World(string path, float pixelsPerUnit, Vector2 pivot)
    {
        var picture = Resources.Load<Sprite>(path);
        if (picture is null) return null;
        return WorldSprites.GetValue(picture.Texture, texture => new Sprite(texture, new RectangleF(0, 0, texture.Width, texture.Height), pivot, path)
        {
            PixelsPerUnit = pixelsPerUnit,
        });
    }
}
