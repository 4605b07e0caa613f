/*
 * Checks the developer console: when it opens, what it logs and how its history is walked. Open
 * builds the panel, registers a console service with two commands and presses the back quote, so
 * each test starts right after that key press. Tests then put text into the input field and send
 * keys frame by frame.
 */
using Melotrasa.Platform;
using Vantor.Console;
using Vantor.Core;

namespace Game.Tests;

public class ConsolePanelTests
{
    private static (GameFixture Fixture, ConsolePanel Panel, List<string> Ran) Open(bool development = true)
    {
        var fixture = new GameFixture();
        ((HeadlessAppServices)fixture.Runtime.Services.App).IsDevelopmentBuild = development;
        var panel = ConsolePanel.Build();
        fixture.Frame();
        var console = new ConsoleProvider();
        var ran = new List<string>();
        // The command takes one argument; words[0] is the command's own name, so the argument is
        // words[1].
        console.RegisterCmd("say", 1, words => ran.Add(words[1]));
        console.RegisterCmd("print", 0, _ => panel.LogText("DONE!"));
        DependencyManager.Instance.Register<IConsoleProvider>(console);
        fixture.Frame();
        fixture.Frame(Key.BackQuote);
        // A frame without the key lets it count as released before a test presses the next one.
        fixture.Frame();
        return (fixture, panel, ran);
    }

    [Fact]
    public void The_back_quote_opens_the_console_only_in_a_development_build()
    {
        var (_, panel, _) = Open();
        Assert.True(panel.IsActive);
        Assert.True(panel._View!.ActiveSelf);

        var (_, installed, _) = Open(development: false);
        Assert.False(installed.IsActive);
        Assert.False(installed._View!.ActiveSelf);
    }

    [Fact]
    public void Lines_are_logged_with_their_result_and_an_empty_line_is_only_recorded()
    {
        var (fixture, panel, ran) = Open();

        foreach (var line in new[] { "say hi", "print", "nothing", "" })
        {
            panel._InputField!.Text = line;
            fixture.Frame(Key.Enter);
            fixture.Frame();
        }

        Assert.Equal(new[] { "hi" }, ran);
        // Each typed line is logged before its result. "say" writes nothing to the panel, "print"
        // adds DONE! itself, and an unknown command gets the red message.
        Assert.Equal("say hi\nprint\nDONE!\nnothing\n<color=red><b>CMD NOT FOUND!</b></color>\n", panel._Log!.Value);
        Assert.Equal("", panel._InputField!.Text);
    }

    [Fact]
    public void Up_and_down_walk_the_history()
    {
        var (fixture, panel, _) = Open();
        var input = panel._InputField!;
        // With no history yet, the up key leaves the field as it is.
        fixture.Frame(Key.UpArrow);
        Assert.Equal("", input.Text);

        foreach (var line in new[] { "a", "b", "c" })
        {
            input.Text = line;
            fixture.Frame(Key.Enter);
            fixture.Frame();
        }
        var seen = new List<string>();
        // Four steps up over three entries stop at the oldest, "a". The way down gives "b" and
        // "c", and one step past the newest clears the field.
        foreach (var key in new[] { Key.UpArrow, Key.UpArrow, Key.UpArrow, Key.UpArrow, Key.DownArrow, Key.DownArrow, Key.DownArrow })
        {
            fixture.Frame(key);
            fixture.Frame();
            seen.Add(input.Text);
        }

        Assert.Equal(new[] { "c", "b", "a", "a", "b", "c", "" }, seen);
    }
}
