namespace Melotrasa.Platform;

/// <summary>A loaded scene: an ordered list of top-level objects.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();

    internal Scene(int index, string name)
    {
        Index = index;
        Name = name;
    }

    /// <summary>Build index; -1 for the scene that holds objects kept across loads.</summary>
    public int Index { get; }

    public string Name { get; }

    /// <summary>Top-level objects in order (destroyed ones left out).</summary>
    public IReadOnlyList<GameObject> Roots => _roots;

    internal void AddRoot(GameObject go)
    {
        if (!_roots.Contains(go)) _roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => _roots.Remove(go);

    internal int RootIndexOf(GameObject go) => _roots.IndexOf(go);

    internal void MoveRoot(GameObject go, int index)
    {
        _roots.Remove(go);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), go);
    }

    internal void RemoveDestroyed()
    {
        _roots.RemoveAll(static g => g.IsDestroyed);
        foreach (var root in _roots) root.Transform.RemoveDestroyedChildren();
    }
}

/// <summary>A scene that can be loaded by index: its name and the code that builds its objects.</summary>
public sealed record SceneDefinition(int Index, string Name, Action Build);
