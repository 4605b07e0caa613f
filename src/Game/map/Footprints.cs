using Game.Data;
using Game.Player;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.World;

namespace Game;

/// <summary>
/// The footprint trails of the map: one group per district, whose child j marks the place with
/// footprint index j; a done place's trail is black, any other white. Only the active district's
/// group shows, and none in the full-map view.
/// </summary>
public sealed class Footprints : Component
{
    /// <summary>The districts of the groups, in group order.</summary>
    public static readonly IReadOnlyList<string> _DistrictsID = new[] { "D_0", "D_1", "D_2", "D_3", "D_4", "D_5", "D_6", "D_7" };

    /// <summary>One footprint group per district, in the order of <see cref="_DistrictsID"/>.</summary>
    public List<Transform> _FootprintDistricts = new();

    /// <summary>Called by the map on every district change, full-map switch and place state change: shows and colours the trails.</summary>
    public void UpdateView()
    {
        var map = UIController.GameMap;
        var district = map?.ActiveDistrict;
        var idx = district is null ? 0 : Math.Max(0, IndexOf(district.ID));
        if (map is null || map.FullMapView)
        {
            foreach (var group in _FootprintDistricts) group.GameObject.SetActive(false);
            return;
        }
        for (var i = 0; i < _FootprintDistricts.Count; i++) _FootprintDistricts[i].GameObject.SetActive(i == idx);
        if (district is null || idx >= _FootprintDistricts.Count) return;
        var trails = _FootprintDistricts[idx];
        var data = DataController.Instance;
        var player = PlayerController.Instance;
        foreach (var id in district.PlacesID)
        {
            var place = data?.GetPlace(id);
            if (place is null || place.FootprintIndex < 0 || place.FootprintIndex >= trails.ChildCount) continue;
            var done = (player?.GetPlaceState(id) ?? -1) > 0;
            foreach (var renderer in trails.GetChild(place.FootprintIndex).GameObject.GetComponentsInChildren<SpriteRenderer>(true))
                renderer.Color = done ? Color.Black : Color.White;
        }
    }

    private static int IndexOf(string districtID)
    {
        for (var i = 0; i < _DistrictsID.Count; i++)
        {
            if (_DistrictsID[i] == districtID) return i;
        }
        return -1;
    }
}
