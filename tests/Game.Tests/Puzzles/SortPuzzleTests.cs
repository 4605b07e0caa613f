/*
 * Tests the sorting puzzle, first its rule alone through IsSolved and then the whole popup. In the
 * popup tests DragPiece fills the top slots, and CheckResults judges their values, logs the
 * verdict, stores the point and hands over to the quiz. A popup accepts one check only, and none
 * before it has finished opening.
 */
using Game.UI;
using Vantor.Core;

namespace Game.Tests.Puzzles;

public class SortPuzzleTests
{
    /// <summary>
    /// Every value must be above 0 and greater than the one before it. So { 0, 1 } fails although
    /// it rises, because 0 means an empty slot, and { 2, 2, 3 } fails on its equal neighbours.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2 }, true)]
    [InlineData(new[] { 2, 1 }, false)]
    [InlineData(new[] { 0, 1 }, false)]
    [InlineData(new[] { 1, 0 }, false)]
    [InlineData(new[] { 1, 2, 3 }, true)]
    [InlineData(new[] { 1, 3, 2 }, false)]
    [InlineData(new[] { 1, 2, 0 }, false)]
    [InlineData(new[] { 2, 2, 3 }, false)]
    public void Targets_are_solved_when_ranked_and_rising(int[] values, bool solved)
        => Assert.Equal(solved, MinigameSortPopup.IsSolved(values));

    [Fact]
    public void The_two_slot_variant_in_order_gives_the_point_and_logs_it()
    {
        var s = new PuzzleStage();
        var popup = s.Open<MinigameSortPopup>(PanelName.MinigameSortPopup, "P_2_S");
        Assert.Equal("Gdzie Moravel się urodził, a gdzie zamieszkał? Ustaw miejsca we właściwej kolejności!", popup._Header!.Value);
        // The third slot exists in this variant too but is inactive, so tests must check its state
        // and not whether it is null.
        Assert.False(popup._TopSlotC!.GameObject.ActiveInHierarchy);
        s.DragPiece(popup, "Lirnowo", popup._TopSlotA!);
        s.DragPiece(popup, "Wrzosanów", popup._TopSlotB!);
        popup.CheckResults();
        Assert.Equal(1, s.PuzzlePoint);
        Assert.Contains("VALID = 1", s.F.Host.LogMessages(Melotrasa.Platform.LogLevel.Info));
        Assert.NotNull(s.Quiz);
    }

    [Fact]
    public void The_two_slot_variant_reversed_or_half_filled_gives_nothing()
    {
        var s = new PuzzleStage();
        var popup = s.Open<MinigameSortPopup>(PanelName.MinigameSortPopup, "P_2_S");
        s.DragPiece(popup, "Wrzosanów", popup._TopSlotA!);
        s.DragPiece(popup, "Lirnowo", popup._TopSlotB!);
        // The pieces carry their rank, 1 and 2, so the swapped order reads 2, 1 and does not rise.
        Assert.Equal((2, 1), (popup._TopSlotA!.Value, popup._TopSlotB!.Value));
        popup.CheckResults();
        // The second check comes after the hand-over and must do nothing; the single "VALID = 0"
        // line below proves it.
        popup.CheckResults();
        Assert.Equal(0, s.PuzzlePoint);
        Assert.Single(s.F.Host.LogMessages(Melotrasa.Platform.LogLevel.Info), m => m == "VALID = 0");

        var half = s.Open<MinigameSortPopup>(PanelName.MinigameSortPopup, "P_2_S");
        // With slot B left empty the values are 1 and 0, which fails in the same way as a wrong
        // order.
        s.DragPiece(half, "Lirnowo", half._TopSlotA!);
        half.CheckResults();
        Assert.Equal(0, s.PuzzlePoint);
    }

    [Fact]
    public void The_three_slot_variant_shows_its_third_slot_and_needs_the_whole_chain()
    {
        var s = new PuzzleStage();
        var popup = s.Open<MinigameSortPopup>(PanelName.MinigameSortPopup, "P_4_S");
        Assert.True(popup._TopSlotC!.GameObject.ActiveInHierarchy);
        s.DragPiece(popup, "Aleksander Moravel", popup._TopSlotA!);
        s.DragPiece(popup, "Bruno Szklarz", popup._TopSlotB!);
        // The third piece is needed: stopping after two would leave a 0 at the end of the chain.
        s.DragPiece(popup, "Irena Brandowska", popup._TopSlotC!);
        popup.CheckResults();
        Assert.Equal(1, s.PuzzlePoint);
    }

    [Fact]
    public void A_check_while_the_panel_is_still_opening_is_ignored()
    {
        var s = new PuzzleStage();
        // Opens the panel directly, because the stage's Open would wait until the animation is
        // over.
        var popup = (MinigameSortPopup)s.F.Panels.OpenPanel(PanelName.MinigameSortPopup, Game.Data.DataController.Instance!.GetPlace("P_2_S"))!;
        s.F.Host.Step();
        popup.CheckResults();
        Assert.Null(s.Quiz);
        s.F.Seconds(Theme.PanelAnimationSeconds + 0.05);
        s.DragPiece(popup, "Lirnowo", popup._TopSlotA!);
        s.DragPiece(popup, "Wrzosanów", popup._TopSlotB!);
        // This check counts, so the early one did not use up the popup's only hand-over.
        popup.CheckResults();
        Assert.Equal(1, s.PuzzlePoint);
    }
}
