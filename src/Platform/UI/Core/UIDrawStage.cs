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
    private readonly List<Canvas> _canvases = new();
    private readonly DrawVisitor _visitor = new();

    internal UIDrawStage(UISystem system)
    {
        _system = system;
    }

    /// <summary>Called by the host once a frame, after the world was drawn.</summary>
    public void Draw(Runtime runtime, DrawList screen)
    {
        _system.RebuildLayoutIfDirty();
        _system.SortedCanvases(_canvases);
        _visitor.List = screen;
        _visitor.Log = runtime.Services.Log;
        try
        {
            foreach (var canvas in _canvases)
            {
                CanvasTraversal.Walk(canvas, _visitor);
            }
        }
        finally
        {
            _visitor.List = null;
            _visitor.Log = null;
            _canvases.Clear();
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
        CanvasTraversal.Walk(canvas, new DrawVisitor { List = list, Log = log });
    }

    /// <summary>Kept between frames; holds the list and log only while a draw runs.</summary>
    private sealed class DrawVisitor : CanvasTraversal.IVisitor
    {
        public DrawList? List { get; set; }

        public PlatformLog? Log { get; set; }

        public void Graphic(in CanvasTraversal.GraphicVisit visit)
        {
            if (visit.Alpha <= 0f || List is null) return;
            try
            {
                visit.Graphic.Draw(List, visit.Alpha);
            }
            catch (Exception ex)
            {
                Log?.Error($"Drawing {visit.Graphic.GetType().Name} on '{visit.Graphic.Name}' failed: {ex.Message}");
            }
        }

        public void PushClip(RectangleF rect) => List?.PushClip(rect);

        public void PopClip() => List?.PopClip();
    }
}
