using Game.Data;
using Game.Player;
using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

/// <summary>The ways the entry flow ends: into the Library with the opening dialogue, or onto the map.</summary>
public static class EntryFlow
{
    /// <summary>
    /// The blind path after the difficulty is chosen: the shared default profile starts afresh with
    /// every place locked but the first, the largest text, the top bar and the opening dialogue.
    /// </summary>
    public static void StartOnDefaultProfile(bool hard)
    {
        var player = PlayerController.Instance;
        if (player is null)
        {
            Melotrasa.Platform.Log.Error("The entry flow cannot start the game: there is no player controller");
            return;
        }
        player.UseDefaultAccount(hard ? 1 : 0);
        foreach (var district in DataController.Instance?.Districts ?? Array.Empty<DistrictData>())
        {
            foreach (var placeID in district.PlacesID) player.SetPlaceState(placeID, -1);
        }
        player.SetPlaceState("P_0_0", 0);
        player.FontSize = 1f;
        EnterLibrary();
    }

    /// <summary>A new or reset profile: the top bar and the Library view, where the guide opens the story.</summary>
    public static void EnterLibrary()
    {
        PanelsManager.Instance?.OpenPanel(PanelName.TopBarView, null);
        UIController.GameLibrary?.Load(Library.OpeningDialogueID);
        var views = UIController.Instance;
        if (views is not null) views.MyViewMode = UIController.ViewMode.Library;
    }

    /// <summary>A returning player: the top bar and the map view.</summary>
    public static void EnterMap()
    {
        PanelsManager.Instance?.OpenPanel(PanelName.TopBarView, null);
        var views = UIController.Instance;
        if (views is not null) views.MyViewMode = UIController.ViewMode.Map;
    }
}
