using System.Diagnostics;

namespace Melotrasa.Platform;

/// <summary>Runs an external program directly (never through a shell) and streams its output lines.</summary>
public static class ProcessRunner
{
    /// <summary>See <see cref="IAppServices.RunProcess"/>.</summary>
    public static int Run(string program, IReadOnlyList<string> arguments, Action<string> onOutputLine, Action<string> onErrorLine, string? workingDirectory = null)
    {
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = false,
            CreateNoWindow = true,
        };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        if (workingDirectory is not null) start.WorkingDirectory = workingDirectory;
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is not null) onOutputLine(e.Data);
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null) onErrorLine(e.Data);
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        // The parameterless wait also waits until both streams have been read to their end.
        process.WaitForExit();
        return process.ExitCode;
    }
}
