using Game.UI;
using Melotrasa.Platform;

namespace Game;

/// <summary>
/// The game's entry for any host: registers the two scenes and every panel template on a runtime
/// and loads the start scene. The host calls <see cref="Configure"/> once before its first frame.
/// </summary>
public static class GameStartup
{
    /// <summary>Registers scenes and templates on <paramref name="runtime"/> and loads scene 0.</summary>
    public static void Configure(Runtime runtime)
    {
        RegisterTemplates(runtime);
        GameScenes.Register(runtime);
        runtime.LoadSceneNow(0);
    }

    /// <summary>Registers the template of every panel this build has.</summary>
    public static void RegisterTemplates(Runtime runtime)
    {
        TopBarView.Register(runtime);
        DecisionPopup.Register(runtime);
        GameHelperPopup.Register(runtime);
    }
}
