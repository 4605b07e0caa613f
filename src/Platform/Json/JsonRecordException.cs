namespace Melotrasa.Platform.Json;

/// <summary>A JSON text that could not be mapped onto a record; the message names the source, the field path and the problem.</summary>
public sealed class JsonRecordException : Exception
{
    /// <summary>Creates the exception; <paramref name="fieldPath"/> is empty for problems of the whole text.</summary>
    public JsonRecordException(string sourceName, string fieldPath, string problem, Exception? inner = null)
        : base(fieldPath.Length == 0 ? $"{sourceName}: {problem}" : $"{sourceName}: field '{fieldPath}': {problem}", inner)
    {
        SourceName = sourceName;
        FieldPath = fieldPath;
        Problem = problem;
    }

    /// <summary>The file or other source the text came from.</summary>
    public string SourceName { get; }

    /// <summary>Where in the record the problem is ("Points[2].Time"); empty for the whole text.</summary>
    public string FieldPath { get; }

    /// <summary>What is wrong.</summary>
    public string Problem { get; }
}
