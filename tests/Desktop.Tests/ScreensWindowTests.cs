/*
 * Drives a child process through a line protocol: the child prints SHOT and a screen name, the
 * test captures the root window and answers NEXT, until DONE or a FAIL line ends the walk. Walk
 * collects the pictures by name and turns every way the walk can stop early into a failure text.
 * The test then checks that text, the order of the screens and the exit code before it saves and
 * samples each picture.
 */
using System.Diagnostics;
using Melotrasa.Platform;
using Melotrasa.Platform.Media;
using Melotrasa.Platform.Rendering;
using Melotrasa.TestHost;

namespace Melotrasa.Desktop.Tests;

/// <summary>
/// Walks the real game window through its screens (in a process of its own, see ScreensWindow) and
/// saves what the X server shows of each into tests/artifacts/desktop-&lt;screen&gt;.png.
/// </summary>
[Collection(DisplayCollection.Name)]
public class ScreensWindowTests
{
    /// <summary>
    /// Limit for the child's exit once its input is closed; the walk as a whole gets three times as
    /// long, 180 seconds.
    /// </summary>
    private static readonly TimeSpan GiveUpTime = TimeSpan.FromSeconds(60);

    /// <summary>
    /// These names must match the child's SHOT lines in spelling and order. They also end up in the
    /// names of the saved pictures.
    /// </summary>
    private static readonly string[] Screens =
    [
        "splash", "mode", "text-size", "player-list", "policy", "new-user", "library", "map", "place",
        "help", "settings", "decision", "quiz", "summary", "credits", "minigame",
    ];

    private readonly VirtualDisplay _display;

    public ScreensWindowTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void Every_screen_a_player_walks_through_is_drawn_in_the_window()
    {
        Skip.If(_display.Unavailable is not null, _display.Unavailable);
        Skip.If(!FontLocator.Locate().Any, "DejaVu Sans is not installed (apt-get install fonts-dejavu-core)");
        Skip.If(!ScreenCapture.Available, "ImageMagick's import is not installed (apt-get install imagemagick)");

        var pictures = Walk(out var exitCode, out var failure);

        // Checked first, so that a broken walk reports its own reason and not just a list of
        // missing screens.
        Assert.Null(failure);
        // Compares order as well as names. Nothing is removed from the dictionary, so its keys
        // come back in the order they were first announced; a screen announced twice keeps its
        // first place and its last picture.
        Assert.Equal(Screens, pictures.Keys);
        Assert.Equal(0, exitCode);
        foreach (var (screen, picture) in pictures)
        {
            var path = HeadlessHost.ArtifactPath("desktop-" + screen + ".png");
            Screenshot.SavePng(picture, path);
            Assert.True(File.Exists(path), screen + " was saved");
            Assert.True(DrawnShare(picture) > 0.05, screen + " shows more than its background");
        }

        // The floor is warm wood and the bubble cream paper: both come only from the Library's camera texture and view.
        var library = pictures["library"];
        var floor = At(library, 1700, 1040);
        Assert.True(floor.R > floor.B + 0.1f, $"the floor shows wood, got {floor}");
        var paper = At(library, 1500, 330);
        Assert.True(paper.R > 0.9f && paper.G > 0.85f, $"the bubble shows paper, got {paper}");
    }

    /// <summary>Runs the window process and captures every screen it announces, in order.</summary>
    private static Dictionary<string, Texture> Walk(out int exitCode, out string? failure)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "ScreensWindow.dll"));
        // A data folder of its own: the player it registers would otherwise already exist on every later run.
        var data = Directory.CreateTempSubdirectory("melotrasa-window-data-");
        // Set for the child only; the test process keeps its own environment.
        start.Environment["XDG_DATA_HOME"] = data.FullName;
        var pictures = new Dictionary<string, Texture>();
        failure = null;
        using (var window = Process.Start(start)!)
        {
            // Standard error is drained and dropped, since a full pipe would stall the child in
            // the middle of the walk.
            window.ErrorDataReceived += static (_, _) => { };
            window.BeginErrorReadLine();
            // Yields null on DONE and otherwise the reason the walk stopped. It runs as a task
            // because ReadLine itself cannot time out.
            var walk = Task.Run(() =>
            {
                string? line;
                while ((line = window.StandardOutput.ReadLine()) is not null)
                {
                    if (line == "DONE") return null;
                    if (line.StartsWith("FAIL ", StringComparison.Ordinal)) return line;
                    // Other output, such as log lines, is skipped and gets no answer.
                    if (!line.StartsWith("SHOT ", StringComparison.Ordinal)) continue;
                    var screen = line["SHOT ".Length..];
                    var picture = ScreenCapture.CaptureRootWindow();
                    if (picture is null) return "the screen could not be captured at " + screen;
                    // The picture is stored before NEXT is sent, so the capture is complete by the
                    // time the child is told to move on.
                    pictures[screen] = picture;
                    window.StandardInput.WriteLine("NEXT");
                    window.StandardInput.Flush();
                }
                return "the window ended before its walk did";
            });
            // Result is touched only when the task has finished; after a timeout it would block.
            failure = walk.Wait(GiveUpTime * 3) ? walk.Result : "the walk did not finish in time";
            window.StandardInput.Close();
            if (!window.WaitForExit((int)GiveUpTime.TotalMilliseconds)) window.Kill();
            exitCode = window.ExitCode;
        }
        data.Delete(recursive: true);
        return pictures;
    }

    /// <summary>
    /// Reads the pixel under a point of the virtual canvas, with the letterbox worked out from the
    /// picture's own size.
    /// </summary>
    private static Color At(Texture picture, float canvasX, float canvasY)
    {
        var box = Graphics.Letterbox.For(picture.Width, picture.Height);
        var p = box.CanvasToWindow(new System.Numerics.Vector2(canvasX, canvasY));
        return picture.GetPixel((int)p.X, (int)p.Y);
    }

    /// <summary>The share of sampled pixels that differ from the picture's top-left corner (the background).</summary>
    private static double DrawnShare(Texture picture)
    {
        var background = picture.GetPixel(0, 0);
        int differing = 0, sampled = 0;
        // Sampling every fourth pixel both ways reads a sixteenth of the picture: 1920 × 1080
        // gives 480 × 270 = 129600 samples, of which more than 6480 must differ to pass the test's
        // 0.05.
        for (var y = 0; y < picture.Height; y += 4)
        {
            for (var x = 0; x < picture.Width; x += 4)
            {
                sampled++;
                var c = picture.GetPixel(x, y);
                // The three channel differences are added up and alpha is ignored. A shift of 0.01
                // in each channel sums to 0.03 and still counts as background; 0.03 in each sums
                // to 0.09 and counts as drawn.
                if (MathF.Abs(c.R - background.R) + MathF.Abs(c.G - background.G) + MathF.Abs(c.B - background.B) > 0.06f) differing++;
            }
        }
        return (double)differing / sampled;
    }
}
