using System.Collections.Concurrent;
using System.Reflection;

namespace Melotrasa.Platform;

/// <summary>
/// The frame loop, the loaded scenes and the services of one running game. One thread drives it.
/// A frame is <see cref="Step"/> followed, after the host has drawn, by <see cref="EndFrame"/>:
/// <list type="number">
/// <item>input for the frame is fixed (the host calls <see cref="InputState.BeginFrame"/> first);</item>
/// <item>pointer events are dispatched (<see cref="PointerStage"/>);</item>
/// <item>components that became enabled get <see cref="Component.Start"/>;</item>
/// <item>per-frame <see cref="Component.Update"/> calls, in creation order;</item>
/// <item>frame tasks resume (next-frame, seconds and condition waits), actions posted with <see cref="RunOnMainThread"/> run, then <see cref="AnimationStage"/> advances;</item>
/// <item>the host draws;</item>
/// <item>end-of-frame waits resume, a requested scene load happens, destroyed objects are unlinked.</item>
/// </list>
/// </summary>
public sealed class Runtime
{
    private static long _creationCounter;
    private static readonly ConcurrentDictionary<Type, bool> UpdateOverrides = new();

    private readonly List<Component> _updatables = new();
    private readonly List<Component> _updateSnapshot = new();
    private readonly List<Component> _pendingStarts = new();
    private readonly List<Component> _startSnapshot = new();
    private readonly List<Scene> _loadedScenes = new();
    private readonly Dictionary<int, SceneDefinition> _sceneDefinitions = new();
    private Scene? _buildingScene;
    private int? _pendingSceneLoad;
    private bool _destroyedSinceCleanup;
    private readonly ConcurrentQueue<Action> _mainThreadQueue = new();

    public Runtime(RuntimeServices? services = null)
    {
        Services = services ?? new RuntimeServices();
        KeptScene = new Scene(-1, "Kept");
        ActiveScene = new Scene(-2, "Untitled");
        _loadedScenes.Add(ActiveScene);
        Current = this;
    }

    /// <summary>The runtime of the running game (the one created last).</summary>
    public static Runtime Current
    {
        get => _current ?? throw new InvalidOperationException("No runtime has been created");
        private set => _current = value;
    }

    private static Runtime? _current;

    /// <summary>The current runtime, or null before one exists.</summary>
    public static Runtime? CurrentOrNull => _current;

    public RuntimeServices Services { get; }

    public InputState Input { get; } = new();

    /// <summary>Dispatches pointer events in step 2; set by the UI system.</summary>
    public IFrameStage? PointerStage { get; set; }

    /// <summary>Advances animation state machines in step 5; set by the animation system.</summary>
    public IFrameStage? AnimationStage { get; set; }

    /// <summary>Draws the user interface over the world into the screen pass; set by the UI system.</summary>
    public IDrawStage? OverlayStage { get; set; }

    public float DeltaTime { get; private set; }

    /// <summary>Width in pixels of the surface the host draws the screen on; the host updates it, headless runs keep the virtual canvas size.</summary>
    public int ScreenWidth { get; set; } = 1920;

    /// <summary>Height in pixels of the surface the host draws the screen on.</summary>
    public int ScreenHeight { get; set; } = 1080;

