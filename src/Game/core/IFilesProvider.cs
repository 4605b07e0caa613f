using Melotrasa.Platform;
using Melotrasa.Platform.Audio;

namespace Vantor.Core;

/// <summary>Reads content files and loads audio clips by path (paths without extension).</summary>
public interface IFilesProvider : ISystem
{
    /// <summary>Sets the scene object on which the provider runs its frame tasks.</summary>
    void SetContainer(StrangeContainer c);

    /// <summary>Loads a clip and hands it to <paramref name="onFinish"/>, at once or on a later frame.</summary>
    void LoadAudioClip(string path, Action<AudioClip?>? onFinish);

    /// <summary>Every content file of a folder, in the provider's order.</summary>
    List<TextAsset> LoadAllTextAssets(string path);

    /// <summary>One content file, or null when it does not exist.</summary>
    TextAsset? LoadTextAsset(string path);

    /// <summary>One packaged resource of type <typeparamref name="T"/>, or null.</summary>
    T? Load<T>(string path) where T : class;

    /// <summary>Every packaged resource of type <typeparamref name="T"/> in a folder.</summary>
    List<T> LoadAll<T>(string path) where T : class;
}
