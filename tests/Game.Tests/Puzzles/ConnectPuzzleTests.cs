/*
 * Tests the connect puzzle, where pieces are dragged into two rows of two slots, and the quiz that
 * follows it. The place picks the variant, the slots take the values of the dropped pieces, and
 * the check compares them row by row. Right or wrong, a check leads on to the place's quiz, and a
 * solved puzzle adds one point to that quiz's result.
 */
using Game.Data;
using Game.UI;
using Melotrasa.Platform;
using Vantor.Core;

namespace Game.Tests.Puzzles;

public class ConnectPuzzleTests
{
    /// <summary>
    /// Only the two slots of a row are compared with each other. Rows may come in either order, 2 2
    /// above 1 1 included, and two rows of 1 pass as well, as nothing compares the rows. A zero
    /// spoils its row even when both slots hold it.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 2, true)]
    [InlineData(2, 2, 1, 1, true)]
    [InlineData(1, 1, 2, 0, false)]
    [InlineData(1, 2, 1, 2, false)]
    [InlineData(0, 0, 2, 2, false)]
    [InlineData(1, 1, 1, 1, true)]
    public void Rows_are_solved_when_each_holds_one_non_zero_pair(int leftA, int leftB, int rightA, int rightB, bool solved)
        => Assert.Equal(solved, MinigameConnectPopup.IsSolved(leftA, leftB, rightA, rightB));

    /// <summary>
    /// The variant number is an index into _DragItemParents; exactly that one of the three groups
    /// of pieces may be active.
    /// </summary>
    [Theory]
    [InlineData("P_1_S", 0, "Połącz obu braci Halmerów z ich instrumentami!")]
    [InlineData("P_0_S", 1, "Połącz oba instrumenty z ich niezbędnymi przybory!")]
    [InlineData("P_7_S", 2, "Połącz obu wirtuozów z ich specjalnościami!")]
    public void The_place_chooses_the_variant_and_its_instruction(string placeID, int variant, string header)
    {
        var s = new PuzzleStage();
        var popup = s.Open<MinigameConnectPopup>(PanelName.MinigameConnectPopup, placeID);
        Assert.Equal(header, popup._Header!.Value);
        for (var i = 0; i < 3; i++) Assert.Equal(i == variant, popup._DragItemParents[i]!.ActiveSelf);
    }

    [Fact]
    public void Dragging_both_pairs_into_the_rows_gives_the_point_and_the_quiz_counts_it()
    {
        var s = new PuzzleStage();
        // A leftover score of 5 must not carry over: the puzzle point reads 0 once the popup is
        // open.
        s.F.Player.TempMinigameScore = 5;
        var popup = s.Open<MinigameConnectPopup>(PanelName.MinigameConnectPopup, "P_1_S");
        Assert.Equal(0, s.PuzzlePoint);
        s.DragPiece(popup, "Jonasz Halmer", popup.LeftSlotA!);
        s.DragPiece(popup, "skrzypce", popup.LeftSlotB!);
        s.DragPiece(popup, "Teodor Halmer", popup.RightSlotA!);
        s.DragPiece(popup, "altówka", popup.RightSlotB!);
        // The two pieces of a pair carry the same value, so the left row holds 1 and 1 and the
        // right row 2 and 2.
        Assert.Equal(new[] { 1, 1, 2, 2 }, new[] { popup.LeftSlotA!.Value, popup.LeftSlotB!.Value, popup.RightSlotA!.Value, popup.RightSlotB!.Value });

        // Clicks the real button, so its wiring to the check is covered too; the other tests call
        // CheckResults directly.
        s.Press(PuzzleStage.CentreOf(popup.Transform.Find("Window/CheckButton")!));
        Assert.Equal(1, s.PuzzlePoint);
        var quiz = Assert.IsType<QuizPopup>(s.Quiz);
        var place = DataController.Instance!.GetPlace("P_1_S")!;
        Assert.Equal(DataController.Instance.GetQuiz(place.QuizID)!.Items, quiz.QuizItems);
        s.F.Seconds(Theme.PanelAnimationSeconds + 0.1);
        Assert.False(popup.Exists());

        foreach (var item in quiz.QuizItems)
        {
            // An answer has to be chosen before it is confirmed, and the confirmation moves the
            // quiz on.
            quiz.AnswerClickHandler(item.ValidAnswer);
            quiz.ConfirmClickHandler();
        }
        // With all answers right, the score is the number of questions plus the puzzle's one
        // point; a quiz of 4 would begin with 5/.
        Assert.StartsWith(quiz.QuizItems.Count + 1 + "/", quiz._SummaryScoreLabel!.Value);
    }

    [Fact]
    public void A_wrong_pairing_gives_nothing_and_a_second_check_opens_no_second_quiz()
    {
        var s = new PuzzleStage();
        var popup = s.Open<MinigameConnectPopup>(PanelName.MinigameConnectPopup, "P_0_S");
        s.DragPiece(popup, "skrzypce", popup.LeftSlotA!);
        s.DragPiece(popup, "ustnik", popup.LeftSlotB!);
        s.DragPiece(popup, "smyczek", popup.RightSlotA!);
        s.DragPiece(popup, "trąbka", popup.RightSlotB!);
        // The second call comes while the popup is still closing and must be ignored, or two
        // quizzes would be open.
        popup.CheckResults();
        popup.CheckResults();
        s.F.Seconds(Theme.PanelAnimationSeconds + 0.1);
        Assert.Equal(0, s.PuzzlePoint);
        Assert.Equal(1, s.VisibleCount(PanelName.QuizPopup));
    }

    /// <summary>
    /// RightSlotB stays empty, so the right row can't form a pair and no point is given. The quiz
    /// opens all the same, so an unfinished puzzle doesn't block the player.
    /// </summary>
    [Fact]
    public void An_empty_target_slot_gives_nothing()
    {
        var s = new PuzzleStage();
        var popup = s.Open<MinigameConnectPopup>(PanelName.MinigameConnectPopup, "P_7_S");
        s.DragPiece(popup, "Jonasz Halmer", popup.LeftSlotA!);
        s.DragPiece(popup, "kaprysy skrzypcowe", popup.LeftSlotB!);
        s.DragPiece(popup, "Aleksander Moravel", popup.RightSlotA!);
        popup.CheckResults();
        Assert.Equal(0, s.PuzzlePoint);
        Assert.NotNull(s.Quiz);
    }
}
