using Melotrasa.Platform.Audio;

namespace Melotrasa.Platform;

public sealed partial class ResourceStore
{
    /// <summary>
    /// Loads a sound file given by a path or a "file://" address, decoding it in the background,
    /// and calls <paramref name="onLoaded"/> on the main thread in a later frame with the clip, or
    /// with null when the file is missing or cannot be decoded (an error naming the file is logged).
    /// Not cached: every call reads the file afresh.
    /// </summary>
    public void LoadAudioClipFromFile(string pathOrAddress, Action<AudioClip?> onLoaded)
    {
        var runtime = Runtime.Current;
        var log = runtime.Services.Log;
        _ = Task.Run(() =>
        {
            AudioClip? clip = null;
            string? error = null;
            try
            {
                clip = AudioFileLoader.Load(ToFilePath(pathOrAddress));
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or AudioDecodeException or UriFormatException or ArgumentException)
            {
                error = $"Could not load sound file '{pathOrAddress}': {ex.Message}";
            }
            runtime.RunOnMainThread(() =>
            {
                if (error is not null) log.Error(error);
                onLoaded(clip);
            });
        });
    }

    /// <summary>A local path for "file://" addresses and plain paths alike.</summary>
    internal static string ToFilePath(string pathOrAddress)
    {
        if (pathOrAddress.StartsWith("file:", StringComparison.OrdinalIgnoreCase))
        {
            var uri = new Uri(pathOrAddress);
            if (!uri.IsFile) throw new UriFormatException($"'{pathOrAddress}' is not a file address");
            return uri.LocalPath;
        }
        if (Uri.TryCreate(pathOrAddress, UriKind.Absolute, out var other) && !other.IsFile && other.Scheme.Length > 1)
        {
            throw new UriFormatException($"'{pathOrAddress}' is not a local file; only files can be loaded");
        }
        return pathOrAddress;
    }
}
