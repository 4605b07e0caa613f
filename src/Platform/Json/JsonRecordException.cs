namespace Melotrasa.Platform.Json;

/// <summary>A JSON text that does not map onto a record; the message names the source and what is wrong.</summary>
public sealed class JsonRecordException(string sourceName, string message, Exception? inner = null)
    : Exception($"{sourceName}: {message}", inner)
{
    /// <summary>The file or resource the text came from.</summary>
    public string SourceName { get; } = sourceName;
}
