using Game.Data;
using Game.Player;
using Game.UI;
using Melotrasa.Platform;
using Vantor.Core;
using Vantor.UI;

namespace Game;

public sealed partial class Main
{
    /// <summary>Closes all panels, signs the player out and returns to the entry view, which reopens the mode selection.</summary>
    public void Logout()
    {
        PanelsManager.Instance?.CloseAllVisiblePanels();
        var player = PlayerController.Instance;
        if (player is not null) player.ActivePlayerID = 0;
        var views = UIController.Instance;
        if (views is not null) views.MyViewMode = UIController.ViewMode.Entry;
    }

    /// <summary>Asks whether to log out; "Tak" logs out, "Nie" only closes the question.</summary>
    public void ShowLogoutPopup()
    {
        DecisionPopup.Set("Czy na pewno chcesz się wylogować?", "Tak", "Nie", () => Instance?.Logout(), null, true);
        PanelsManager.Instance?.OpenPanel(PanelName.DecisionPopup, null);
    }

    /// <summary>Asks whether to quit; "Tak" quits the application, "Nie" only closes the question.</summary>
    public void ShowExitPopup()
    {
        DecisionPopup.Set("Czy na pewno chcesz zakończyć?", "Tak", "Nie", () => Runtime.Current.Services.App.Quit(), null, true);
        PanelsManager.Instance?.OpenPanel(PanelName.DecisionPopup, null);
    }

    /// <summary>
    /// Credits an activity result to a place: keeps the better score; on a win with a rise plays the
    /// flying points (5 × rise + 0..4), then marks an open place done and opens a locked next place.
    /// </summary>
    public void RunMinigameScore(int score, bool win, PlaceData placeData)
    {
        var player = PlayerController.Instance;
        if (player is null)
        {
            Log.Error("RunMinigameScore: no player controller; the result of " + placeData.ID + " is not stored");
            return;
        }
        var rise = player.SetScoreForPlace(placeData.ID, score);
        if (!win) return;
        if (rise >= 1) UIController.Instance?.RunFlyScore(5 * rise + Runtime.Current.Services.Random.Range(0, 5));
        if (player.GetPlaceState(placeData.ID) == 0) player.SetPlaceState(placeData.ID, 1);
        if (player.GetPlaceState(placeData.NextID) == -1) player.SetPlaceState(placeData.NextID, 0);
    }
}
