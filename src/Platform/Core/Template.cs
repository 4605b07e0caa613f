namespace Melotrasa.Platform;

/// <summary>
/// A factory that builds a fresh object tree (a panel, a row, a button). The root of every build
/// remembers its template, so cloning a built object runs the same factory again.
/// </summary>
public sealed class Template
{
    private readonly Func<Transform?, GameObject> _build;

    /// <param name="path">Resource path without extension ("Panels/SettingsPopup"), or a name for in-scene templates.</param>
    /// <param name="build">Builds the tree under the given parent (null: top level) and returns its root.</param>
    public Template(string path, Func<Transform?, GameObject> build)
    {
        Path = path;
        _build = build;
    }

    public string Path { get; }

    public GameObject Instantiate(Transform? parent = null)
    {
        var root = _build(parent);
        root.Template = this;
        return root;
    }
}
