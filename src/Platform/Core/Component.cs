using System.Collections;

namespace Melotrasa.Platform;

/// <summary>
/// A piece of behaviour or data attached to a <see cref="GameObject"/>. Lifecycle methods are
/// called by the runtime in the frame order documented in <see cref="Runtime.Step"/>:
/// <see cref="Awake"/> when the object is first active, <see cref="OnEnable"/> / <see cref="OnDisable"/>
/// as its active state in the hierarchy changes, <see cref="Start"/> before the first
/// <see cref="Update"/>, and <see cref="OnDestroy"/> once.
/// </summary>
public abstract class Component : PlatformObject
{
    private bool _enabled = true;
    internal bool Awoken;
    internal bool Started;
    internal bool EnabledCalled;
    internal readonly long CreationIndex;
    internal readonly List<FrameTask> Tasks = new();

    protected Component()
    {
        CreationIndex = Runtime.NextCreationIndex();
    }

    public GameObject GameObject { get; internal set; } = null!;

    public Transform Transform => GameObject.Transform;

    public override string Name
    {
        get => GameObject.Name;
        set => GameObject.Name = value;
    }

    /// <summary>An enabled component receives per-frame calls while its object is active in the hierarchy.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (GameObject is null || IsDestroyed) return;
            if (value) GameObject.Runtime.ActivateComponent(this);
            else GameObject.Runtime.DeactivateComponent(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => !IsDestroyed && _enabled && GameObject.ActiveInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>True when the runtime calls <see cref="Update"/> for this type (saves the call for passive components).</summary>
    internal bool WantsUpdate { get; set; } = true;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T AddComponent<T>() where T : Component, new() => GameObject.AddComponent<T>();

    /// <summary>
    /// Starts a frame task owned by this component. Its first step runs at once, up to its first
    /// wait. The task ends when it finishes, when this component stops it, or when the owner's
    /// object is destroyed or deactivated. Starting on an inactive object logs a warning and runs nothing.
    /// </summary>
    public FrameTask StartTask(IEnumerator routine)
    {
        var task = new FrameTask(this, routine);
        if (IsDestroyed || !GameObject.ActiveInHierarchy)
        {
            Log.Warning($"Frame task not started: object '{GameObject?.Name}' is not active");
            task.Stop();
            return task;
        }
        Tasks.Add(task);
        GameObject.Runtime.Scheduler.Add(task);
        task.Advance(WaitPhase.Immediate);
        return task;
    }

    /// <summary>Stops one task this component started; stopping a finished task does nothing.</summary>
    public void StopTask(FrameTask? task)
    {
        if (task is null || task.Owner != this) return;
        task.Stop();
    }

    /// <summary>Stops every task this component started.</summary>
    public void StopAllTasks()
    {
        foreach (var task in Tasks.ToArray()) task.Stop();
        Tasks.Clear();
    }
}
