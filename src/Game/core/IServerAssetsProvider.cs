using Melotrasa.Platform;

namespace Vantor.Core;

/// <summary>Assets fetched from a server; declared for shared code, not implemented by this game.</summary>
public interface IServerAssetsProvider : ISystem
{
    bool Ready { get; }

    void Initialize(string serverPath);

    void GetTexture(string filePath, Action<Texture> onFinish);

    void GetSprite(string filePath, Action<Sprite> onFinish);

    void GetText(string filePath, Action<string> onFinish);

    List<string> GetAllFileFromDirectory(string path);
}
