using Melotrasa.Platform;
using Vantor.Core;

namespace Vantor;

/// <summary>A lookup of product icons by name, built from the packaged folder "ProductsIcons/".</summary>
public sealed class GameAssetsContainer : MonoSingleton<GameAssetsContainer>
{
    /// <summary>Returned for names that have no icon; set in the scene.</summary>
    public Sprite? _NoProductIcon;

    private Dictionary<string, Sprite>? _ProductsIcons;

    /// <summary>The icon named <paramref name="productName"/>, or <see cref="_NoProductIcon"/>; the lookup is built on the first call.</summary>
    public Sprite? GetProductIcon(string productName)
    {
        if (_ProductsIcons is null)
        {
            _ProductsIcons = new Dictionary<string, Sprite>(StringComparer.Ordinal);
            var files = DependencyManager.Instance.Resolve<IFilesProvider>();
            foreach (var sprite in files?.LoadAll<Sprite>("ProductsIcons/") ?? new List<Sprite>())
            {
                _ProductsIcons.TryAdd(sprite.Name, sprite);
            }
        }
        return _ProductsIcons.TryGetValue(productName, out var icon) ? icon : _NoProductIcon;
    }
}
