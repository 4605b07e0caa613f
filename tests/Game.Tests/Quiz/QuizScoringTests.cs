/*
 * Runs whole quizzes on a QuizStage and checks the questions asked, the total, the verdict and
 * what the player's record keeps. The total is the right answers plus the puzzle point held in
 * TempMinigameScore, and it is judged once the last question is confirmed. A place's state goes
 * from -1 (closed) through 0 (open) to 1 (done), and a pass moves both this place and the next one
 * on. The last tests cover a quiz that cannot run, which must report why and credit nothing.
 */
using Game.Data;
using Game.UI;
using Melotrasa.Platform;
using Vantor.Core;

namespace Game.Tests.Quiz;

/// <summary>The quiz of the first district's special place in the whole game: questions by difficulty, the total, the pass mark and the crediting.</summary>
public sealed class QuizScoringTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_difficulty_picks_the_question_list_asked_in_record_order(int difficulty)
    {
        using var s = new QuizStage(difficulty: difficulty);
        var popup = s.Open();
        var record = QuizStage.Quiz();
        var expected = difficulty == 1 ? record.ItemsHard : record.Items;
        Assert.Equal(expected.Select(q => q.Question), popup.QuizItems.Select(q => q.Question));
        // Answers one question per round, so the order and the shown answers are checked at each
        // step; the last answer leads to the summary.
        for (var i = 0; i < expected.Count; i++)
        {
            Assert.Equal(i, popup.CurrentQuestion);
            Assert.Equal(expected[i].Question, popup._ContentText!.Value);
            Assert.Equal(expected[i].Answers, QuizStage.ShownAnswers(popup));
            QuizStage.Answer(popup, true);
        }
        Assert.True(popup._SummaryView!.ActiveSelf);
        Assert.False(popup._QuestionsView!.ActiveSelf);
    }

    /// <summary>
    /// Each character of rightAnswers is one question, 1 for right. An easy quiz counts two
    /// questions plus the puzzle point, so "10" with a point gives 2/3, but in blind mode it is out
    /// of 2. A hard quiz is out of its six questions. Half is not enough: 3/6 fails and 4/6 passes.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Regular, 0, 1, "10", "2/3", true)]
    [InlineData(GameMode.Regular, 0, 0, "10", "1/3", false)]
    [InlineData(GameMode.Regular, 0, 1, "00", "1/3", false)]
    [InlineData(GameMode.Blind, 0, 0, "11", "2/2", true)]
    [InlineData(GameMode.Deaf, 0, 1, "11", "3/3", true)]
    [InlineData(GameMode.Regular, 1, 0, "111100", "4/6", true)]
    [InlineData(GameMode.Regular, 1, 0, "011100", "3/6", false)]
    [InlineData(GameMode.Blind, 1, 0, "110111", "5/6", true)]
    public void The_total_with_the_puzzle_point_is_shown_judged_and_credited(GameMode mode, int difficulty, int puzzlePoint, string rightAnswers, string shown, bool passed)
    {
        using var s = new QuizStage(mode, difficulty);
        s.F.Player.SetPlaceState("P_0_S", 0);
        var popup = s.Open();
        // Has to be set before the last answer, because the total is worked out when the summary
        // appears.
        s.F.Player.TempMinigameScore = puzzlePoint;
        QuizStage.Answer(popup, rightAnswers.Select(c => c == '1').ToArray());

        var right = rightAnswers.Count(c => c == '1');
        var total = right + puzzlePoint;
        Assert.Equal(shown, popup._SummaryScoreLabel!.Value);
        Assert.Contains("VA = " + right + " , MG = " + puzzlePoint, s.F.Host.LogMessages(LogLevel.Info));
        var district = DataController.Instance!.GetDistrict("D_0")!;
        // The label holds the converted text, so the expected district text goes through the same
        // conversion before the comparison.
        Assert.Equal(MyExtensions.ToNonBreakingSpace(passed ? district.QuizPositiveText : district.QuizNegativeText), popup._SummaryLabel!.Value);
        Assert.Equal(passed, popup._AnimCheer!.ActiveSelf);
        Assert.Equal(!passed, popup._AnimIdle!.ActiveSelf);
        Assert.Contains(passed ? "MinigameWin" : "MinigameFail", s.Audio.Played);
        // Checks that the other sound is absent as well, since playing both would satisfy the line
        // above.
        Assert.DoesNotContain(passed ? "MinigameFail" : "MinigameWin", s.Audio.Played);
        // The total is credited after a fail too; only the place states depend on passing.
        Assert.Equal(total, s.F.Player.GetScoreForPlace("P_0_S"));
        // A pass marks the place done and opens the next one; a fail leaves both as they were.
        var next = DataController.Instance.GetPlace("P_0_S")!.NextID;
        Assert.Equal(passed ? 1 : 0, s.F.Player.GetPlaceState("P_0_S"));
        Assert.Equal(passed ? 0 : -1, s.F.Player.GetPlaceState(next));
    }

    [Fact]
    public void The_summary_shows_only_the_quizs_portrait()
    {
        using var s = new QuizStage();
        var popup = s.Open();
        QuizStage.Answer(popup, true, true);
        var index = QuizStage.Quiz().PortraitIndex;
        Assert.Equal(QuizPopup.PortraitCount, popup._SummaryPortraits.Length);
        // Compares every portrait with the index, so one left on by mistake fails just like a
        // missing one.
        for (var i = 0; i < popup._SummaryPortraits.Length; i++) Assert.Equal(i == index, popup._SummaryPortraits[i].ActiveSelf);
    }

    [Fact]
    public void A_worse_second_run_keeps_the_best_total()
    {
        using var s = new QuizStage();
        s.F.Player.SetPlaceState("P_0_S", 0);
        // Two right answers without a puzzle point make 2/3, which passes and marks the place
        // done.
        QuizStage.Answer(s.Open(), true, true);
        s.Popup!.CloseClickHandler();
        s.F.Seconds(0.5);
        var second = s.Open();
        Assert.Equal(0, second.ValidAnswers);
        QuizStage.Answer(second, false, false);
        Assert.Equal("0/3", second._SummaryScoreLabel!.Value);
        Assert.Equal(2, s.F.Player.GetScoreForPlace("P_0_S"));
        // The failed second run does not take the done state back either.
        Assert.Equal(1, s.F.Player.GetPlaceState("P_0_S"));
    }

    /// <summary>
    /// The two cases fail at different steps: P_0_0 is a known place for which no quiz is found,
    /// while P_9_9 does not lead to a place at all.
    /// </summary>
    [Theory]
    [InlineData("P_0_0", "there is no quiz '' for place P_0_0")]
    [InlineData("P_9_9", "no place was given")]
    public void A_place_without_a_quiz_says_so_and_closes_cleanly(string placeID, string reason)
    {
        using var s = new QuizStage();
        var popup = s.Open(placeID);
        Assert.Equal(QuizPopup.CannotRunText, popup._ContentText!.Value);
        Assert.Empty(QuizStage.ShownAnswers(popup));
        Assert.False(popup._ConfirmButton!.GameObject.ActiveSelf);
        Assert.Contains("QuizPopup: cannot run the quiz: " + reason, s.F.Host.LogMessages(LogLevel.Error));
        popup.CloseClickHandler();
        s.F.Seconds(0.5);
        Assert.False(s.F.Panels.IsPanelVisible(PanelName.QuizPopup));
        Assert.Equal(0, s.F.Player.GetScoreForPlace(placeID));
    }

    [Fact]
    public void A_quiz_without_questions_for_the_difficulty_cannot_run()
    {
        using var s = new QuizStage(difficulty: 1);
        // Empties the loaded record itself, so this has to happen before the popup opens and picks
        // its questions.
        QuizStage.Quiz().ItemsHard.Clear();
        var popup = s.Open();
        Assert.Equal(QuizPopup.CannotRunText, popup._ContentText!.Value);
        Assert.Contains("QuizPopup: cannot run the quiz: quiz Q_0 has no questions for this difficulty", s.F.Host.LogMessages(LogLevel.Error));
        // Confirming with no question running must be ignored; otherwise an empty quiz would go
        // straight to its summary.
        popup.ConfirmClickHandler();
        Assert.False(popup._SummaryView!.ActiveSelf);
    }
}
