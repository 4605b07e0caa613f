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
        var visitor = new HitVisitor(screen, hits);
        foreach (var canvas in _system.SortedCanvases())
        {
            visitor.Canvas = canvas;
            CanvasTraversal.Walk(canvas, visitor);
        }
        hits.Reverse();

        var world = WorldPointer.ToWorld(screen);
        var targets = new List<(PointerTarget2D Target, int Order)>();
        var registered = _system.PointerTargets;
        for (var i = 0; i < registered.Count; i++)
        {
            var target = registered[i];
            if (target.IsActiveAndEnabled && target.Contains(world)) targets.Add((target, i));
        }
        targets.Sort(static (a, b) => a.Target.SortingOrder != b.Target.SortingOrder
            ? b.Target.SortingOrder.CompareTo(a.Target.SortingOrder)
            : b.Order.CompareTo(a.Order));
        foreach (var (target, _) in targets)
        {
            hits.Add(new RaycastResult(target.GameObject, null, target, null, screen, world));
        }
        return hits;
    }

    /// <summary>The topmost object a click at <paramref name="screen"/> would hit, or null.</summary>
    public GameObject? Raycast(Vector2 screen)
    {
        var hits = RaycastAll(screen);
        return hits.Count > 0 ? hits[0].GameObject : null;
    }

    private sealed class HitVisitor(Vector2 screen, List<RaycastResult> hits) : CanvasTraversal.IVisitor
    {
        public Canvas? Canvas { get; set; }

        public void Graphic(in CanvasTraversal.GraphicVisit visit)
        {
            var graphic = visit.Graphic;
            if (!visit.BlocksRaycasts || !graphic.RaycastTarget) return;
            if (visit.Clip is { } clip && !ContainsInclusive(clip, screen)) return;
            if (!graphic.RectTransform.ContainsWorldPoint(screen) || !graphic.IsRaycastLocationValid(screen)) return;
            hits.Add(new RaycastResult(graphic.GameObject, graphic, null, Canvas, screen, screen));
        }

        public void PushClip(RectangleF rect) { }

        public void PopClip() { }

        private static bool ContainsInclusive(RectangleF r, Vector2 p) => p.X >= r.Left && p.X <= r.Right && p.Y >= r.Top && p.Y <= r.Bottom;
    }
}
