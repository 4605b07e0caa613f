namespace Melotrasa.Platform;

/// <summary>The outcome of a gallery save: the file written, or why nothing was.</summary>
public sealed record ImageSaveResult(bool Saved, string FilePath, string Error);
