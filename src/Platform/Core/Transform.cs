using System.Numerics;

namespace Melotrasa.Platform;

/// <summary>
/// Position, rotation and scale of an object relative to its parent, and the object's place in
/// the hierarchy. Coordinates are y-down (screen convention) everywhere: x grows to the right,
/// y grows downwards, rotation is in degrees about the axis of view, clockwise on screen.
/// The z coordinate carries depth (a camera maps its z to zoom).
/// </summary>
public class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Transform? _parent;
    private Vector3 _localPosition;
    private float _localRotation;
    private Vector3 _localScale = Vector3.One;

    public Transform()
    {
        WantsUpdate = false;
    }

    public Transform? Parent => _parent;

    public int ChildCount => _children.Count;

    /// <summary>The children in sibling order (destroyed children are left out).</summary>
    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; Changed(); }
    }

    /// <summary>Rotation about the axis of view, in degrees.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set { _localRotation = value; Changed(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; Changed(); }
    }

    /// <summary>Matrix from this transform's local space into its parent's space.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var offset = LayoutOffset();
            return Matrix3x2.CreateScale(_localScale.X, _localScale.Y)
                * Matrix3x2.CreateRotation(_localRotation * MathF.PI / 180f)
                * Matrix3x2.CreateTranslation(_localPosition.X + offset.X, _localPosition.Y + offset.Y);
        }
    }

    /// <summary>Matrix from local space into world (root) space.</summary>
    public Matrix3x2 LocalToWorld => _parent is null ? LocalMatrix : LocalMatrix * _parent.LocalToWorld;

    public Matrix3x2 WorldToLocal
    {
        get
        {
            Matrix3x2.Invert(LocalToWorld, out var inverse);
            return inverse;
        }
    }

    /// <summary>World position; its z adds up the local z of every ancestor.</summary>
    public Vector3 Position
    {
        get
        {
            var p = Vector2.Transform(Vector2.Zero, LocalToWorld);
            return new Vector3(p, WorldZ);
        }
        set
        {
            var local = _parent is null
                ? new Vector2(value.X, value.Y)
                : Vector2.Transform(new Vector2(value.X, value.Y), _parent.WorldToLocal) - LayoutOffset();
            var parentZ = _parent?.WorldZ ?? 0f;
            LocalPosition = new Vector3(local, value.Z - parentZ);
        }
    }

    /// <summary>World rotation in degrees.</summary>
    public float Rotation => _localRotation + (_parent?.Rotation ?? 0f);

    private float WorldZ => _localPosition.Z + (_parent?.WorldZ ?? 0f);

    /// <summary>Translation, in parent space, that a subclass's own layout adds to <see cref="LocalPosition"/> (rectangles anchor themselves).</summary>
    protected virtual Vector2 LayoutOffset() => Vector2.Zero;

    public Transform GetChild(int index) => _children[index];

    /// <summary>Finds a descendant by path: names separated by '/', each step one level ("Button/A").</summary>
    public Transform? Find(string path)
    {
        Transform? current = this;
        foreach (var part in path.Split('/'))
        {
            if (current is null) return null;
            Transform? next = null;
            foreach (var child in current._children)
            {
                if (!child.IsDestroyed && child.GameObject.Name == part)
                {
                    next = child;
                    break;
                }
            }
            current = next;
        }
        return current;
    }

    public int SiblingIndex => _parent?._children.IndexOf(this) ?? GameObject.Scene?.RootIndexOf(GameObject) ?? 0;

    public void SetAsFirstSibling() => MoveSibling(0);

    public void SetAsLastSibling() => MoveSibling(int.MaxValue);

    public void SetSiblingIndex(int index) => MoveSibling(index);

    private void MoveSibling(int index)
    {
        if (_parent is null)
        {
            GameObject.Scene?.MoveRoot(GameObject, index);
            return;
        }
        var list = _parent._children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        Changed();
    }

    /// <summary>
    /// Moves this object under <paramref name="parent"/> (null: the scene's top level). Keeps the
    /// local values; the object's active state in the hierarchy follows its new parent.
    /// </summary>
    public void SetParent(Transform? parent)
    {
        if (parent == _parent) return;
        for (var p = parent; p is not null; p = p._parent)
        {
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant");
        }
        var wasActive = GameObject.ActiveInHierarchy;
        if (_parent is not null) _parent._children.Remove(this);
        else GameObject.Scene?.RemoveRoot(GameObject);
        _parent = parent;
        if (parent is not null)
        {
            parent._children.Add(this);
            GameObject.SetSceneRecursive(parent.GameObject.Scene);
        }
        else
        {
            GameObject.Scene?.AddRoot(GameObject);
        }
        Changed();
        GameObject.Runtime.ActiveStateChanged(GameObject, wasActive);
    }

    internal void SetParentQuiet(Transform parent)
    {
        _parent = parent;
        parent._children.Add(this);
    }

    internal void RemoveDestroyedChildren()
    {
        _children.RemoveAll(static c => c.IsDestroyed);
        foreach (var child in _children) child.RemoveDestroyedChildren();
    }

    internal void DetachFromParentList()
    {
        _parent?._children.Remove(this);
    }

    /// <summary>Called after the local values or the parent changed; rectangles use it to mark their layout stale.</summary>
    protected virtual void Changed() { }
}
