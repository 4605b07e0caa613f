using System.Drawing;
using System.Numerics;

namespace Melotrasa.Platform.UI;

// Hit-testing: what lies under a screen point.
public sealed partial class EventSystem
{
    /// <summary>
    /// Everything a click at <paramref name="screen"/> would hit, topmost first: UI graphics that
    /// catch the pointer (canvases from the highest sorting order down, later siblings above
    /// earlier ones; groups that let the pointer through, masks and inactive objects respected),
    /// then world targets.
    /// </summary>
    public List<RaycastResult> RaycastAll(Vector2 screen)
    {
        var hits = new List<RaycastResult>();
        RaycastAll(screen, hits);
        return hits;
    }

    /// <summary>Like <see cref="RaycastAll(Vector2)"/>, into a list the caller keeps (emptied first); the per-frame dispatch uses this.</summary>
    internal void RaycastAll(Vector2 screen, List<RaycastResult> hits)
    {
        hits.Clear();
        _hitVisitor.Begin(screen, hits);
        _system.SortedCanvases(_raycastCanvases);
        try
        {
            foreach (var canvas in _raycastCanvases)
            {
                _hitVisitor.Canvas = canvas;
                CanvasTraversal.Walk(canvas, _hitVisitor);
            }
        }
        finally
        {
            _hitVisitor.End();
            _raycastCanvases.Clear();
        }
        hits.Reverse();

        var world = WorldPointer.ToWorld(screen);
        _worldTargets.Clear();
        var registered = _system.PointerTargets;
        for (var i = 0; i < registered.Count; i++)
        {
            var target = registered[i];
            if (target.IsActiveAndEnabled && target.Contains(world)) _worldTargets.Add((target, i));
        }
        _worldTargets.Sort(WorldTargetOrder);
        foreach (var (target, _) in _worldTargets)
        {
            hits.Add(new RaycastResult(target.GameObject, null, target, null, screen, world));
        }
        _worldTargets.Clear();
    }

    private static int CompareWorldTargets((PointerTarget2D Target, int Order) a, (PointerTarget2D Target, int Order) b) =>
        a.Target.SortingOrder != b.Target.SortingOrder
            ? b.Target.SortingOrder.CompareTo(a.Target.SortingOrder)
            : b.Order.CompareTo(a.Order);

    /// <summary>The topmost object a click at <paramref name="screen"/> would hit, or null.</summary>
    public GameObject? Raycast(Vector2 screen)
    {
        var hits = RaycastAll(screen);
        return hits.Count > 0 ? hits[0].GameObject : null;
    }

    private sealed class HitVisitor : CanvasTraversal.IVisitor
    {
        private Vector2 _screen;
        private List<RaycastResult>? _hits;

        public Canvas? Canvas { get; set; }

        /// <summary>Points the visitor at the next raycast and the caller's list of hits.</summary>
        public void Begin(Vector2 screen, List<RaycastResult> hits)
        {
            _screen = screen;
            _hits = hits;
            Canvas = null;
        }

        /// <summary>Lets go of the caller's list once the raycast is done.</summary>
        public void End()
        {
            _hits = null;
            Canvas = null;
        }

        public void Graphic(in CanvasTraversal.GraphicVisit visit)
        {
            var graphic = visit.Graphic;
            if (_hits is null || !visit.BlocksRaycasts || !graphic.RaycastTarget) return;
            if (visit.Clip is { } clip && !ContainsInclusive(clip, _screen)) return;
            if (!graphic.RectTransform.ContainsWorldPoint(_screen) || !graphic.IsRaycastLocationValid(_screen)) return;
            _hits.Add(new RaycastResult(graphic.GameObject, graphic, null, Canvas, _screen, _screen));
        }

        public void PushClip(RectangleF rect) { }

        public void PopClip() { }

        private static bool ContainsInclusive(RectangleF r, Vector2 p) => p.X >= r.Left && p.X <= r.Right && p.Y >= r.Top && p.Y <= r.Bottom;
    }
}
