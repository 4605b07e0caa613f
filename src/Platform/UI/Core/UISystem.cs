using System.Runtime.CompilerServices;

namespace Melotrasa.Platform.UI;

/// <summary>
/// The user interface of one runtime: the canvases and world pointer targets that are enabled,
/// whether layout needs rebuilding, the pointer dispatcher and the overlay drawer.
/// <see cref="Install"/> makes the runtime dispatch pointer events, draw the canvases and advance animators.
/// </summary>
public sealed class UISystem
{
    private static readonly ConditionalWeakTable<Runtime, UISystem> Systems = new();

    private readonly List<Canvas> _canvases = new();
    private readonly List<PointerTarget2D> _pointerTargets = new();
    private static readonly Comparison<(Canvas Canvas, List<int> Path)> CanvasOrder = CompareCanvases;
    private readonly List<(Canvas Canvas, List<int> Path)> _sortEntries = new();
    private readonly List<List<int>> _pathPool = new();
    private readonly List<Canvas> _rebuildSnapshot = new();
    private bool _rebuilding;

    private UISystem(Runtime runtime)
    {
        Runtime = runtime;
        EventSystem = new EventSystem(this);
        Drawer = new UIDrawStage(this);
    }

    public Runtime Runtime { get; }

    /// <summary>The pointer dispatcher of this runtime.</summary>
    public EventSystem EventSystem { get; }

    /// <summary>The stage that draws every canvas into the screen pass.</summary>
    public UIDrawStage Drawer { get; }

    /// <summary>True when some rectangle, text or layout setting changed since the last rebuild.</summary>
    public bool LayoutDirty { get; private set; } = true;

    internal IReadOnlyList<Canvas> Canvases => _canvases;

    internal IReadOnlyList<PointerTarget2D> PointerTargets => _pointerTargets;

    /// <summary>The UI state of <paramref name="runtime"/>, made on first use.</summary>
    public static UISystem For(Runtime runtime) => Systems.GetValue(runtime, static r => new UISystem(r));

    /// <summary>
    /// Called once by hosts and tests after creating the runtime: pointer events become step 2
    /// of the frame, the canvases are drawn as the overlay and animators advance after frame tasks.
    /// </summary>
    public static UISystem Install(Runtime runtime)
    {
        var system = For(runtime);
        runtime.PointerStage = system.EventSystem;
        runtime.OverlayStage = system.Drawer;
        Animation.AnimatorStage.Install(runtime);
        return system;
    }

    /// <summary>Called by anything whose change may move or resize laid-out rectangles.</summary>
    public void MarkLayoutDirty()
    {
        if (!_rebuilding) LayoutDirty = true;
    }

    /// <summary>Rebuilds the layout of every enabled canvas when something changed; called before pointer dispatch and drawing.</summary>
    public void RebuildLayoutIfDirty()
    {
        if (!LayoutDirty) return;
        // A snapshot, since a rebuild may enable or disable canvases. The kept list serves the
        // outermost call; a rebuild asked for from inside one takes its own copy.
        var snapshot = _rebuildSnapshot.Count == 0 ? _rebuildSnapshot : new List<Canvas>();
        snapshot.AddRange(_canvases);
        try
        {
            foreach (var canvas in snapshot)
            {
                if (canvas.Exists() && canvas.IsActiveAndEnabled && canvas.IsRootCanvas)
                {
                    RunRebuild(canvas.RectTransform);
                }
            }
        }
        finally
        {
            snapshot.Clear();
        }
        LayoutDirty = false;
    }

    internal void RunRebuild(RectTransform root)
    {
        var wasRebuilding = _rebuilding;
        _rebuilding = true;
        try
        {
            LayoutRebuilder.Rebuild(root);
        }
        finally
        {
            _rebuilding = wasRebuilding;
        }
    }

    internal void Register(Canvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
        MarkLayoutDirty();
    }

    internal void Unregister(Canvas canvas) => _canvases.Remove(canvas);

    internal void Register(PointerTarget2D target)
    {
        if (!_pointerTargets.Contains(target)) _pointerTargets.Add(target);
    }

    internal void Unregister(PointerTarget2D target) => _pointerTargets.Remove(target);

    /// <summary>
    /// Fills <paramref name="into"/> with the canvases that sort on their own (top-level canvases and
    /// nested ones with <see cref="Canvas.OverrideSorting"/>), active, in draw order: sorting order,
    /// then hierarchy order. Runs twice a frame, so its working lists are kept between calls.
    /// </summary>
    internal void SortedCanvases(List<Canvas> into)
    {
        into.Clear();
        _sortEntries.Clear();
        var used = 0;
        foreach (var canvas in _canvases)
        {
            if (!canvas.Exists() || !canvas.IsActiveAndEnabled || !canvas.SortsItself) continue;
            if (used == _pathPool.Count) _pathPool.Add(new List<int>());
            var path = _pathPool[used++];
            FillHierarchyPath(canvas.Transform, path);
            _sortEntries.Add((canvas, path));
        }
        _sortEntries.Sort(CanvasOrder);
        foreach (var entry in _sortEntries) into.Add(entry.Canvas);
        _sortEntries.Clear();
    }

    private static int CompareCanvases((Canvas Canvas, List<int> Path) a, (Canvas Canvas, List<int> Path) b)
    {
        var order = a.Canvas.EffectiveSortingOrder.CompareTo(b.Canvas.EffectiveSortingOrder);
        return order != 0 ? order : ComparePaths(a.Path, b.Path);
    }

    private void FillHierarchyPath(Transform transform, List<int> path)
    {
        path.Clear();
        for (var t = transform; t is not null; t = t.Parent) path.Add(t.SiblingIndex);
        var sceneOrder = 0;
        foreach (var scene in Runtime.LoadedSceneList)
        {
            if (scene == transform.GameObject.Scene) break;
            sceneOrder++;
        }
        path.Add(sceneOrder);
        path.Reverse();
    }

    private static int ComparePaths(List<int> a, List<int> b)
    {
        for (var i = 0; i < Math.Min(a.Count, b.Count); i++)
        {
            var c = a[i].CompareTo(b[i]);
            if (c != 0) return c;
        }
        return a.Count.CompareTo(b.Count);
    }
}
