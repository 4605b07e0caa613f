namespace Melotrasa.Platform.Audio;

/// <summary>Thrown when sound data cannot be decoded; the message names the source and the problem.</summary>
public sealed class AudioDecodeException(string message, Exception? inner = null) : Exception(message, inner);
