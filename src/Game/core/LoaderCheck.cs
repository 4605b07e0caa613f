using Melotrasa.Platform;

namespace Vantor.Core;

/// <summary>
/// Sends the application back to its first scene when it was started in a later one. Placed in
/// later scenes; it does nothing once the first scene has been passed through.
/// </summary>
public sealed class LoaderCheck : Component
{
    /// <summary>True once the application has passed through its first scene.</summary>
    public static bool WasLoaded;

    /// <summary>The <see cref="_Argument"/> of the check that sent the application back.</summary>
    public static string ArgumentValue { get; set; } = "";

    /// <summary>The name of the scene that was active when the check sent the application back.</summary>
    public static string SceneValue { get; set; } = "";

    /// <summary>A free argument of this check, set in the scene.</summary>
    public string _Argument = "";

    protected override void Start()
    {
        if (WasLoaded) return;
        SceneValue = Runtime.Current.ActiveScene.Name;
        ArgumentValue = _Argument;
        Runtime.Current.LoadScene(0);
        WasLoaded = true;
    }
}
