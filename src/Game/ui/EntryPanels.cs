using Melotrasa.Platform;

namespace Game.UI;

/// <summary>Registers the templates of the entry flow and the settings popup.</summary>
public static class EntryPanels
{
    /// <summary>Called once when the scenes are registered, before any panel of these opens.</summary>
    public static void RegisterTemplates(Runtime runtime)
    {
        SelectModePopup.RegisterTemplate(runtime);
        SelectFontSizePopup.RegisterTemplate(runtime);
        EntryPopup2.RegisterTemplate(runtime);
        PolicyPopup.RegisterTemplate(runtime);
        NewUserPopup.RegisterTemplate(runtime);
        SelectDifficultyPopup.RegisterTemplate(runtime);
        EntryWarningPopup.RegisterTemplate(runtime);
        SettingsPopup.RegisterTemplate(runtime);
    }
}
