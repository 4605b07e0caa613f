/*
 * Plays QuizPopup through its handlers, through pointer clicks and through the keyboard. The steps
 * are the same each time: selecting an answer colours it and shows the confirm button, and
 * confirming scores it and moves on to the next question or, after the last, to the summary. The
 * keyboard test relies on Press and MoveTo, which pace the keys and move the focus. The last two
 * tests follow the popup's place among the other screens, on replay and under the help panel.
 */
using Game.Keyboard;
using Game.UI;
using Melotrasa.Platform;
using Vantor.Core;
using Vantor.UI;

namespace Game.Tests.Quiz;

/// <summary>Answering the quiz with the pointer and with the keyboard, the selection colours, speech, and the replay through the map.</summary>
public sealed class QuizInputTests
{
    [Fact]
    public void Only_the_last_selected_answer_is_yellow_until_the_confirmation()
    {
        using var s = new QuizStage();
        var popup = s.Open();
        // Nothing is selected yet, so there is nothing to confirm and the button stays hidden.
        Assert.False(popup._ConfirmButton!.GameObject.ActiveSelf);
        popup.AnswerClickHandler(2);
        // Selecting again before confirming replaces the earlier choice, so answer 2 loses its
        // colour.
        popup.AnswerClickHandler(1);
        Assert.Equal(new[] { QuizPopup.AnswerColor, QuizPopup.SelectedAnswerColor, QuizPopup.AnswerColor, QuizPopup.AnswerColor }, popup._Answers.Select(a => a.Color));
        Assert.True(popup._ConfirmButton.GameObject.ActiveSelf);
        Assert.Equal(1, popup.SelectedAnswer);
        popup.ConfirmClickHandler();
        Assert.All(popup._Answers, a => Assert.Equal(QuizPopup.AnswerColor, a.Color));
        Assert.False(popup._ConfirmButton.GameObject.ActiveSelf);
        // 0 is also the index of the first answer, so SelectedAnswer alone cannot tell "none" from
        // "first"; the hidden confirm button can.
        Assert.Equal(0, popup.SelectedAnswer);
        Assert.Equal(1, popup.CurrentQuestion);
        // The first question's right answer is 0, so answer 1 scored nothing and no right answer is revealed.
        Assert.Equal(0, popup.ValidAnswers);
    }

    [Fact]
    public void The_pointer_selects_and_confirms_answers_through_the_buttons()
    {
        using var s = new QuizStage();
        var popup = s.Open();
        var record = QuizStage.Quiz();
        foreach (var question in record.Items)
        {
            // _Answers holds the text labels, and the button to click is the parent of each.
            s.F.Host.Click(ScreensFixture.CentreOf(popup._Answers[question.ValidAnswer].Transform.Parent!));
            s.F.Host.Step(2);
            Assert.Equal(question.ValidAnswer, popup.SelectedAnswer);
            Assert.Equal(QuizPopup.SelectedAnswerColor, popup._Answers[question.ValidAnswer].Color);
            s.F.Host.Click(ScreensFixture.CentreOf(popup._ConfirmButton!.Transform));
            s.F.Host.Step(2);
        }
        Assert.True(popup._SummaryView!.ActiveSelf);
        // Both answers are right, but the total is out of three, because an easy quiz also counts
        // the puzzle point and none was earned here.
        Assert.Equal("2/3", popup._SummaryScoreLabel!.Value);
    }

    [Fact]
    public void A_blind_player_answers_by_keyboard_and_hears_each_question_with_its_caption()
    {
        using var s = new QuizStage(GameMode.Blind);
        var popup = s.Open();
        var keyboard = KeyboardController.Instance!;
        var record = QuizStage.Quiz();
        for (var i = 0; i < record.Items.Count; i++)
        {
            var question = record.Items[i];
            var spokenQuestion = QuizPopup.QuestionCaption(i) + question.Question;
            // Every new question takes the focus back to its text, so the player starts from the
            // question and not from the last button used.
            Assert.Same(popup._ContentText!.GetComponent<KeyboardItem>(), keyboard.ActiveItem);
            Assert.Equal(spokenQuestion, keyboard.ActiveItem!.ReadText);
            // A touch build resets the focus, and so speaks the question, only after a confirmation.
            if (i > 0) Assert.Equal(spokenQuestion, s.Speech.Calls.Last());
            MoveTo(s, keyboard, popup._Answers[question.ValidAnswer].Transform.Parent!.GameObject);
            Press(s, Key.Space);
            Assert.Equal(question.ValidAnswer, popup.SelectedAnswer);
            MoveTo(s, keyboard, popup._ConfirmButton!.GameObject);
            Press(s, Key.Space);
        }
        Assert.Equal("Quiz, Drugie pytanie: ", QuizPopup.QuestionCaption(1));
        // In blind mode the easy quiz is counted out of its two questions alone, with no puzzle
        // point in the total.
        Assert.Equal("2/2", popup._SummaryScoreLabel!.Value);
        Assert.Equal(QuizPopup.ScoreReadCaption + "2/2", s.Speech.Calls.Last());
        // Selecting an answer asks for no speech on a touch build.
        Assert.DoesNotContain(s.Speech.Calls, c => c.StartsWith("WYBRANA OPCJA", StringComparison.Ordinal));
    }

