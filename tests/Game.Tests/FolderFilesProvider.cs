/*
 * Serves text assets to tests from a folder on disk, joining each path onto Root and reading the
 * files again on every call. The generic Load and LoadAll forward to the text methods for
 * TextAsset and give null or an empty list for other types. Clips are not served: LoadAudioClip
 * answers null before it returns.
 */
using Melotrasa.Platform;
using Melotrasa.Platform.Audio;
using Vantor.Core;

namespace Game.Tests;

/// <summary>A file provider over a content folder on disk; paths without extension, folders listed by name.</summary>
internal sealed class FolderFilesProvider(string root) : IFilesProvider
{
    public string Root { get; } = root;

    public void SetContainer(StrangeContainer c)
    {
    }

    public void LoadAudioClip(string path, Action<AudioClip?>? onFinish) => onFinish?.Invoke(null);

    public List<TextAsset> LoadAllTextAssets(string path)
    {
        var folder = Path.Combine(Root, path);
        // Directory.GetFiles would throw on a missing folder, so that case gives an empty list.
        if (!Directory.Exists(folder)) return new List<TextAsset>();
        // GetFiles promises no order, so the ordinal sort keeps the list the same on every
        // machine; subfolders are not entered.
        return Directory.GetFiles(folder).Order(StringComparer.Ordinal)
            .Where(f => f.EndsWith(".json", StringComparison.Ordinal) || f.EndsWith(".txt", StringComparison.Ordinal))
            .Select(f => new TextAsset(Path.GetFileNameWithoutExtension(f), File.ReadAllText(f))).ToList();
    }

    public TextAsset? LoadTextAsset(string path) => FindFile(path) is string file ? new TextAsset(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file)) : null;

    /// <summary>
    /// The type test is exact, so asking for a base type such as object gives null.
    /// </summary>
    public T? Load<T>(string path) where T : class => typeof(T) == typeof(TextAsset) ? LoadTextAsset(path) as T : null;

    public List<T> LoadAll<T>(string path) where T : class => typeof(T) == typeof(TextAsset) ? LoadAllTextAssets(path).Cast<T>().ToList() : new List<T>();

    /// <summary>The file at <paramref name="path"/> with any extension, or null.</summary>
    public string? FindFile(string path)
    {
        var full = Path.Combine(Root, path);
        var folder = Path.GetDirectoryName(full);
        if (folder is null || !Directory.Exists(folder)) return null;
        var name = Path.GetFileName(full);
        // The comparison is case-sensitive and drops only the last extension: "a" finds a.json but
        // not a.b.json.
        return Directory.GetFiles(folder).FirstOrDefault(f => Path.GetFileNameWithoutExtension(f) == name);
    }
}