    public double TimeSinceStart { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>Holds the objects kept across scene loads.</summary>
    public Scene KeptScene { get; }

    public Scene ActiveScene { get; private set; }

    /// <summary>Loaded scenes in load order, the kept scene last.</summary>
    public IEnumerable<Scene> LoadedScenes
    {
        get
        {
            foreach (var s in _loadedScenes) yield return s;
            yield return KeptScene;
        }
    }

    internal TaskScheduler Scheduler { get; } = new();

    /// <summary>The loaded scenes without the kept one, for walks that must not allocate.</summary>
    internal List<Scene> LoadedSceneList => _loadedScenes;

    internal Scene SceneForNewObjects => _buildingScene ?? ActiveScene;

    internal static long NextCreationIndex() => Interlocked.Increment(ref _creationCounter);

    public void RegisterScene(SceneDefinition definition) => _sceneDefinitions[definition.Index] = definition;

    /// <summary>Requests a scene load; it happens at the end of this frame and replaces every scene except kept objects.</summary>
    public void LoadScene(int index)
    {
        if (!_sceneDefinitions.ContainsKey(index))
        {
            Services.Log.Error($"Scene {index} is not registered");
            return;
        }
        _pendingSceneLoad = index;
    }

    /// <summary>Loads a scene at once (the host's first scene, tests).</summary>
    public void LoadSceneNow(int index)
    {
        if (!_sceneDefinitions.TryGetValue(index, out var definition))
        {
            throw new InvalidOperationException($"Scene {index} is not registered");
        }
        foreach (var scene in _loadedScenes)
        {
            foreach (var root in scene.Roots.ToArray()) DestroyObject(root);
            scene.RemoveDestroyed();
        }
        _loadedScenes.Clear();
        var loaded = new Scene(definition.Index, definition.Name);
        _loadedScenes.Add(loaded);
        ActiveScene = loaded;
        _buildingScene = loaded;
        try
        {
            definition.Build();
        }
        finally
        {
            _buildingScene = null;
        }
    }

    /// <summary>Steps 1 to 5 of a frame with a duration of <paramref name="deltaTime"/> seconds.</summary>
    public void Step(float deltaTime)
    {
        Current = this;
        FrameCount++;
        DeltaTime = deltaTime;
        TimeSinceStart += deltaTime;

        PointerStage?.Run(this);
        RunStarts();
        RunUpdates();
        Scheduler.Resume(WaitPhase.Frame);
        RunPostedActions();
        AnimationStage?.Run(this);
    }

    /// <summary>
    /// Queues <paramref name="action"/> to run on the main thread in step 5 of the next frame
    /// (after the frame tasks). Safe to call from any thread; background work reports back this way.
    /// </summary>
    public void RunOnMainThread(Action action) => _mainThreadQueue.Enqueue(action);

    private void RunPostedActions()
    {
        // Only what was queued before this point runs now; actions queued meanwhile wait a frame.
        var count = _mainThreadQueue.Count;
        for (var i = 0; i < count && _mainThreadQueue.TryDequeue(out var action); i++)
        {
            try
            {
                action();
            }
            catch (Exception ex)
            {
                Services.Log.Error($"Main-thread callback failed: {ex}");
            }
        }
    }

    /// <summary>Step 7 of a frame: end-of-frame waits, a requested scene load, removal of destroyed objects.</summary>
    public void EndFrame()
    {
        Scheduler.Resume(WaitPhase.EndOfFrame);
        if (_pendingSceneLoad is int index)
        {
            _pendingSceneLoad = null;
            LoadSceneNow(index);
        }
        if (_destroyedSinceCleanup)
        {
            _destroyedSinceCleanup = false;
            foreach (var scene in LoadedScenes) scene.RemoveDestroyed();
            _updatables.RemoveAll(static c => c.IsDestroyed);
            _pendingStarts.RemoveAll(static c => c.IsDestroyed);
        }
    }

    /// <summary>A whole frame without drawing (headless hosts).</summary>
    public void Frame(float deltaTime)
    {
        Step(deltaTime);
        EndFrame();
    }

    /// <summary>The first component of type T on an active object of the loaded scenes, in hierarchy order.</summary>
    public T? FindFirst<T>() where T : class
    {
        foreach (var scene in LoadedScenes)
        {
            foreach (var root in scene.Roots)
            {
                if (!root.ActiveInHierarchy) continue;
                var found = root.GetComponentInChildren<T>();
                if (found is not null) return found;
            }
        }
        return null;
    }

    /// <summary>Every component of type T on active objects of the loaded scenes, in hierarchy order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var scene in LoadedScenes)
        {
            foreach (var root in scene.Roots) list.AddRange(root.GetComponentsInChildren<T>(includeInactive));
        }
        return list;
    }

