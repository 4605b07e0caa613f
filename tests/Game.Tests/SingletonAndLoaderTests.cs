/*
 * Checks how MonoSingleton finds its live object and how LoaderCheck sends a game begun in a later
 * scene through the first scene once. Both are observed through static members, with a new
 * GameFixture supplying the runtime for each test.
 */
using Melotrasa.Platform;
using Vantor.Core;

namespace Game.Tests;

public class SingletonAndLoaderTests
{
    private sealed class Probe : MonoSingleton<Probe>
    {
        public int Awakened;

        public override void OnAwake() => Awakened++;
    }

    [Fact]
    public void Instance_finds_the_live_object_again_after_the_cached_one_is_destroyed()
    {
        var fixture = new GameFixture();
        Assert.Null(Probe.Instance);

        var first = new GameObject("first").AddComponent<Probe>();
        Assert.Same(first, Probe.Instance);
        Assert.Equal(1, first.Awakened);

        var second = new GameObject("second").AddComponent<Probe>();
        Assert.Same(first, Probe.Instance);

        // The second probe was passed over while the first lived; now the lookup must find it at
        // once, without a frame in between.
        GameObject.Destroy(first.GameObject);
        Assert.Same(second, Probe.Instance);

        GameObject.Destroy(second.GameObject);
        fixture.Frame();
        Assert.Null(Probe.Instance);
    }

    [Fact]
    public void A_check_in_a_later_scene_loads_the_first_scene_once()
    {
        var fixture = new GameFixture();
        var firstSceneLoads = 0;
        fixture.Runtime.RegisterScene(new SceneDefinition(0, "Start", () => firstSceneLoads++));
        fixture.Runtime.RegisterScene(new SceneDefinition(1, "Game", () => new GameObject("check").AddComponent<LoaderCheck>()._Argument = "map"));

        // Entering scene 1 directly makes the check load scene 0 and remember where it came from,
        // "Game" with "map". The second entry finds that done and stays in "Game".
        fixture.Runtime.LoadSceneNow(1);
        fixture.Frame();
        Assert.Equal(1, firstSceneLoads);
        Assert.Equal("Game", LoaderCheck.SceneValue);
        Assert.Equal("map", LoaderCheck.ArgumentValue);

        fixture.Runtime.LoadSceneNow(1);
        fixture.Frames(2);
        Assert.Equal(1, firstSceneLoads);
        Assert.Equal("Game", fixture.Runtime.ActiveScene.Name);
    }
}
