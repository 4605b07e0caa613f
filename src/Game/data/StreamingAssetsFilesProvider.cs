using System.Collections;
using Melotrasa.Platform;
using Melotrasa.Platform.Audio;
using Vantor.Core;

namespace Vantor.Files;

/// <summary>
/// The file provider over loose files in the streaming folder: texts are its ".json" files, read at
/// once; clips are the files of its "Sounds" folder, matched by bare name and loaded over frames.
/// Other resources come from the packaged resources, as with <see cref="ResourcesFilesProvider"/>.
/// A missing file or folder gives nothing; a missing clip never calls back.
/// </summary>
public sealed class StreamingAssetsFilesProvider : IFilesProvider
{
    private readonly string _Root;
    private readonly ResourceStore _Texts;

    /// <summary>The scene object on which clip loading runs.</summary>
    public StrangeContainer? C;

    /// <summary>Reads from the application's streaming folder.</summary>
    public StreamingAssetsFilesProvider()
        : this(Runtime.Current.Services.App.StreamingAssetsFolder)
    {
    }

    /// <summary>Reads from <paramref name="root"/> (tests give their own folder).</summary>
    public StreamingAssetsFilesProvider(string root)
    {
        _Root = root;
        _Texts = new ResourceStore(root);
    }

    /// <inheritdoc />
    public void SetContainer(StrangeContainer c) => C = c;

    /// <inheritdoc />
    public TextAsset? LoadTextAsset(string path) => JsonFileExists(path) ? _Texts.Load<TextAsset>(path) : null;

    /// <inheritdoc />
    public List<TextAsset> LoadAllTextAssets(string path)
    {
        var folder = Path.Combine(_Root, path);
        var result = new List<TextAsset>();
        if (!Directory.Exists(folder)) return result;
        foreach (var file in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            var resource = Path.Combine(path, Path.GetFileNameWithoutExtension(file)).Replace('\\', '/');
            if (_Texts.Load<TextAsset>(resource) is TextAsset asset) result.Add(asset);
        }
        return result;
    }

    /// <inheritdoc />
    public void LoadAudioClip(string path, Action<AudioClip?>? onFinish)
    {
        var folder = Path.Combine(_Root, "Sounds");
        if (!Directory.Exists(folder)) return;
        foreach (var file in Directory.GetFiles(folder).Order(StringComparer.Ordinal))
        {
            if (!string.Equals(Path.GetFileNameWithoutExtension(file), path, StringComparison.Ordinal)) continue;
            if (!C.Exists())
            {
                Log.Error("StreamingAssetsFilesProvider: no container to load " + file + " on");
                return;
            }
            C.StartTask(LoadAndRunAudioClip(file, onFinish));
        }
    }

    /// <summary>The frame task that loads one clip file and hands it to <paramref name="onFinish"/> when it is decoded.</summary>
    public IEnumerator LoadAndRunAudioClip(string path, Action<AudioClip?>? onFinish)
    {
        var done = false;
        AudioClip? clip = null;
        Runtime.Current.Services.Resources.LoadAudioClipFromFile(path, loaded =>
        {
            clip = loaded;
            done = true;
        });
        yield return Wait.Until(() => done);
        onFinish?.Invoke(clip);
    }

    /// <inheritdoc />
    public T? Load<T>(string path) where T : class => Resources.Load<T>(path);

    /// <inheritdoc />
    public List<T> LoadAll<T>(string path) where T : class => Resources.LoadAll<T>(path);

    private bool JsonFileExists(string path) => Path.Exists(Path.Combine(_Root, path + ".json"));
}
