namespace Melotrasa.Platform.UI;

/// <summary>
/// Clips the object's children to its rectangle (its world bounding box: clipping is axis-aligned).
/// The graphic on the same object is drawn unless <see cref="ShowMaskGraphic"/> is off, and the
/// pointer only hits children inside the rectangle.
/// </summary>
public sealed class Mask : UIBehaviour
{
    public bool ShowMaskGraphic { get; set; } = true;
}
