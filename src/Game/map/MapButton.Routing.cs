using System.Collections;
using Game.Data;
using Game.Player;
using Game.UI;
using Melotrasa.Platform;
using Vantor.Core;
using Vantor.UI;

namespace Game;

// What a click on a map button does, and the unlocking that follows it.
public sealed partial class MapButton
{
    /// <summary>Seconds after a click on a place until the place is done and its next place available.</summary>
    public const float UnlockDelay = 1f;

    /// <summary>The click routing: called by a pointer click, by the keyboard item's run action and by the quiz replay.</summary>
    public void PointerClick()
    {
        var player = PlayerController.Instance;
        if (player is not null) player.TempMinigameScore = 0;
        LastClickedMapButton = this;
        Main.LastPlaceData = Data;
        if (Data is null) return;
        if (_State == State.Locked)
        {
            Audio?.PlaySound2D("ClickWrong", false, 1f);
            return;
        }
        switch (_Type)
        {
            case Type.Place:
                UIController.GameMap?.MapSide?.Show(Data);
                StartTask(UnlockNext());
                break;
            case Type.Next when Data.NextID.Length == 0:
                EndGame();
                break;
            case Type.Next:
                if (player is not null && player.GetPlaceState(Data.ID) == 0) player.SetPlaceState(Data.ID, 1);
                CheckUnlockDistrict(Data.NextID);
                GoToDistrict(Data.NextID);
                break;
            case Type.Prev:
                GoToDistrict(Data.PrevID);
                break;
            default:
                OpenSpecial(player);
                break;
        }
    }

    /// <summary>Runs on the button after a click on a place: one second later the next place is available and this one done, unless the button is gone by then.</summary>
    public IEnumerator UnlockNext()
    {
        yield return Wait.Seconds(UnlockDelay);
        var player = PlayerController.Instance;
        if (player is null || Data is null) yield break;
        if (Data.NextID.Length > 0 && player.GetPlaceState(Data.NextID) == -1) player.SetPlaceState(Data.NextID, 0);
        if (player.GetPlaceState(Data.ID) == 0) player.SetPlaceState(Data.ID, 1);
    }

    /// <summary>Makes the entrance of district <paramref name="id"/> available: its first two places, where locked.</summary>
    public void CheckUnlockDistrict(string id)
    {
        if (id == "D_0") return;
        var district = DataController.Instance?.GetDistrict(id);
        var player = PlayerController.Instance;
        if (district is null || player is null) return;
        for (var i = 0; i < 2 && i < district.PlacesID.Count; i++)
        {
            if (player.GetPlaceState(district.PlacesID[i]) == -1) player.SetPlaceState(district.PlacesID[i], 0);
        }
    }

    private static void GoToDistrict(string id)
    {
        var district = DataController.Instance?.GetDistrict(id);
        var map = UIController.GameMap;
        if (district is not null && map is not null) map.ActiveDistrict = district;
    }

    private static void EndGame()
    {
        if (PanelsManager.Instance?.IsPanelVisible(PanelName.SummaryPopup) ?? false) return;
        UIController.GameLibrary?.Load(ClosingDialogue);
        var views = UIController.Instance;
        if (views is not null) views.MyViewMode = UIController.ViewMode.Library;
    }

    /// <summary>The dialogue the last Next button starts.</summary>
    public const string ClosingDialogue = "DI_1";

    private void OpenSpecial(PlayerController? player)
    {
        var panels = PanelsManager.Instance;
        if (panels is null || Data is null) return;
        var hard = (player?.Difficulty ?? 0) == 1;
        if (hard || Main.Instance?.Mode == GameMode.Blind)
        {
            if (Data.QuizID.Length > 0) panels.OpenPanel(PanelName.QuizPopup, Data);
            return;
        }
        PanelName? puzzle = Data.ID switch
        {
            "P_0_S" or "P_1_S" or "P_7_S" => PanelName.MinigameConnectPopup,
            "P_2_S" or "P_4_S" => PanelName.MinigameSortPopup,
            "P_3_S" or "P_5_S" or "P_6_S" => PanelName.MinigameDifferencePopup,
            _ => null,
        };
        if (puzzle is { } name) panels.OpenPanel(name, Data);
    }
}
