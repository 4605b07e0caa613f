/*
 * Runs the print commands through the console of the fully started game and checks both the
 * console text and the files left behind. TestPrint renders a page into the print folder, while
 * TestPrint2 hands an existing picture to the system's "lp" command. Boot must come before Run,
 * which needs the live console panel. Tests of "lp" change the PATH of the whole process and
 * restore it in a finally block.
 */
using Game.Printing;
using Melotrasa.Platform;
using Melotrasa.Platform.Audio;
using Melotrasa.Platform.Media;
using Vantor.Console;
using Vantor.Core;

namespace Game.Tests.Summary;

public sealed class PrintingTests : IDisposable
{
    /// <summary>
    /// Two roots are kept apart: one holds the game's content, the other stands for the application
    /// folder, where the print folder is created.
    /// </summary>
    private readonly TempContent _content = new();
    private readonly TempContent _app = new();

    public PrintingTests()
    {
        _content.WithMinimalGame();
        Directory.CreateDirectory(Path.Combine(_app.Root, "content"));
    }

    public void Dispose()
    {
        _content.Dispose();
        _app.Dispose();
    }

    /// <summary>The real game up to its game scene, with the console and the printing controller in it.</summary>
    private GameFixture Boot()
    {
        var fixture = new GameFixture(contentRoot: _content.Root, appRoot: _app.Root);
        GameScenes.Register(fixture.Runtime);
        fixture.Runtime.LoadSceneNow(0);
        // Stops at the game scene or after 400 frames; the assertion below turns a start that
        // never arrives into a clear failure.
        for (var i = 0; i < 400 && fixture.Runtime.ActiveScene.Index != 1; i++) fixture.Frame();
        fixture.Frames(2);
        Assert.Equal(1, fixture.Runtime.ActiveScene.Index);
        return fixture;
    }

    /// <summary>
    /// Notes the length of the log, runs the line and returns only the text added since: the echoed
    /// command, then its answer, such as "TestPrint x\nDONE!\n".
    /// </summary>
    private static string Run(string line)
    {
        var console = ConsolePanel.Instance!;
        var before = console._Log!.Value.Length;
        console.AcceptInput(line);
        return console._Log.Value[before..];
    }

    private string PrintFolder => Path.Combine(_app.Root, "data", PrintingController.PrintFolderName);

    [Fact]
    public void TestPrint_renders_the_test_page_into_the_print_folder_and_says_done()
    {
        Boot();

        Assert.Equal("TestPrint x\nDONE!\n", Run("TestPrint x"));

        var file = Path.Combine(PrintFolder, PrintingController.PageFileName);
        var page = ImageCodec.Decode(File.ReadAllBytes(file), file);
        Assert.Equal((1240, 1754), (page.Width, page.Height));
        // Full alpha near the corner shows that the page has an opaque background and not just
        // text on transparency.
        Assert.Equal(1f, page.GetPixel(20, 20).A);
        var inked = 0;
        // Samples every second pixel of the text area, 180 rows of 480 or 86,400 in all. More than
        // 200 dark ones prove that text was drawn without tying the test to a font.
        for (var y = 140; y < 500; y += 2)
        {
            for (var x = 140; x < 1100; x += 2)
            {
                if (page.GetPixel(x, y).R < 0.5f) inked++;
            }
        }
        Assert.True(inked > 200, $"the test text is on the page ({inked} dark samples)");
        // The objects that draw the page must be switched off again after the print.
        Assert.False(PrintingController.Instance!._Renderer!.ActiveSelf);
    }

    [Fact]
    public void The_print_commands_take_exactly_one_argument()
    {
        Boot();
        Assert.Equal("TestPrint\n<color=red><b>INVALID ARGS FOR CMD!</b></color>\n", Run("TestPrint"));
        // None and two are both refused. The lower-case name still reaches the command, so case
        // does not matter, and the echo keeps what was typed.
        Assert.Equal("testprint2 a b\n<color=red><b>INVALID ARGS FOR CMD!</b></color>\n", Run("testprint2 a b"));
    }

    [Fact]
    public void TestPrint2_refuses_clearly_when_there_is_no_picture_to_print()
    {
        Boot();
        var expected = Path.Combine(PrintFolder, PrintingController.PrintFileName);
        Assert.Equal("TestPrint2 x\nERROR! there is no file to print: " + expected + "\n", Run("TestPrint2 x"));
    }

    [Fact]
    public void TestPrint2_refuses_clearly_when_the_system_has_no_print_command()
    {
        // With PATH reduced to an empty folder, no "lp" can be found, whatever the machine has
        // installed.
        var empty = Directory.CreateDirectory(Path.Combine(_app.Root, "nothing")).FullName;
        var path = Environment.GetEnvironmentVariable("PATH");
        Environment.SetEnvironmentVariable("PATH", empty);
        try
        {
            Boot();
            Directory.CreateDirectory(PrintFolder);
            // The picture must exist, or the command would stop earlier with its message about a
            // missing file.
            File.WriteAllBytes(Path.Combine(PrintFolder, "1.jpg"), [0xFF, 0xD8, 0xFF]);

            Assert.StartsWith("TestPrint2 x\nERROR! no print command 'lp' on this system: ", Run("TestPrint2 x"));
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }
    }

    [Theory]
    [InlineData(0, "TestPrint2 x\nDONE!\n")]
    [InlineData(3, "TestPrint2 x\nERROR! lp refused the file (exit code 3): no printer\n")]
    public void TestPrint2_hands_the_picture_to_the_print_command_without_a_shell(int exitCode, string expected)
    {
        if (OperatingSystem.IsWindows()) return;
        var bin = Path.Combine(_app.Root, "bin");
        Directory.CreateDirectory(bin);
        var lp = Path.Combine(bin, "lp");
        File.WriteAllText(lp, $"#!/bin/sh\necho \"$#:$1\" > \"{bin}/args\"\n[ {exitCode} -eq 0 ] || echo 'no printer' >&2\nexit {exitCode}\n");
        File.SetUnixFileMode(lp, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var path = Environment.GetEnvironmentVariable("PATH");
        // Placed in front, so this script is found before a real "lp" while the other system
        // commands stay available.
        Environment.SetEnvironmentVariable("PATH", bin + ":" + path);
        try
        {
            Boot();
            Directory.CreateDirectory(PrintFolder);
            var picture = Path.Combine(PrintFolder, "1.jpg");
            File.WriteAllBytes(picture, [0xFF, 0xD8, 0xFF]);

            Assert.Equal(expected, Run("TestPrint2 x"));
            // The leading 1 proves that the path arrived as a single argument; Trim removes the
            // line end added by echo.
            Assert.Equal("1:" + picture, File.ReadAllText(Path.Combine(bin, "args")).Trim());
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }
    }
}
