using Melotrasa.Platform;

namespace Melotrasa.Desktop;

/// <summary>Starts the game in the window.</summary>
public sealed class GameEntry : IGameEntry
{
    /// <inheritdoc />
    public void Configure(Runtime runtime) => Game.GameStartup.Configure(runtime);
}
