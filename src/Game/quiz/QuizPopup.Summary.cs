using Game.Data;
using Game.Keyboard;
using Game.Player;
using Melotrasa.Platform;
using Vantor.Core;

namespace Game.UI;

public sealed partial class QuizPopup
{
    /// <summary>The confirm button: scores the selected answer, then moves to the next question or, after the last, to the summary.</summary>
    public void ConfirmClickHandler()
    {
        if (_CurrentQuestion < 0 || _CurrentQuestion >= _QuizItems.Length) return;
        foreach (var label in _Answers)
        {
            if (label.Exists()) label.Color = AnswerColor;
        }
        if (_SelectedAnswer == _QuizItems[_CurrentQuestion].ValidAnswer) _ValidAnswers += 1;
        _SelectedAnswer = 0;
        SetConfirmVisible(false);
        if (_CurrentQuestion < _QuizItems.Length - 1)
        {
            CurrentQuestion += 1;
            KeyboardController.Instance?.ResetLayer();
            return;
        }
        ShowSummary();
    }

    /// <summary>The pass or fail text of a quiz taken in <paramref name="district"/>, ready to show; empty without a district.</summary>
    public static string SummaryText(DistrictData? district, bool passed)
    {
        if (district is null) return "";
        return MyExtensions.ToNonBreakingSpace(passed ? district.QuizPositiveText : district.QuizNegativeText);
    }

    private void ShowSummary()
    {
        var puzzlePoint = PlayerController.Instance?.TempMinigameScore ?? 0;
        Log.Info("VA = " + _ValidAnswers + " , MG = " + puzzlePoint);
        var total = _ValidAnswers + puzzlePoint;
        var maximum = ScoreMaximum.For(Main.Instance?.ModeFull ?? GameModeFull.RegularEasy);
        var score = string.Format("{0}/{1}", total, maximum);
        if (_SummaryScoreLabel.Exists())
        {
            _SummaryScoreLabel.Value = score;
            if (_SummaryScoreLabel.GetComponent<KeyboardItem>() is { } reader) reader.ReadTextOverride = ScoreReadCaption + score;
        }
        var needed = _IsHard ? _QuizData!.MinScoreHard : _QuizData!.MinScoreEasy;
        var passed = total >= needed;
        if (_SummaryLabel.Exists()) _SummaryLabel.Value = SummaryText(DistrictOfQuiz(), passed);
        if (_AnimCheer.Exists()) _AnimCheer.SetActive(passed);
        if (_AnimIdle.Exists()) _AnimIdle.SetActive(!passed);
        DependencyManager.Instance.Resolve<IAudioProvider>()?.PlaySound2D(passed ? "MinigameWin" : "MinigameFail", false, 1f);
        ShowPortrait(_QuizData.PortraitIndex);
        if (_QuestionsView.Exists()) _QuestionsView.SetActive(false);
        if (_SummaryView.Exists()) _SummaryView.SetActive(true);
        Main.Instance?.RunMinigameScore(total, passed, _PlaceData!);
    }

    /// <summary>Spoken before the score of the summary.</summary>
    public const string ScoreReadCaption = "Wynik quizu: ";

    // The district on the map; a quiz opened while no district is shown (from the console) takes the district that holds its place.
    private DistrictData? DistrictOfQuiz()
    {
        if (UIController.GameMap?.ActiveDistrict is { } shown) return shown;
        var placeID = _PlaceData?.ID;
        var district = DataController.Instance?.Districts?.FirstOrDefault(d => d.PlacesID.Contains(placeID ?? ""));
        if (district is null) Log.Warning("QuizPopup: no district for place " + placeID + "; the summary has no closing text");
        return district;
    }

    private void ShowPortrait(int index)
    {
        foreach (var portrait in _SummaryPortraits)
        {
            if (portrait.Exists()) portrait.SetActive(false);
        }
        if (index >= 0 && index < _SummaryPortraits.Length && _SummaryPortraits[index].Exists()) _SummaryPortraits[index].SetActive(true);
        else Log.Warning("QuizPopup: there is no portrait " + index + "; the summary shows none");
    }
}
