using System.Collections;
using System.Numerics;
using Game.Data;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Melotrasa.Platform.World;
using Vantor.Core;
using Vantor.UI;

namespace Game;

// Showing and hiding the map, changing the district, the full-map view and the colour fades.
public sealed partial class Map
{
    /// <summary>Seconds a district element takes to fade to its new colour.</summary>
    public const float FadeSeconds = 0.3f;

    /// <summary>Called when <see cref="Visible"/> becomes true: makes the first place available, picks the district and lays it out.</summary>
    public void Show()
    {
        _DisableColors = NewColorList();
        var player = Player;
        if (player is not null && player.GetPlaceState("P_0_0") == -1) player.SetPlaceState("P_0_0", 0);
        if (_ActiveDistrict is null || player is null || player.GetPlaceState(FirstPlace(_ActiveDistrict)) < 0)
            _ActiveDistrict = DataController.Instance?.GetDistrict("D_0");
        if (player is not null)
        {
            player.PlaceStateChanged -= UpdateState;
            player.PlaceStateChanged += UpdateState;
        }
        UpdateState();
        if (_View.Exists()) _View.SetActive(true);
        if (_ViewA.Exists()) _ViewA.SetActive(true);
        if (_ViewB.Exists()) _ViewB.SetActive(false);
        TakePointer();
        if (_ActiveDistrict is null) Log.Error("Map: there is no district D_0 to show");
        else ActiveDistrict = _ActiveDistrict;
    }

    /// <summary>Called when <see cref="Visible"/> becomes false: closes the place panel and the bottom bar and drops the buttons.</summary>
    public void Hide()
    {
        var player = Player;
        if (player is not null) player.PlaceStateChanged -= UpdateState;
        _Side?.Hide();
        ClearPoints();
        _SpawnedItems = new List<GameObject>();
        if (_View.Exists()) _View.SetActive(false);
        if (_ViewA.Exists()) _ViewA.SetActive(false);
        if (_ViewB.Exists()) _ViewB.SetActive(false);
        ReleasePointer();
        CloseBottomView();
    }

    /// <summary>Runs on one district element: blends the colour of all its sprites to <paramref name="finalColor"/> with a smooth step over <see cref="FadeSeconds"/>.</summary>
    public IEnumerator FadeEstate(GameObject obj, Color finalColor)
    {
        var renderers = obj.GetComponentsInChildren<SpriteRenderer>();
        if (renderers.Count == 0) yield break;
        var start = renderers[0].Color;
        var t = 0f;
        while (t < FadeSeconds)
        {
            t += Time.DeltaTime;
            var x = Math.Clamp(t / FadeSeconds, 0f, 1f);
            var color = Color.Lerp(start, finalColor, x * x * (3f - 2f * x));
            foreach (var renderer in renderers) renderer.Color = color;
            yield return null;
        }
        foreach (var renderer in renderers) renderer.Color = finalColor;
    }

    private void ChangeDistrict(DistrictData district)
    {
        CloseBottomView();
        if (_ActiveDistrict is not null) StartFade(_ActiveDistrict.MapElementID, DisableColor(_ActiveDistrict.MapElementID));
        _ActiveDistrict = district;
        StartFade(district.MapElementID, _ActiveMapColor);
        if (!_FullMapView) PanelsManager.Instance?.OpenPanel(PanelName.MapBottomView, district);
        var element = DistrictElement(district.MapElementID);
        var centre = element.Exists() ? element.Position : Vector3.Zero;
        _CamTarget = new Vector3(centre.X, centre.Y, district.CamY);
        ClearPoints();
        SpawnButtons(district, centre);
        for (var i = 0; i < _Districts.Count; i++) StartFade(i, i == district.MapElementID ? _ActiveMapColor : DisableColor(i));
        _Footprints?.UpdateView();
    }

    private void SpawnButtons(DistrictData district, Vector3 centre)
    {
        var data = DataController.Instance;
        if (data is null || !_ItemTemplate.Exists() || district.PlacesID.Count == 0) return;
        var multiplier = (data.Config?.MapPlacesPosMultiplier ?? 1f) * 0.01f;
        var layer = _ItemTemplate.Transform.Parent;
        // The button layer sits on the district shown, so place coordinates are relative to its picture.
        if (layer is not null) layer.Position = new Vector3(centre.X, centre.Y, 0f);
        for (var ii = 0; ii < district.PlacesID.Count; ii++)
        {
            var place = data.GetPlace(district.PlacesID[ii]);
            if (place is null) continue;
            var clone = GameObject.Instantiate(_ItemTemplate.GameObject, layer);
            var button = clone.GetComponent<MapButton>()!;
            // Place coordinates point up; the world points down, so y and the turn change sign.
            clone.Transform.LocalPosition = new Vector3(multiplier * place.X, -multiplier * place.Y, 0f);
            clone.Transform.LocalRotation = -place.R;
            if (place.PlaceIconID.Length > 0)
            {
                button._FaceIcon = place.PlaceIconID;
                var face = clone.Transform.GetChild(0).GetChild(0).Find(place.PlaceIconID);
                face?.GameObject.SetActive(true);
            }
            button.Assign(place, ii);
            clone.SetActive(true);
            _SpawnedItems!.Add(clone);
        }
    }

    private void SwitchFullMap(bool value)
    {
        _FullMapView = value;
        ClearPoints();
        if (value)
        {
            _CamTarget = FullMapCamTarget;
            for (var i = 0; i < _Districts.Count; i++) StartFade(i, _UnlockedMapColor);
            PanelsManager.Instance?.ClosePanel(PanelName.MapBottomView);
        }
        else if (_ActiveDistrict is not null)
        {
            ActiveDistrict = _ActiveDistrict;
        }
        _Footprints?.UpdateView();
    }

    private void StartFade(int elementID, Color color)
    {
        var element = DistrictElement(elementID);
        if (element.Exists()) StartTask(FadeEstate(element.GameObject, color));
    }

    private Transform? DistrictElement(int elementID) => elementID >= 0 && elementID < _Districts.Count ? _Districts[elementID] : null;

    private Color DisableColor(int elementID) => elementID >= 0 && elementID < _DisableColors.Count ? _DisableColors[elementID] : _LockedMapColor;

    private static string FirstPlace(DistrictData district) => district.PlacesID.Count > 0 ? district.PlacesID[0] : "";

    private static void CloseBottomView() => PanelsManager.Instance?.ClosePanel(PanelName.MapBottomView);

    // While the map is shown, pointer positions reach the world through this map's camera.
    private void TakePointer()
    {
        var camera = _Cam.Exists() ? _Cam.GetComponent<Camera>() : null;
        if (camera is null) return;
        WorldPointer.ScreenToWorld = screen =>
        {
            var world = camera.ScreenToWorld(screen);
            return new Vector2(world.X, world.Y);
        };
        _PointerOwner = camera;
    }

    private void ReleasePointer()
    {
        if (_PointerOwner is null) return;
        WorldPointer.ScreenToWorld = null;
        _PointerOwner = null;
    }

    private Camera? _PointerOwner;
}
