using Melotrasa.Platform;

namespace Melotrasa.Desktop;

/// <summary>What the host starts: the game registers its scenes and services and loads its first scene.</summary>
public interface IGameEntry
{
    /// <summary>Called once, after the window and the runtime exist and before the first frame.</summary>
    void Configure(Runtime runtime);
}
