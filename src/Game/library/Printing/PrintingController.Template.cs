using System.Numerics;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Melotrasa.Platform.World;

namespace Game.Printing;

public sealed partial class PrintingController
{
    /// <summary>The page size in pixels: A4 at 150 dots per inch.</summary>
    public static readonly Vector2 PageSize = new(1240, 1754);

    /// <summary>
    /// Builds the printing controller in the current scene: a hidden A4 page canvas with a framed
    /// text label, and a camera that never draws on its own (disabled) whose target is the page.
    /// </summary>
    public static PrintingController Build(Transform? parent = null)
    {
        var root = new GameObject("PrintingController", parent);
        var controller = root.AddComponent<PrintingController>();

        var page = GameObject.Create<RectTransform>("Page", root.Transform);
        var rect = (RectTransform)page.Transform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = PageSize;
        page.AddComponent<Canvas>();
        Widgets.Rounded(Widgets.Fill("Frame", rect, 60f), Color.White.WithAlpha(0f), Theme.Heather, 6f, 30f);
        var label = Widgets.Label(Widgets.Fill("Label", rect, 140f), "", Theme.HeadingSize, TextAnchor.UpperCenter);
        page.SetActive(false);

        var camera = root.AddComponent<Camera>();
        camera.Enabled = false;
        camera.TargetTexture = new RenderTexture((int)PageSize.X, (int)PageSize.Y, "printed page");
        camera.BackgroundColor = Color.White;

        controller._Renderer = page;
        controller._Label = label;
        controller._Camera = camera;
        return controller;
    }
}
