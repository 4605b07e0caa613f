namespace Melotrasa.Platform.UI;

/// <summary>The hit area of a <see cref="PointerTarget2D"/>.</summary>
public enum PointerShape
{
    Rectangle,
    Circle,
}
