/*
 * Runs each ContentCheck method on the repository's own content folder, one per test, and fails if
 * any problem was collected. Each test reads the folder anew, so findings of one check do not show
 * up in another. Problems found while reading, such as a file that does not parse, are in the list
 * already and fail all the tests.
 */
namespace Game.Tests;

/// <summary>The repository's content proven against the game's records. A failure lists every problem with its file and field.</summary>
public class ContentCheckTests
{
    private static void AssertClean(ContentCheck check) =>
        Assert.True(check.Problems.Count == 0, "Content problems:\n" + string.Join("\n", check.Problems));

    private static ContentCheck Repository() => new(ContentCheck.RepositoryContent());

    [Fact]
    public void Every_file_parses_and_identifiers_are_unique_and_well_formed() => AssertClean(Repository().CheckIdentifiers());

    [Fact]
    public void Every_referenced_identifier_exists() => AssertClean(Repository().CheckReferences());

    [Fact]
    public void Every_place_has_both_text_files_with_heading_and_text() => AssertClean(Repository().CheckPlaceTexts());

    [Fact]
    public void The_unlock_chain_reaches_the_end_of_the_game() => AssertClean(Repository().CheckUnlockChain());

    [Fact]
    public void Every_clip_picture_and_portrait_named_exists() => AssertClean(Repository().CheckAssets());

    [Fact]
    public void Quiz_answers_fit_and_titles_can_be_earned() => AssertClean(Repository().CheckQuizzesAndTitles());
}