    /// <summary>Finds an object by path from a top-level object ("Canvas/Panel/Button").</summary>
    public GameObject? FindByPath(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var scene in LoadedScenes)
        {
            foreach (var root in scene.Roots)
            {
                if (root.IsDestroyed || root.Name != rootName) continue;
                if (slash < 0) return root;
                var found = root.Transform.Find(path[(slash + 1)..]);
                if (found is not null) return found.GameObject;
            }
        }
        return null;
    }

    internal void Register(Component component)
    {
        if (component is Transform) return;
        var wantsUpdate = UpdateOverrides.GetOrAdd(component.GetType(), static type =>
            type.GetMethod(nameof(Component.Update), BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)?.DeclaringType != typeof(Component));
        component.WantsUpdate = wantsUpdate;
        if (wantsUpdate) _updatables.Add(component);
    }

    internal void ActivateComponent(Component c)
    {
        if (c.IsDestroyed || !c.GameObject.ActiveInHierarchy) return;
        if (!c.Awoken)
        {
            c.Awoken = true;
            Invoke(c, static x => x.Awake(), "Awake");
        }
        if (c.Enabled && !c.EnabledCalled && !c.IsDestroyed && c.GameObject.ActiveInHierarchy)
        {
            c.EnabledCalled = true;
            Invoke(c, static x => x.OnEnable(), "OnEnable");
            if (!c.Started && c is not Transform) _pendingStarts.Add(c);
        }
    }

    internal void DeactivateComponent(Component c)
    {
        if (!c.EnabledCalled) return;
        c.EnabledCalled = false;
        Invoke(c, static x => x.OnDisable(), "OnDisable");
    }

    internal void ActiveStateChanged(GameObject go, bool wasActive)
    {
        var now = go.ActiveInHierarchy;
        if (now == wasActive) return;
        var components = CollectSubtree(go, now ? SubtreeSelection.ActiveNow : SubtreeSelection.WereActive);
        foreach (var c in components)
        {
            if (now)
            {
                ActivateComponent(c);
            }
            else
            {
                c.StopAllTasks();
                DeactivateComponent(c);
            }
        }
    }

    internal void DestroyObject(GameObject go)
    {
        if (go.IsDestroyed) return;
        var components = CollectSubtree(go, SubtreeSelection.All);
        foreach (var c in components) DeactivateComponent(c);
        MarkDestroyed(go);
        foreach (var c in components)
        {
            c.StopAllTasks();
            if (c.Awoken && c is not Transform) Invoke(c, static x => x.OnDestroy(), "OnDestroy");
        }
        _destroyedSinceCleanup = true;
    }

    internal void DestroyComponent(Component c)
    {
        DeactivateComponent(c);
        c.IsDestroyed = true;
        c.StopAllTasks();
        if (c.Awoken) Invoke(c, static x => x.OnDestroy(), "OnDestroy");
        c.GameObject.RemoveComponent(c);
        _destroyedSinceCleanup = true;
    }

    private static void MarkDestroyed(GameObject go)
    {
        go.IsDestroyed = true;
        foreach (var c in go.Components) c.IsDestroyed = true;
        foreach (var child in go.Transform.Children) MarkDestroyed(child.GameObject);
    }

    private enum SubtreeSelection
    {
        ActiveNow,
        WereActive,
        All,
    }

    private static List<Component> CollectSubtree(GameObject go, SubtreeSelection selection)
    {
        var list = new List<Component>();
        Collect(go, list, selection, isRoot: true);
        return list;
    }

    private static void Collect(GameObject go, List<Component> list, SubtreeSelection selection, bool isRoot)
    {
        if (go.IsDestroyed && selection != SubtreeSelection.All) return;
        if (selection == SubtreeSelection.ActiveNow && !go.ActiveInHierarchy) return;
        // Descendants switched off themselves were inactive before the change and stay so.
        if (selection == SubtreeSelection.WereActive && !isRoot && !go.ActiveSelf) return;
        foreach (var c in go.Components) list.Add(c);
        foreach (var child in go.Transform.Children.ToArray()) Collect(child.GameObject, list, selection, isRoot: false);
    }

    private void RunStarts()
    {
        if (_pendingStarts.Count == 0) return;
        _startSnapshot.Clear();
        _startSnapshot.AddRange(_pendingStarts);
        _pendingStarts.Clear();
        foreach (var c in _startSnapshot)
        {
            if (c.Started || c.IsDestroyed) continue;
            if (!c.IsActiveAndEnabled)
            {
                continue;
            }
            c.Started = true;
            Invoke(c, static x => x.Start(), "Start");
        }
    }

    private void RunUpdates()
    {
        _updateSnapshot.Clear();
        _updateSnapshot.AddRange(_updatables);
        foreach (var c in _updateSnapshot)
        {
            if (!c.Started || c.IsDestroyed || !c.Enabled || !c.EnabledCalled) continue;
            try
            {
                c.Update();
            }
            catch (Exception ex)
            {
                Services.Log.Error($"Update of {c.GetType().Name} on '{c.GameObject.Name}' failed: {ex}");
            }
        }
    }

    private void Invoke(Component c, Action<Component> call, string what)
    {
        try
        {
            call(c);
        }
        catch (Exception ex)
        {
            Services.Log.Error($"{what} of {c.GetType().Name} on '{c.GameObject?.Name}' failed: {ex}");
        }
    }
}

/// <summary>A subsystem that adds its drawing to the screen pass, after the world.</summary>
public interface IDrawStage
{
    void Draw(Runtime runtime, DrawList screen);
}

/// <summary>A subsystem that runs at a fixed point of every frame.</summary>
public interface IFrameStage
{
    void Run(Runtime runtime);
}
