/*
 * Polls the keyboard each frame and turns H and Escape into panel actions. Update passes Escape on
 * to a chain of checks in which the first match acts and returns, so one press does one thing.
 * Only when none of the checked panels is open does the chain go by the active player and the game
 * mode.
 */
using Game.Player;
using Melotrasa.Platform;
using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

public sealed partial class UIController
{
    // Escape closes the first of these that is open, in this order.
    private static readonly PanelName[] ClosedByEscapeFirst =
    {
        PanelName.GameHelperPopup,
        PanelName.SummaryPopup,
        PanelName.QuizPopup,
        PanelName.MinigameConnectPopup,
        PanelName.MinigameDifferencePopup,
        PanelName.MinigameSortPopup,
    };

    /// <summary>The global keys, every frame: H opens the context help, Escape closes the topmost popup or asks to leave.</summary>
    protected override void Update()
    {
        var panels = PanelsManager.Instance;
        if (panels is null) return;
        // While the mode or font size choice is open, both keys are ignored, so Escape cannot
        // dismiss that choice.
        if (panels.IsPanelVisible(PanelName.SelectModePopup) || panels.IsPanelVisible(PanelName.SelectFontSizePopup)) return;
        if (Input.GetKeyDown(Key.H)) OpenHelper();
        if (Input.GetKeyDown(Key.Escape)) Escape(panels);
    }

    private static void Escape(PanelsManager panels)
    {
        foreach (var name in ClosedByEscapeFirst)
        {
            if (!panels.IsPanelVisible(name)) continue;
            panels.ClosePanel(name);
            return;
        }
        // The map's side panel closes through its own handler, not through the panel manager.
        var side = GameMap?.MapSide;
        if (side is not null && side.IsVisible)
        {
            side.CloseClickHandler();
            return;
        }
        if (panels.IsPanelVisible(PanelName.SettingsPopup))
        {
            panels.ClosePanel(PanelName.SettingsPopup);
            return;
        }
        if (panels.IsPanelVisible(PanelName.DecisionPopup))
        {
            panels.ClosePanel(PanelName.DecisionPopup);
            return;
        }
        if (panels.IsPanelVisible(PanelName.NewUserPopup))
        {
            panels.ClosePanel(PanelName.NewUserPopup);
            // Cancelling a new user steps back to the entry panel instead of just closing.
            panels.OpenPanel(PanelName.EntryPopup2, null);
            return;
        }
        var main = Main.Instance;
        // A missing player controller counts as ID 0, meaning nobody is active, so Escape offers
        // to exit rather than log out.
        if ((PlayerController.Instance?.ActivePlayerID ?? 0) == 0)
        {
            main?.ShowExitPopup();
            return;
        }
        if (main is not null && main.Mode != GameMode.Blind)
        {
            main.ShowLogoutPopup();
            return;
        }
        // Reached with an active player in Blind mode, or without a Main instance: settings open
        // in place of the logout popup.
        if (!panels.IsPanelVisible(PanelName.SettingsPopup)) panels.OpenPanel(PanelName.SettingsPopup, null);
    }
}
