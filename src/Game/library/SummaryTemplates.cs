using Melotrasa.Platform;

namespace Game.UI;

/// <summary>Registers the summary's panel template; the game's start-up calls it once before panels open.</summary>
public static class SummaryTemplates
{
    /// <summary>Registers "Panels/SummaryPopup" on <paramref name="resources"/>.</summary>
    public static void Register(ResourceStore resources)
        => resources.RegisterTemplate(new Template("Panels/SummaryPopup", SummaryPopup.Build));
}
