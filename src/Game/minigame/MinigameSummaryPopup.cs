using Game.Minigame;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

/// <summary>
/// Shows the result of a minigame run: the share of valid hits turned into 0, 1 or 2 points,
/// credited to the place that started the run. Offers a replay or the way back to the map.
/// </summary>
public sealed class MinigameSummaryPopup : Panel
{
    /// <summary>Shown when the run scored.</summary>
    public GameObject? _AnimCheer;

    /// <summary>Shown when it did not.</summary>
    public GameObject? _AnimIdle;

    /// <summary>The result text.</summary>
    public Text? _SummaryScoreLabel;

    /// <inheritdoc />
    protected override PanelName _PanelName => PanelName.MinigameSummaryPopup;

    /// <summary>Whole percent of valid hits among <paramref name="notes"/>, truncated; 0 without notes.</summary>
    public static int Percent(int hits, int notes) => notes <= 0 ? 0 : (int)((float)hits / notes * 100f);

    /// <summary>Points for a percentage: 0 up to 30, 1 up to 60, 2 from 61.</summary>
    public static int ScoreFor(int percent) => percent <= 30 ? 0 : percent <= 60 ? 1 : 2;

    /// <summary>The result text: "PUNKTY:", a line break, the score ("+" before a gain) and the percentage.</summary>
    public static string ResultText(int score, int percent) => "PUNKTY:\n" + (score > 0 ? "+" : "") + score + " (" + percent + "% TRAFIEŃ)";

    /// <summary>The close button: back to the map when the minigame is on show.</summary>
    public void CloseClickHandler()
    {
        Log.Info("CloseClickHandler");
        Close();
        var views = UIController.Instance;
        if (views is not null && views.MyViewMode == UIController.ViewMode.Minigame) views.MyViewMode = UIController.ViewMode.Map;
    }

    /// <summary>The replay button: a new run of the same record; the view stays on the minigame.</summary>
    public void ReplayClickHandler()
    {
        Log.Info("ReplayClickHandler");
        var minigame = UIController.GameMinigame;
        if (minigame.Exists()) minigame.ResetClickHandler();
        else Log.Error("MinigameSummaryPopup: no minigame view to replay in");
        Close();
    }

    /// <inheritdoc />
    protected override void OpenBeginHandler()
    {
        base.OpenBeginHandler();
        var views = UIController.Instance;
        if (views is not null) views.MuteAmbient = true;
        var notes = MinigameController.Instance?.CurrentData?.Points.Count ?? 0;
        var percent = Percent(Minigame.HittedValid, notes);
        var score = ScoreFor(percent);
        if (_SummaryScoreLabel.Exists()) _SummaryScoreLabel.Value = ResultText(score, percent);
        if (_AnimCheer.Exists()) _AnimCheer.SetActive(score > 0);
        if (_AnimIdle.Exists()) _AnimIdle.SetActive(score == 0);
        var place = Main.LastPlaceData;
        if (place is null)
        {
            Log.Warning("MinigameSummaryPopup: the run was not started from a place; its " + score + " points are not stored");
            return;
        }
        Main.Instance?.RunMinigameScore(score, score > 0, place);
    }

    /// <inheritdoc />
    protected override void CloseBeginHandler()
    {
        var views = UIController.Instance;
        if (views is not null) views.MuteAmbient = false;
    }
}
