using System.Collections;
using Melotrasa.Platform;
using Vantor.Core;

namespace Game.UI;

/// <summary>
/// The splash sequence played once at start. <see cref="Running"/> is true from <see cref="Run"/>
/// until the sequence reports its end through <see cref="FinishHandler"/>.
/// </summary>
public sealed class SplashScreens : Component
{
    /// <summary>How long each of the two splash pictures stays, in seconds.</summary>
    public float _PictureSeconds = 1.5f;

    /// <summary>True while the splash sequence plays.</summary>
    public static bool Running { get; set; }

    /// <summary>Starts the sequence: the studio splash with its sound, then the game splash with its sound, then the end.</summary>
    public void Run()
    {
        Running = true;
        StartTask(Sequence());
    }

    /// <summary>Called when the last picture has been shown.</summary>
    public void FinishHandler() => Running = false;

    /// <summary>Called as the first picture appears.</summary>
    public void PlaySplashSound() => DependencyManager.Instance.Resolve<IAudioProvider>()?.PlaySound2D("Splash", false, 1f);

    /// <summary>Called as the game's own picture appears.</summary>
    public void PlayGameSplashSound() => DependencyManager.Instance.Resolve<IAudioProvider>()?.PlaySound2D("GameSplash", false, 1f);

    private IEnumerator Sequence()
    {
        PlaySplashSound();
        yield return Wait.Seconds(_PictureSeconds);
        PlayGameSplashSound();
        yield return Wait.Seconds(_PictureSeconds);
        FinishHandler();
    }
}
