namespace Melotrasa.Platform.Animation;

/// <summary>Something whose colour an animation track can drive (UI graphics, sprite renderers).</summary>
public interface IColorTarget
{
    /// <summary>The tint the target is drawn with.</summary>
    Color Color { get; set; }
}
