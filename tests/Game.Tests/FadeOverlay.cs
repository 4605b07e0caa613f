using Game.UI;
using Melotrasa.Platform;

namespace Game.Tests;

/// <summary>Gives a bare view controller the fade overlay that its view switches run through.</summary>
internal static class FadeOverlay
{
    public static Fade AddTo(UIController views)
    {
        var overlay = new GameObject("Fade", views.Transform);
        overlay.AddComponent<Melotrasa.Platform.UI.CanvasGroup>();
        views._Fade = overlay.AddComponent<Fade>();
        return views._Fade;
    }
}
