using Melotrasa.Platform.World;

namespace Melotrasa.Platform.Rendering;

/// <summary>
/// Turns the loaded scenes into a <see cref="FrameDrawing"/> once per frame (the host's draw step):
/// one pass per camera that draws into a render texture, in ascending depth, then the screen
/// pass with every screen camera's world drawing (ascending depth) and the user interface on top.
/// Within a camera, objects draw by sorting order and then hierarchy order. The lists and buffers
/// are reused, so a steady frame allocates nothing.
/// </summary>
public sealed class FrameRenderer
{
    private static readonly Color NoCameraColor = Color.Black;
    private static readonly Comparison<RendererEntry> RendererOrder = CompareRenderers;
    private static readonly Comparison<CameraEntry> CameraOrder = CompareCameras;
    private readonly List<RendererEntry> _renderers = new();
    private readonly List<CameraEntry> _cameras = new();
    private int _hierarchyCounter;

    /// <summary>How many world renderers the last frame found (all cameras together).</summary>
    public int RendererCount => _renderers.Count;

    /// <summary>How many cameras the last frame found.</summary>
    public int CameraCount => _cameras.Count;

    /// <summary>Called once per frame after <see cref="Runtime.Step"/>: fills <paramref name="frame"/> afresh.</summary>
    public void Render(Runtime runtime, FrameDrawing frame)
    {
        frame.Clear();
        Collect(runtime);
        // Sorting through a comparison delegate kept here: sorting with an IComparer wraps it in a new delegate each time.
        _renderers.Sort(RendererOrder);
        _cameras.Sort(CameraOrder);

        foreach (var entry in _cameras)
        {
            if (entry.Camera.TargetTexture is not { } target || target.IsReleased) continue;
            var pass = frame.BeginPass(target, entry.Camera.BackgroundColor);
            DrawWorld(entry.Camera, pass.List);
        }

        var screen = frame.BeginPass(null, FirstScreenCameraColor());
        foreach (var entry in _cameras)
        {
            if (entry.Camera.TargetTexture is null) DrawWorld(entry.Camera, screen.List);
        }
        runtime.OverlayStage?.Draw(runtime, screen.List);
    }

    private Color FirstScreenCameraColor()
    {
        foreach (var entry in _cameras)
        {
            if (entry.Camera.TargetTexture is null) return entry.Camera.BackgroundColor;
        }
        return NoCameraColor;
    }

    private void DrawWorld(Camera camera, DrawList list)
    {
        var matrix = camera.WorldToTargetMatrix;
        foreach (var entry in _renderers)
        {
            if (!camera.DrawsLayer(entry.Renderer.Layer)) continue;
            try
            {
                entry.Renderer.Draw(list, matrix);
            }
            catch (Exception ex)
            {
                Log.Error($"Drawing {entry.Renderer.GetType().Name} on '{entry.Renderer.GameObject.Name}' failed: {ex.Message}");
            }
        }
    }

    private void Collect(Runtime runtime)
    {
        _renderers.Clear();
        _cameras.Clear();
        _hierarchyCounter = 0;
        foreach (var scene in runtime.LoadedSceneList) CollectScene(scene);
        CollectScene(runtime.KeptScene);
    }

    private void CollectScene(Scene scene)
    {
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++) CollectObject(roots[i]);
    }

    private void CollectObject(GameObject go)
    {
        if (go.IsDestroyed || !go.ActiveSelf) return;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed || !component.Enabled) continue;
            if (component is WorldRenderer renderer) _renderers.Add(new RendererEntry(renderer, _hierarchyCounter++));
            else if (component is Camera camera) _cameras.Add(new CameraEntry(camera, _hierarchyCounter++));
        }
        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++) CollectObject(children[i].GameObject);
    }

    private readonly record struct RendererEntry(WorldRenderer Renderer, int HierarchyOrder);

    private readonly record struct CameraEntry(Camera Camera, int HierarchyOrder);

    private static int CompareRenderers(RendererEntry x, RendererEntry y)
    {
        var bySorting = x.Renderer.SortingOrder.CompareTo(y.Renderer.SortingOrder);
        return bySorting != 0 ? bySorting : x.HierarchyOrder.CompareTo(y.HierarchyOrder);
    }

    private static int CompareCameras(CameraEntry x, CameraEntry y)
    {
        var byDepth = x.Camera.Depth.CompareTo(y.Camera.Depth);
        return byDepth != 0 ? byDepth : x.HierarchyOrder.CompareTo(y.HierarchyOrder);
    }
}
