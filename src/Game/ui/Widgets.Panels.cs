using System.Numerics;
using Melotrasa.Platform;
using Melotrasa.Platform.Animation;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

public static partial class Widgets
{
    /// <summary>Name of the child of a panel root that scales while the panel opens and closes.</summary>
    public const string WindowName = "Window";

    /// <summary>
    /// The root of a panel template: a screen canvas above the views with a group that starts
    /// transparent (the open animation brings it in), an optional dim backdrop that catches the
    /// pointer so nothing behind the popup reacts, and the panel's animator with the open and close
    /// clips. The caller adds its <see cref="Panel"/> component and builds the window.
    /// </summary>
    public static GameObject PanelRoot(string name, Transform? parent, bool backdrop)
    {
        var canvas = ScreenCanvas(name, parent, Theme.PanelsSortingOrder);
        var root = canvas.GameObject;
        root.AddComponent<CanvasGroup>().Alpha = 0f;
        if (backdrop) Solid(Fill("Backdrop", root.Transform), Theme.Backdrop, raycastTarget: true);
        root.AddComponent<Animator>().Controller = PanelAnimation(WindowName);
        return root;
    }

    /// <summary>The paper window of a popup (child "Window" of the root), centred, with its nine-slice frame.</summary>
    public static RectTransform PanelWindow(GameObject root, Vector2 size, Vector2? position = null)
    {
        var window = Rect(WindowName, root.Transform, position ?? Vector2.Zero, size);
        window.LocalScale = new Vector3(Theme.PanelClosedScale, Theme.PanelClosedScale, 1f);
        var frame = SlicedPicture(window, "Art/UI/Panel", PanelBorder);
        frame.RaycastTarget = true;
        return window;
    }

    /// <summary>
    /// The open and close clips every panel shares: open fades the root in and scales the window
    /// up from 0.9, close does the reverse; their ends call the panel's finish triggers. A close
    /// asked for while the panel is still opening starts at once.
    /// </summary>
    public static AnimatorController PanelAnimation(string windowPath)
    {
        var seconds = Theme.PanelAnimationSeconds;
        var small = new Vector3(Theme.PanelClosedScale, Theme.PanelClosedScale, 1f);
        var controller = new AnimatorController();
        controller.AddState("Hidden", 0f)
            .OnTrigger("Open", "Opening")
            .OnTrigger("Close", "Closing");
        controller.AddState("Opening", seconds)
            .Track(new AnimationTrack("", AnimatedProperty.GroupAlpha).Key(0f, 0f).Key(seconds, 1f))
            .Track(new AnimationTrack(windowPath, AnimatedProperty.LocalScale).Key(0f, small, Ease.OutCubic).Key(seconds, Vector3.One))
            .EventAtEnd(nameof(Panel.AnimatorOpenFinishTrigger))
            .OnTrigger("Close", "Closing")
            .OnEnd("Shown");
        controller.AddState("Shown", 0f)
            .OnTrigger("Close", "Closing");
        controller.AddState("Closing", seconds)
            .Track(new AnimationTrack("", AnimatedProperty.GroupAlpha).Key(0f, 1f).Key(seconds, 0f))
            .Track(new AnimationTrack(windowPath, AnimatedProperty.LocalScale).Key(0f, Vector3.One, Ease.InCubic).Key(seconds, small))
            .EventAtEnd(nameof(Panel.AnimatorCloseFinishTrigger))
            .OnEnd("Closed");
        controller.AddState("Closed", 0f);
        controller.DefaultState = "Hidden";
        return controller;
    }

    /// <summary>Registers a panel template under "Panels/" + the name, built by <paramref name="build"/> under the panel manager.</summary>
    public static void RegisterPanel(Runtime runtime, PanelName name, Func<Transform?, GameObject> build)
        => runtime.Services.Resources.RegisterTemplate(new Template("Panels/" + name, build));
}
