namespace Melotrasa.Platform;

/// <summary>
/// A node of a scene: a name, a transform, an active flag and components. New objects start at
/// the top level of the runtime's active scene (or under <c>parent</c>), active.
/// </summary>
public sealed class GameObject : PlatformObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private string _name;

    /// <summary>Creates an object with a plain transform.</summary>
    public GameObject(string name = "GameObject", Transform? parent = null)
        : this(name, parent, new Transform())
    {
    }

    private GameObject(string name, Transform? parent, Transform transform)
    {
        _name = name;
        Runtime = Runtime.Current;
        Transform = transform;
        transform.GameObject = this;
        _components.Add(transform);
        if (parent is null)
        {
            Scene = Runtime.SceneForNewObjects;
            Scene.AddRoot(this);
        }
        else
        {
            Scene = parent.GameObject.Scene;
            transform.SetParentQuiet(parent);
        }
        Runtime.Register(transform);
    }

    /// <summary>Creates an object whose transform is <typeparamref name="T"/> (for example a rectangle for UI).</summary>
    public static GameObject Create<T>(string name, Transform? parent = null) where T : Transform, new()
        => new(name, parent, new T());

    public Runtime Runtime { get; }

    public override string Name
    {
        get => _name;
        set => _name = value;
    }

    public Transform Transform { get; }

    /// <summary>The scene this object belongs to; objects kept across loads belong to <see cref="Runtime.KeptScene"/>.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The template that built this object, if a template did; cloning the object runs it again.</summary>
    public Template? Template { get; internal set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every ancestor active; destroyed objects are never active.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            if (IsDestroyed || !_activeSelf) return false;
            var parent = Transform.Parent;
            return parent is null || parent.GameObject.ActiveInHierarchy;
        }
    }

    public IReadOnlyList<Component> Components => _components;

    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed) return;
        var wasActive = ActiveInHierarchy;
        _activeSelf = active;
        Runtime.ActiveStateChanged(this, wasActive);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        Attach(component);
        return component;
    }

    /// <summary>Attaches a component made elsewhere (for components whose constructor takes values).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        Attach(component);
        return component;
    }

    private void Attach(Component component)
    {
        if (component is Transform) throw new InvalidOperationException("An object has exactly one transform");
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to destroyed '{Name}'");
        component.GameObject = this;
        _components.Add(component);
        Runtime.Register(component);
        if (ActiveInHierarchy) Runtime.ActivateComponent(component);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (!c.IsDestroyed && c is T t) return t;
        }
        return null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
        {
            if (!c.IsDestroyed && c is T t) list.Add(t);
        }
        return list;
    }

    /// <summary>The first component of type T on this object or a descendant, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            if (child.IsDestroyed) continue;
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Every component of type T on this object and its descendants, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (IsDestroyed || (!includeInactive && !ActiveInHierarchy)) return;
        foreach (var c in _components)
        {
            if (!c.IsDestroyed && c is T t) list.Add(t);
        }
        foreach (var child in Transform.Children) child.GameObject.CollectInChildren(list, includeInactive);
    }

    /// <summary>The first component of type T on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>
    /// Destroys an object (with its subtree) or a single component. It counts as none at once:
    /// disable and destroy calls run now, its tasks end, and it is unlinked at the end of the frame.
    /// </summary>
    public static void Destroy(PlatformObject? target)
    {
        if (!target.Exists()) return;
        switch (target)
        {
            case GameObject go:
                go.Runtime.DestroyObject(go);
                break;
            case Transform t:
                t.GameObject.Runtime.DestroyObject(t.GameObject);
                break;
            case Component c:
                c.GameObject.Runtime.DestroyComponent(c);
                break;
        }
    }

    /// <summary>Keeps a top-level object (and its subtree) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject go)
    {
        var root = go.Transform;
        while (root.Parent is not null) root = root.Parent;
        root.GameObject.MoveToScene(root.GameObject.Runtime.KeptScene);
    }

    /// <summary>
    /// Clones an object built by a template under <paramref name="parent"/> (null: top level of
    /// the active scene). The clone is a fresh build of the same template.
    /// </summary>
    public static GameObject Instantiate(GameObject original, Transform? parent = null)
    {
        if (original.Template is null)
        {
            throw new InvalidOperationException($"'{original.Name}' was not built by a template and cannot be cloned");
        }
        return original.Template.Instantiate(parent);
    }

    internal void MoveToScene(Scene scene)
    {
        Scene?.RemoveRoot(this);
        scene.AddRoot(this);
        SetSceneRecursive(scene);
    }

    internal void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (var child in Transform.Children) child.GameObject.SetSceneRecursive(scene);
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);
}
