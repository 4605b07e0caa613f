using Melotrasa.Platform;
using Melotrasa.Platform.Audio;
using Vantor.Core;

namespace Vantor.Files;

/// <summary>The file provider over the packaged resources; it answers synchronously, audio included.</summary>
public sealed class ResourcesFilesProvider : IFilesProvider
{
    /// <summary>The scene object on which the provider would run frame tasks.</summary>
    public StrangeContainer? C;

    /// <inheritdoc />
    public void SetContainer(StrangeContainer c) => C = c;

    /// <inheritdoc />
    public void LoadAudioClip(string path, Action<AudioClip?>? onFinish)
    {
        var clip = Load<AudioClip>(path);
        onFinish?.Invoke(clip);
    }

    /// <inheritdoc />
    public List<TextAsset> LoadAllTextAssets(string path) => LoadAll<TextAsset>(path);

    /// <inheritdoc />
    public TextAsset? LoadTextAsset(string path) => Load<TextAsset>(path);

    /// <inheritdoc />
    public T? Load<T>(string path) where T : class => Resources.Load<T>(path);

    /// <inheritdoc />
    public List<T> LoadAll<T>(string path) where T : class => Resources.LoadAll<T>(path);
}
