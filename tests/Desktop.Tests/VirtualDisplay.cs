using System.Diagnostics;

namespace Melotrasa.Desktop.Tests;

/// <summary>
/// A display for the window tests: the one in DISPLAY, or an Xvfb server started for the test
/// run on a free display number and stopped afterwards. <see cref="Unavailable"/> says why there is none.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process? _server;

    public VirtualDisplay()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        var xvfb = FindOnPath("Xvfb");
        if (xvfb is null)
        {
            Unavailable = "no DISPLAY is set and Xvfb is not installed (apt-get install xvfb)";
            return;
        }
        var number = Enumerable.Range(99, 40).FirstOrDefault(IsFree);
        if (number == 0)
        {
            Unavailable = "no free X display number for Xvfb";
            return;
        }
        _server = Process.Start(new ProcessStartInfo(xvfb)
        {
            ArgumentList = { $":{number}", "-screen", "0", "1280x720x24", "-nolisten", "tcp" },
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        });
        // Drain the server's output so a full pipe can never stall it.
        _server!.OutputDataReceived += static (_, _) => { };
        _server.ErrorDataReceived += static (_, _) => { };
        _server.BeginOutputReadLine();
        _server.BeginErrorReadLine();
        var socket = $"/tmp/.X11-unix/X{number}";
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!File.Exists(socket) && DateTime.UtcNow < deadline && _server is { HasExited: false }) Thread.Sleep(50);
        if (!File.Exists(socket))
        {
            Unavailable = $"Xvfb :{number} did not start";
            Dispose();
            return;
        }
        // The window library reads the native environment, which the managed setter does not change on Unix.
        Environment.SetEnvironmentVariable("DISPLAY", $":{number}");
        SetNativeEnvironment("DISPLAY", $":{number}", overwrite: 1);
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeEnvironment(string name, string value, int overwrite);

    /// <summary>Null when a display is there; otherwise the reason tests skip.</summary>
    public string? Unavailable { get; }

    public void Dispose()
    {
        if (_server is null) return;
        if (!_server.HasExited)
        {
            // Asked to end, Xvfb removes its lock and socket; killed outright it would leave them and use up display numbers.
            SendSignal(_server.Id, Terminate);
            if (!_server.WaitForExit(5000)) _server.Kill();
        }
    }

    private const int Terminate = 15;

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int pid, int signal);

    // A number is free unless a running server holds its lock; Xvfb itself replaces a lock and socket left by a dead one.
    private static bool IsFree(int number)
    {
        var lockFile = $"/tmp/.X{number}-lock";
        if (!File.Exists(lockFile)) return !File.Exists($"/tmp/.X11-unix/X{number}");
        try
        {
            var pid = int.Parse(File.ReadAllText(lockFile).Trim(), System.Globalization.CultureInfo.InvariantCulture);
            return !IsRunning(pid);
        }
        catch (Exception ex) when (ex is IOException or FormatException or OverflowException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool IsRunning(int pid)
    {
        try
        {
            using var process = Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    internal static string? FindOnPath(string program)
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        return path.Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);
    }
}
