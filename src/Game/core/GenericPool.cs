using Melotrasa.Platform;

namespace Vantor.Core;

/// <summary>A pool of scene objects cloned from one template; items go back by being deactivated, and the pool never shrinks.</summary>
public sealed class GenericPool<T> where T : Component
{
    private readonly List<T> _Pool = new();
    private readonly T _Template;

    /// <summary>Creates an empty pool over a template built by a <see cref="Template"/>.</summary>
    public GenericPool(T template)
    {
        _Template = template;
    }

    /// <summary>Reuses the first item that is not active and enabled, or clones a new one at the top level; the result is active.</summary>
    public T CreateItem()
    {
        foreach (var item in _Pool)
        {
            if (!item.Exists() || item.IsActiveAndEnabled) continue;
            item.GameObject.SetActive(true);
            return item;
        }
        var clone = GameObject.Instantiate(_Template.GameObject).GetComponent<T>()
            ?? throw new InvalidOperationException($"The template '{_Template.Name}' does not build a {typeof(T).Name}");
        _Pool.Add(clone);
        clone.GameObject.SetActive(true);
        return clone;
    }
}
