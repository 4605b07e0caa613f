/*
 * Builds the splash canvas and the animation that runs on it. Build leaves the animator disabled
 * and without a controller; Run later creates one with Sequence and enables it. The states call
 * the component's sound and finish methods by name, and FinishHandler clears Running once the
 * title has faded out.
 */
using Melotrasa.Platform;
using Melotrasa.Platform.Animation;
using Melotrasa.Platform.UI;

namespace Game.UI;

public sealed partial class SplashScreens
{
    private const int SplashSortingOrder = 200;

    /// <summary>Builds the splash: the two full-screen pictures over a paper background, both transparent until the animation shows them.</summary>
    public static SplashScreens Build()
    {
        var canvas = Widgets.ScreenCanvas("SplashScreens", null, SplashSortingOrder);
        var splash = canvas.GameObject.AddComponent<SplashScreens>();
        Widgets.Solid(Widgets.Fill("Background", canvas.Transform), Theme.Paper, raycastTarget: true);
        // These names serve twice: as the picture file under Art/Splash and as the path by which
        // the Appear tracks find the object, so a rename must reach Sequence too.
        foreach (var name in new[] { "Studio", "Title" })
        {
            var picture = Widgets.Fill(name, canvas.Transform);
            Widgets.Picture(picture, "Art/Splash/" + name, preserveAspect: true);
            picture.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        }
        splash._Animator = canvas.GameObject.AddComponent(new Animator { Enabled = false });
        return splash;
    }

    // Studio in, hold, out; title in, hold, out. The sounds start as each picture begins to appear.
    private static AnimatorController Sequence(float pictureSeconds)
    {
        // With the default 1.5 seconds a fade lasts 0.5 and a whole state 0.5 + 1.5 + 0.5 = 2.5,
        // which matches the last key in Appear.
        var fade = pictureSeconds / 3f;
        var whole = fade + pictureSeconds + fade;
        var controller = new AnimatorController();
        controller.AddState("Studio", whole)
            .Track(Appear("Studio", fade, pictureSeconds))
            .Event(0f, nameof(PlaySplashSound))
            .OnEnd("Title");
        controller.AddState("Title", whole)
            .Track(Appear("Title", fade, pictureSeconds))
            .Event(0f, nameof(PlayGameSplashSound))
            .EventAtEnd(nameof(FinishHandler))
            .OnEnd("Done");
        // An empty state with no successor, so the sequence comes to rest here.
        controller.AddState("Done", 0f);
        controller.DefaultState = "Studio";
        return controller;
    }

    private static AnimationTrack Appear(string path, float fade, float hold)
        => new AnimationTrack(path, AnimatedProperty.GroupAlpha)
            .Key(0f, 0f, Ease.OutCubic)
            .Key(fade, 1f)
            .Key(fade + hold, 1f, Ease.InCubic)
            .Key(fade + hold + fade, 0f);
}
