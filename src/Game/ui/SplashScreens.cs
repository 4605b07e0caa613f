using Melotrasa.Platform;
using Melotrasa.Platform.Animation;
using Vantor.Core;

namespace Game.UI;

/// <summary>
/// The splash sequence played once at start: the studio's picture with its sound, then the game's
/// title with its own. <see cref="Running"/> is true from <see cref="Run"/> until the animation
/// reports its end through <see cref="FinishHandler"/>.
/// </summary>
public sealed partial class SplashScreens : Component
{
    /// <summary>How long each of the two pictures stays fully shown, in seconds; the fades take a third of it.</summary>
    public float _PictureSeconds = 1.5f;

    /// <summary>The animation of the sequence, disabled until it starts; set in the scene.</summary>
    public Animator? _Animator;

    /// <summary>True while the splash sequence plays.</summary>
    public static bool Running { get; set; }

    /// <summary>Starts the sequence. Without its animation it ends at once (and says so), so the start never waits for nothing.</summary>
    public void Run()
    {
        Running = true;
        if (!_Animator.Exists())
        {
            Log.Error("SplashScreens: no splash animation in the scene; the splash is skipped");
            FinishHandler();
            return;
        }
        _Animator.Controller = Sequence(_PictureSeconds);
        _Animator.Enabled = true;
    }

    /// <summary>Called by the animation when the last picture has faded out.</summary>
    public void FinishHandler() => Running = false;

    /// <summary>Called by the animation as the studio's picture appears.</summary>
    public void PlaySplashSound() => DependencyManager.Instance.Resolve<IAudioProvider>()?.PlaySound2D("Splash", false, 1f);

    /// <summary>Called by the animation as the game's title appears.</summary>
    public void PlayGameSplashSound() => DependencyManager.Instance.Resolve<IAudioProvider>()?.PlaySound2D("GameSplash", false, 1f);
}