    [Fact]
    public void Replay_closes_the_quiz_and_the_map_button_opens_a_fresh_one()
    {
        using var s = new QuizStage(difficulty: 1);
        // State 0 marks the place as open but not done.
        s.F.Player.SetPlaceState("P_0_S", 0);
        var button = UIController.GameMap!.SpawnedItems.Select(i => i.GetComponent<MapButton>()!).Single(b => b.Data!.ID == "P_0_S");
        button.PointerClick();
        s.F.Seconds(0.3);
        var first = s.Popup!;
        // The hard list has six questions, so six right answers bring up the summary.
        QuizStage.Answer(first, true, true, true, true, true, true);
        // Set only after the quiz has been scored, so it cannot change the first total; it is
        // there to show that the replay clears it.
        s.F.Player.TempMinigameScore = 1;
        first.ReplayClickHandler();
        // The replay reopens the quiz after a delay, so the wait covers that delay and the
        // opening.
        s.F.Seconds(Main.ReplayQuizDelay + 0.3);
        var second = s.Popup;
        Assert.False(first.Exists());
        Assert.NotNull(second);
        Assert.True(second!._QuestionsView!.ActiveSelf);
        Assert.Equal(0, second.CurrentQuestion);
        Assert.Equal(0, second.ValidAnswers);
        // The map button's press clears the puzzle point, so a hard quiz counts right answers only.
        Assert.Equal(0, s.F.Player.TempMinigameScore);
        // The six right answers of the first run stay credited, since the fresh quiz has not been
        // finished.
        Assert.Equal(6, s.F.Player.GetScoreForPlace("P_0_S"));
    }

    [Fact]
    public void Help_opens_over_the_quiz_and_escape_closes_the_help_before_the_quiz()
    {
        using var s = new QuizStage();
        var popup = s.Open();
        popup.HelpClickHandler();
        s.F.Seconds(0.3);
        var help = (GameHelperPopup)s.F.Panels.GetVisiblePanel(PanelName.GameHelperPopup)!;
        Assert.NotNull(help);
        // Escape closes only the topmost panel, so two presses are needed, with time for the
        // closing animation after each.
        s.F.Tap(Key.Escape);
        s.F.Seconds(0.3);
        Assert.False(s.F.Panels.IsPanelVisible(PanelName.GameHelperPopup));
        Assert.True(s.F.Panels.IsPanelVisible(PanelName.QuizPopup));
        s.F.Tap(Key.Escape);
        s.F.Seconds(0.3);
        Assert.False(s.F.Panels.IsPanelVisible(PanelName.QuizPopup));
    }

    /// <summary>
    /// Lets the key lock run out after each tap, since a key that follows sooner could be ignored.
    /// </summary>
    private static void Press(QuizStage s, Key key)
    {
        s.F.Tap(key);
        s.F.Seconds(KeyboardController.KeyLockSeconds + 0.05);
    }

    // Arrow keys until the item on target is active; the quiz layer has few items, so a handful of presses reach any.
    private static void MoveTo(QuizStage s, KeyboardController keyboard, GameObject target)
    {
        // The loop stops after ten presses, so an item that cannot be reached fails on the
        // assertion below instead of hanging the test.
        for (var i = 0; i < 10 && keyboard.ActiveItem?.GameObject != target; i++) Press(s, Key.RightArrow);
        Assert.Same(target, keyboard.ActiveItem?.GameObject);
    }
}
