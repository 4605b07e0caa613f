using System.Collections;
using Game.Data;
using Game.UI;
using Melotrasa.Platform;

namespace Game;

public sealed partial class Main
{
    /// <summary>Seconds between switching to the minigame view and starting the run; the fade covers the screen after 0.6 s.</summary>
    public const float MinigameStartDelay = 1.1f;

    /// <summary>
    /// Switches to the minigame view and, once the fade has covered the screen, runs the rhythm
    /// minigame of the record <paramref name="minigameID"/> with the clip's leading silence.
    /// An id without a record is logged and changes nothing.
    /// </summary>
    public void RunMinigame(string minigameID) => StartTask(RunMinigameTask(minigameID));

    /// <summary>Seconds before the quiz replay repeats the last map click.</summary>
    public const float ReplayQuizDelay = 0.5f;

    /// <summary>Repeats, after a short pause, the click on the map button clicked last; the quiz's replay button calls it.</summary>
    public void ReplayQuiz() => StartTask(ReplayQuizTask());

    private static IEnumerator ReplayQuizTask()
    {
        yield return Wait.Seconds(ReplayQuizDelay);
        MapButton.LastClickedMapButton?.PointerClick();
    }

    private IEnumerator RunMinigameTask(string minigameID)
    {
        var data = DataController.Instance?.GetMinigame(minigameID);
        if (data is null)
        {
            Log.Error("RunMinigame: there is no minigame " + minigameID);
            yield break;
        }
        UI.Minigame.Started = false;
        var views = UIController.Instance;
        if (views is not null) views.MyViewMode = UIController.ViewMode.Minigame;
        yield return Wait.Seconds(MinigameStartDelay);
        UI.Minigame.Started = false;
        var minigame = UIController.GameMinigame;
        if (minigame.Exists()) minigame.Run(data, true, false, false);
        else Log.Error("RunMinigame: the scene has no minigame view");
    }
}
