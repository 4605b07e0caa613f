using System.Text;
using Game.Data;

namespace Game.Player;

public sealed partial class PlayerController
{
    /// <summary>Fired when scores were recomputed or a place score rose.</summary>
    public Action? AnyScoreChanged;

    /// <summary>Fired on every place-state write, also when the value does not change.</summary>
    public Action? PlaceStateChanged;

    /// <summary>Stores <paramref name="value"/> when it beats the place's score; returns the rise, 0 when it is not better.</summary>
    public int SetScoreForPlace(string placeID, int value)
    {
        var old = GetScoreForPlace(placeID);
        if (value - old <= 0) return 0;
        Prefs.SetInt(GetPlayerKey("PScore_" + placeID), value);
        RecalculateScore();
        AnyScoreChanged?.Invoke();
        return value - old;
    }

    /// <summary>Stores 0 as the place's score, without recomputation or event.</summary>
    public void ResetScoreForPlace(string placeID) => Prefs.SetInt(GetPlayerKey("PScore_" + placeID), 0);

    public int GetScoreForPlace(string placeID) => Prefs.GetInt(GetPlayerKey("PScore_" + placeID), 0);

    public int GetScoreForDistrict(string districtID) => Prefs.GetInt(GetPlayerKey("DScore_" + districtID), 0);

    public int GetScoreFull() => Prefs.GetInt(GetPlayerKey("FScore"), 0);

    /// <summary>Recomputes and stores each district's sum over its places and the total, then fires <see cref="AnyScoreChanged"/>.</summary>
    public void RecalculateScore()
    {
        var total = 0;
        foreach (var district in DataController.Instance?.Districts ?? Array.Empty<DistrictData>())
        {
            var sum = 0;
            foreach (var placeID in district.PlacesID) sum += GetScoreForPlace(placeID);
            Prefs.SetInt(GetPlayerKey("DScore_" + district.ID), sum);
            total += sum;
        }
        Prefs.SetInt(GetPlayerKey("FScore"), total);
        AnyScoreChanged?.Invoke();
    }

    /// <summary>-1 locked (also when never written), 0 available, 1 done.</summary>
    public int GetPlaceState(string placeID) => Prefs.GetInt(GetPlayerKey("SP_" + placeID), -1);

    /// <summary>Stores the state and fires <see cref="PlaceStateChanged"/>.</summary>
    public void SetPlaceState(string placeID, int value)
    {
        Prefs.SetInt(GetPlayerKey("SP_" + placeID), value);
        PlaceStateChanged?.Invoke();
    }

    public bool IsPlaceCollected(string placeID) => ListContains("CP", placeID);

    /// <summary>Appends the place to the opened-panels list without looking for an earlier copy; callers test first.</summary>
    public void SetPlaceCollected(string placeID) => AppendToList("CP", placeID);

    public bool IsSoundCollected(string itemID) => ListContains("CS", itemID);

    public void SetSoundCollected(string itemID) => AppendToList("CS", itemID);

    private bool ListContains(string listName, string id)
    {
        foreach (var piece in Prefs.GetString(GetPlayerKey(listName), "").Split(';'))
        {
            if (string.Equals(piece, id, StringComparison.Ordinal)) return true;
        }
        return false;
    }

    private void AppendToList(string listName, string id)
    {
        var key = GetPlayerKey(listName);
        Prefs.SetString(key, new StringBuilder(Prefs.GetString(key, "")).Append(id).Append(';').ToString());
    }
}
