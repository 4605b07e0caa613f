/*
 * Checks how SummaryTitles.Choose picks a title from a list by total score, difficulty and full
 * mode. The tests call it directly on hand-made records, with no panel or content files; a
 * headless host is running so that the warnings can be read from its log.
 */
using Game.Data;
using Game.UI;
using Melotrasa.Platform;
using Vantor.Core;

namespace Game.Tests.Summary;

public class SummaryTitleTests
{
    private static SummaryData Title(string id, bool hard, params int[] minScores)
        => new() { ID = id, IsHard = hard, MinScores = minScores.ToList() };

    private static readonly SummaryData[] EasyAndHard =
    [
        Title("E0", false, 0, 0, 0, 0, 0, 0),
        Title("E20", false, 20, 20, 20, 20, 20, 20),
        Title("H30", true, 30, 30, 30, 30, 30, 30),
        Title("E40", false, 40, 40, 40, 40, 40, 40),
        Title("Etie", false, 40, 40, 40, 40, 40, 40),
        Title("H10", true, 10, 10, 10, 10, 10, 10),
    ];

    /// <summary>
    /// For hard, 29 gives H10 although E20 is a higher threshold already reached, so easy titles do
    /// not compete; 9 reaches no hard title and ends at E0, the first in the list. E40 and Etie
    /// both ask for 40, and the earlier one wins.
    /// </summary>
    [Theory]
    [InlineData(39, false, "E20")]
    [InlineData(40, false, "E40")]
    [InlineData(500, false, "E40")]
    [InlineData(5, false, "E0")]
    [InlineData(0, false, "E0")]
    [InlineData(29, true, "H10")]
    [InlineData(30, true, "H30")]
    [InlineData(9, true, "E0")]
    public void The_highest_reached_threshold_of_the_difficulty_wins_and_the_first_listed_breaks_ties(int total, bool hard, string expected)
    {
        using var host = new Melotrasa.TestHost.HeadlessHost();
        Assert.Equal(expected, SummaryTitles.Choose(EasyAndHard, total, hard, GameModeFull.RegularEasy)!.ID);
    }

    [Fact]
    public void The_threshold_is_read_at_the_index_of_the_full_mode()
    {
        using var host = new Melotrasa.TestHost.HeadlessHost();
        // The 8 stands at index 2, the place of BlindEasy. Eight points meet it there but miss the
        // 50 that RegularEasy reads.
        SummaryData[] titles = [Title("First", false, 0, 0, 0, 0, 0, 0), Title("Blind", false, 50, 50, 8, 50, 50, 50)];

        Assert.Equal("Blind", SummaryTitles.Choose(titles, 8, false, GameModeFull.BlindEasy)!.ID);
        Assert.Equal("First", SummaryTitles.Choose(titles, 8, false, GameModeFull.RegularEasy)!.ID);
    }

    [Fact]
    public void A_title_without_a_threshold_for_the_mode_is_passed_over_with_a_warning_and_no_titles_give_none()
    {
        using var host = new Melotrasa.TestHost.HeadlessHost();
        // Neither list is long enough for DeafHard. Short is passed over with a warning and the
        // first title remains as the answer; only the empty list gives null.
        SummaryData[] titles = [Title("First", false, 0), Title("Short", false, 5, 5)];

        Assert.Equal("First", SummaryTitles.Choose(titles, 100, false, GameModeFull.DeafHard)!.ID);
        Assert.Contains(host.LogMessages(LogLevel.Warning), line => line.Contains("Short") && line.Contains("DeafHard"));
        Assert.Null(SummaryTitles.Choose([], 100, false, GameModeFull.RegularEasy));
    }
}
