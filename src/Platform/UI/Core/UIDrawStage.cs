using System.Drawing;

namespace Melotrasa.Platform.UI;

/// <summary>
/// Draws every active canvas, in sorting order, over the world into the screen pass: graphics in
/// hierarchy order, colours multiplied by the canvas groups' alpha, masks as clip push/pop.
/// Rebuilds dirty layout first.
/// </summary>
public sealed class UIDrawStage : IDrawStage
{
    private readonly UISystem _system;

    internal UIDrawStage(UISystem system)
    {
        _system = system;
    }

    /// <summary>Called by the host once a frame, after the world was drawn.</summary>
    public void Draw(Runtime runtime, DrawList screen)
    {
        _system.RebuildLayoutIfDirty();
        var visitor = new DrawVisitor(screen, runtime.Services.Log);
        foreach (var canvas in _system.SortedCanvases())
        {
            CanvasTraversal.Walk(canvas, visitor);
        }
    }

    /// <summary>
    /// Draws the one canvas <paramref name="canvas"/> and its subtree into <paramref name="list"/>,
    /// for a capture into a picture; rebuilds dirty layout first. The canvas's own rectangle gives
    /// the coordinates, so a canvas at the origin draws into a target of its size one to one.
    /// </summary>
    public void DrawCanvas(Canvas canvas, DrawList list, PlatformLog log)
    {
        _system.RebuildLayoutIfDirty();
        CanvasTraversal.Walk(canvas, new DrawVisitor(list, log));
    }

    private sealed class DrawVisitor(DrawList list, PlatformLog log) : CanvasTraversal.IVisitor
    {
        public void Graphic(in CanvasTraversal.GraphicVisit visit)
        {
            if (visit.Alpha <= 0f) return;
            try
            {
                visit.Graphic.Draw(list, visit.Alpha);
            }
            catch (Exception ex)
            {
                log.Error($"Drawing {visit.Graphic.GetType().Name} on '{visit.Graphic.Name}' failed: {ex.Message}");
            }
        }

        public void PushClip(RectangleF rect) => list.PushClip(rect);

        public void PopClip() => list.PopClip();
    }
}
