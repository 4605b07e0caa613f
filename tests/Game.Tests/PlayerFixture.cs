using Game.Data;
using Game.Player;
using Melotrasa.Platform;
using Vantor.Core;

namespace Game.Tests;

/// <summary>A runtime with the small content loaded, a shell and a player controller.</summary>
internal sealed class PlayerFixture
{
    public PlayerFixture(IPreferenceStore? prefs = null, GameMode mode = GameMode.Regular)
    {
        Game = new GameFixture(prefs);
        Data = ContentFixture.Load(ContentFixture.SmallContent());
        // A disabled shell holds the mode without running the start-up sequence.
        Main = new GameObject("Main").AddComponent(new Main { Enabled = false });
        Main.Mode = mode;
        Player = new GameObject("PlayerController").AddComponent<PlayerController>();
    }

    public GameFixture Game { get; }

    public DataController Data { get; }

    public Main Main { get; }

    public PlayerController Player { get; }

    public IPreferenceStore Prefs => Game.Prefs;
}
