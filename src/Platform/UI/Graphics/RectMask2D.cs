namespace Melotrasa.Platform.UI;

/// <summary>Clips the object's subtree, its own graphics included, to its rectangle's world bounding box, without needing a graphic.</summary>
public sealed class RectMask2D : UIBehaviour
{
}
