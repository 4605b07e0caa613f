using Melotrasa.Platform;
using Melotrasa.Platform.Audio;
using Vantor.Core;

namespace Game.Tests.Minigame;

/// <summary>A file provider that hands out clips made in the test and records every clip path asked for.</summary>
internal sealed class ClipFilesProvider : IFilesProvider
{
    public Dictionary<string, AudioClip> Clips { get; } = new(StringComparer.Ordinal);

    public List<string> Requested { get; } = new();

    /// <summary>A silent mono clip of <paramref name="seconds"/> at 44.1 kHz.</summary>
    public static AudioClip Silence(string name, float seconds) => AudioClip.Create(name, (int)(seconds * 44100), 1, 44100);

    public void SetContainer(StrangeContainer c)
    {
    }

    public void LoadAudioClip(string path, Action<AudioClip?>? onFinish)
    {
        Requested.Add(path);
        onFinish?.Invoke(Clips.GetValueOrDefault(path));
    }

    public List<TextAsset> LoadAllTextAssets(string path) => new();

    public TextAsset? LoadTextAsset(string path) => null;

    public T? Load<T>(string path) where T : class => null;

    public List<T> LoadAll<T>(string path) where T : class => new();
}
