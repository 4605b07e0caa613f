using System.Drawing;

namespace Melotrasa.Platform.UI;

/// <summary>
/// Walks a canvas's subtree in draw order (parents before children, siblings in order), skipping
/// inactive objects and nested canvases that sort themselves, and tracks what drawing and
/// hit-testing share: the group alpha, whether groups let the pointer through, and the clip.
/// </summary>
internal static class CanvasTraversal
{
    /// <summary>What the walk knows about one graphic it reaches.</summary>
    internal readonly record struct GraphicVisit(Graphic Graphic, float Alpha, bool BlocksRaycasts, RectangleF? Clip);

    internal interface IVisitor
    {
        void Graphic(in GraphicVisit visit);

        void PushClip(RectangleF rect);

        void PopClip();
    }

    /// <summary>Walks the canvas <paramref name="canvas"/>; groups above it count too (a nested canvas inside a faded panel).</summary>
    public static void Walk(Canvas canvas, IVisitor visitor)
    {
        var parent = canvas.Transform.Parent;
        var alpha = parent is null ? 1f : CanvasGroup.AlphaOf(parent.GameObject);
        var blocks = parent is null || CanvasGroup.AllowsRaycasts(parent.GameObject);
        Node(canvas.Transform, canvas, alpha, blocks, null, visitor);
    }

    private static void Node(Transform node, Canvas root, float alpha, bool blocks, RectangleF? clip, IVisitor visitor)
    {
        var go = node.GameObject;
        if (!go.Exists() || !go.ActiveSelf) return;
        var canvas = go.GetComponent<Canvas>();
        if (canvas is not null && canvas != root && canvas.Enabled && canvas.OverrideSorting) return;
        if (canvas is { Enabled: true } && go.GetComponent<GraphicRaycaster>() is { Enabled: false }) blocks = false;

        var components = go.Components;
        for (var c = 0; c < components.Count; c++)
        {
            if (components[c] is not CanvasGroup group || !group.Enabled || group.IsDestroyed) continue;
            alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
            blocks = group.IgnoreParentGroups ? group.BlocksRaycasts : blocks && group.BlocksRaycasts;
        }
        if (alpha <= 0f && !blocks) return;

        var rect = node as RectTransform;
        var pushed = 0;
        if (rect is not null && go.GetComponent<RectMask2D>() is { Enabled: true })
        {
            clip = Push(rect, clip, visitor);
            pushed++;
        }
        var mask = go.GetComponent<Mask>();
        var masking = rect is not null && mask is { Enabled: true };
        var first = true;
        for (var c = 0; c < components.Count; c++)
        {
            if (components[c] is not Graphic graphic || !graphic.Enabled || graphic.IsDestroyed) continue;
            var shown = !(masking && first && !mask!.ShowMaskGraphic);
            first = false;
            visitor.Graphic(new GraphicVisit(graphic, shown ? alpha : 0f, blocks, clip));
        }
        if (masking)
        {
            clip = Push(rect!, clip, visitor);
            pushed++;
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Node(children[i], root, alpha, blocks, clip, visitor);
        }
        for (var i = 0; i < pushed; i++) visitor.PopClip();
    }

    private static RectangleF Push(RectTransform rect, RectangleF? clip, IVisitor visitor)
    {
        var bounds = rect.WorldBounds;
        visitor.PushClip(bounds);
        return clip is { } outer ? RectangleF.Intersect(outer, bounds) : bounds;
    }
}
