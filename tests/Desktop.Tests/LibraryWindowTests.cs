/*
 * Starts the library window as a child process, waits for its READY line, captures the X server's
 * root window and only then closes the child's input and waits for it to exit. The checks on the
 * exit code and on two sampled pixels run after that shutdown, so a failed assertion does not skip
 * it.
 */
using System.Diagnostics;
using Melotrasa.Platform;
using Melotrasa.Platform.Media;
using Melotrasa.Platform.Rendering;
using Melotrasa.TestHost;

namespace Melotrasa.Desktop.Tests;

[Collection(DisplayCollection.Name)]
public class LibraryWindowTests
{
    private static readonly TimeSpan GiveUpTime = TimeSpan.FromSeconds(60);
    private readonly VirtualDisplay _display;

    public LibraryWindowTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void The_library_room_reaches_the_window_through_its_camera_texture()
    {
        Skip.If(_display.Unavailable is not null, _display.Unavailable);
        Skip.If(!FontLocator.Locate().Any, "DejaVu Sans is not installed (apt-get install fonts-dejavu-core)");
        Skip.If(!ScreenCapture.Available, "ImageMagick's import is not installed (apt-get install imagemagick)");

        // The game window runs in a process of its own: one process can open only one game window.
        var start = new ProcessStartInfo("dotnet")
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "LibraryWindow.dll"));
        using var window = Process.Start(start)!;
        // The empty handler drains standard error; an unread, full pipe would block the child
        // before it could print READY.
        window.ErrorDataReceived += static (_, _) => { };
        window.BeginErrorReadLine();
        // ReadLine has no time limit, so it runs on a task that the test can stop waiting for. The
        // result is false when output ends without READY.
        var ready = Task.Run(() =>
        {
            string? line;
            while ((line = window.StandardOutput.ReadLine()) is not null)
            {
                if (line == "READY") return true;
            }
            return false;
        });
        // Result is read only after Wait succeeds, because reading it earlier would block past the
        // limit.
        var shown = ready.Wait(GiveUpTime) && ready.Result;
        var captured = shown ? ScreenCapture.CaptureRootWindow() : null;
        window.StandardInput.Close();
        if (!window.WaitForExit((int)GiveUpTime.TotalMilliseconds)) window.Kill();

        Assert.True(shown, "the game reached the Library");
        Assert.Equal(0, window.ExitCode);
        Assert.NotNull(captured);
        Screenshot.SavePng(captured, HeadlessHost.ArtifactPath("desktop-library.png"));
        var box = Graphics.Letterbox.For(captured.Width, captured.Height);
        // Maps canvas coordinates through the letterbox for the captured size, so the sample
        // points do not depend on the display's resolution.
        Color At(float canvasX, float canvasY)
        {
            var p = box.CanvasToWindow(new System.Numerics.Vector2(canvasX, canvasY));
            return captured.GetPixel((int)p.X, (int)p.Y);
        }

        // The floor is warm wood and the bubble cream paper: both come only from the Library's camera texture and view.
        var floor = At(1700, 1040);
        // The margin rules out neutral greys, where red equals blue.
        Assert.True(floor.R > floor.B + 0.1f, $"the floor shows wood, got {floor}");
        var paper = At(1500, 330);
        Assert.True(paper.R > 0.9f && paper.G > 0.85f, $"the bubble shows paper, got {paper}");
    }
}
