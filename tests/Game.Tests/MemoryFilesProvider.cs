/*
 * Serves text assets from a dictionary and answers requests for other types with null or an empty
 * list.
 */
using Melotrasa.Platform;
using Melotrasa.Platform.Audio;
using Vantor.Core;

namespace Game.Tests;

/// <summary>A file provider over texts held in memory, keyed by path without extension ("Data/Places/p0").</summary>
internal sealed class MemoryFilesProvider : IFilesProvider
{
    public readonly Dictionary<string, string> Texts = new(StringComparer.Ordinal);

    public MemoryFilesProvider Add(string path, string text)
    {
        // A later text replaces an earlier one under the same path.
        Texts[path] = text;
        return this;
    }

    public void SetContainer(StrangeContainer c)
    {
    }

    public void LoadAudioClip(string path, Action<AudioClip?>? onFinish) => onFinish?.Invoke(null);

    /// <summary>
    /// The path is a plain prefix and needs its final slash: "Data/Places/" turns "Data/Places/p0"
    /// into "p0". Without the slash the remainder starts with one and is skipped, as nested paths
    /// are.
    /// </summary>
    public List<TextAsset> LoadAllTextAssets(string path) =>
        Texts.Where(t => t.Key.StartsWith(path, StringComparison.Ordinal) && !t.Key[path.Length..].Contains('/'))
            .Select(t => new TextAsset(t.Key[path.Length..], t.Value)).ToList();

    public TextAsset? LoadTextAsset(string path) => Texts.TryGetValue(path, out var text) ? new TextAsset(path.Split('/')[^1], text) : null;

    public T? Load<T>(string path) where T : class => typeof(T) == typeof(TextAsset) ? LoadTextAsset(path) as T : null;

    public List<T> LoadAll<T>(string path) where T : class => typeof(T) == typeof(TextAsset) ? LoadAllTextAssets(path).Cast<T>().ToList() : new List<T>();
}
