namespace Game.UI;

/// <summary>
/// The keyboard layers of the screens. A screen opened over another sits on a higher layer, so its
/// items take the focus while it shows and give it back when it closes. The map's pins use layer 1
/// and its side panel layer 2; the summary uses 10.
/// </summary>
public static class KeyboardLayers
{
    /// <summary>The top bar's buttons: with the map's pins, after them in order, never the default.</summary>
    public const int TopBar = 1;

    /// <summary>The first order of the top bar's buttons, above any map pin's.</summary>
    public const int TopBarFirstOrder = 100;

    /// <summary>The credits' text, above the view it covers.</summary>
    public const int Credits = 3;

    /// <summary>The panels of the entry flow.</summary>
    public const int Entry = 4;

    /// <summary>The settings popup, over the map and its side panel.</summary>
    public const int Settings = 5;

    /// <summary>The decision popup, over every other panel that can ask a question (the summary asks too).</summary>
    public const int Decision = 11;

    /// <summary>The help popup, which may open over any screen.</summary>
    public const int Help = 12;
}
