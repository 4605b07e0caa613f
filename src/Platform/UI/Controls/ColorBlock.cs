namespace Melotrasa.Platform.UI;

/// <summary>The tints a control gives its target graphic in each of its states.</summary>
public readonly record struct ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    /// <summary>White at rest, a little darker under the pointer, darker still when pressed, half transparent grey when disabled.</summary>
    public static readonly ColorBlock Default = new(
        Color.White,
        new Color(0.92f, 0.92f, 0.92f),
        new Color(0.78f, 0.78f, 0.78f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f));
}
