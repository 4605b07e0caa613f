namespace Melotrasa.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>
/// The log: information, warning and error lines. Keeps the recent lines in memory (tests read
/// them), writes to the console when asked and appends to a log file when one is set.
/// </summary>
public sealed class PlatformLog
{
    private const int KeptEntries = 5000;
    private readonly List<LogEntry> _entries = new();
    private readonly object _gate = new();
    private StreamWriter? _file;

    public bool WriteToConsole { get; set; }

    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public event Action<LogEntry>? Written;

    /// <summary>The most recent lines, oldest first.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_gate) return _entries.ToArray();
        }
    }

    /// <summary>Appends every further line to <paramref name="path"/> (its folder is created).</summary>
    public void OpenFile(string path)
    {
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        lock (_gate)
        {
            _file?.Dispose();
            _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
    }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        // The print tool's reader threads write here too.
        lock (_gate)
        {
            _entries.Add(entry);
            if (_entries.Count > KeptEntries) _entries.RemoveRange(0, _entries.Count - KeptEntries);
            var line = $"{DateTime.Now:HH:mm:ss.fff} [{level}] {message}";
            if (WriteToConsole)
            {
                var writer = level == LogLevel.Info ? System.Console.Out : System.Console.Error;
                writer.WriteLine(line);
            }
            _file?.WriteLine(line);
        }
        Written?.Invoke(entry);
    }

    public void Clear()
    {
        lock (_gate) _entries.Clear();
    }
}

/// <summary>Shortcut to the current runtime's log; before a runtime exists, lines go to the console.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        var runtime = Runtime.CurrentOrNull;
        if (runtime is null) System.Console.Error.WriteLine($"[{level}] {message}");
        else runtime.Services.Log.Write(level, message);
    }
}
