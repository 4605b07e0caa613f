/*
 * Checks how ConsoleProvider answers typed lines. Make registers four commands that differ in
 * argument count and action: two record the words they receive, one has a null action and one
 * throws. The tests then feed lines to ApplyInput and compare the returned text, where a blank
 * result means that the line was accepted.
 */
using Vantor.Console;

namespace Game.Tests;

public class ConsoleProviderTests
{
    private const string NotFound = "<color=red><b>CMD NOT FOUND!</b></color>";
    private const string InvalidArgs = "<color=red><b>INVALID ARGS FOR CMD!</b></color>";

    private static (ConsoleProvider Provider, List<List<string>> Calls) Make()
    {
        // The fixture is built before the provider, and its instance is discarded because these
        // tests read no log from it.
        _ = new GameFixture();
        var provider = new ConsoleProvider();
        var calls = new List<List<string>>();
        provider.RegisterCmd("runquiz", 1, words => calls.Add(words));
        provider.RegisterCmd("credits", 0, words => calls.Add(words));
        provider.RegisterCmd("ttt", 0, null);
        provider.RegisterCmd("broken", 0, _ => throw new InvalidOperationException("no place"));
        return (provider, calls);
    }

    [Theory]
    [InlineData("runquiz", InvalidArgs)]
    [InlineData("runquiz P_0_S extra", InvalidArgs)]
    [InlineData("credits ", InvalidArgs)]
    [InlineData("nothing", NotFound)]
    [InlineData("", NotFound)]
    [InlineData("ttt", "")]
    [InlineData("broken", "<color=red><b>SOMETHING WRONG!</b></color> no place")]
    public void Lines_are_checked_against_the_command(string line, string expected)
    {
        var (provider, _) = Make();
        Assert.Equal(expected, provider.ApplyInput(line));
    }

    [Fact]
    public void Commands_match_regardless_of_case_and_get_the_words_as_typed()
    {
        var (provider, calls) = Make();

        Assert.Equal("", provider.ApplyInput("RunQuiz P_0_S"));
        Assert.Equal("", provider.ApplyInput("Credits"));

        Assert.Equal(new[] { "RunQuiz", "P_0_S" }, calls[0]);
        Assert.Equal(new[] { "Credits" }, calls[1]);
    }

    [Fact]
    public void A_name_registered_twice_keeps_its_first_action()
    {
        var (provider, calls) = Make();
        // The name differs only in case and asks for 2 arguments, so "credits" running without any
        // shows that the first entry was kept.
        provider.RegisterCmd("CREDITS", 2, _ => throw new InvalidOperationException());

        Assert.Equal("", provider.ApplyInput("credits"));
        Assert.Single(calls);
    }
}
