using System.Numerics;
using Game.Data;
using Game.Player;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Melotrasa.Platform.World;
using Vantor.Core;

namespace Game;

/// <summary>
/// The district map: the drawing of the quarter in the world, one district shown at a time with
/// its map buttons and footprints, a camera gliding to it, the bottom bar naming it and the
/// full-map view with no buttons. The view controller moves it between shown and hidden through
/// <see cref="Visible"/>.
/// </summary>
public sealed partial class Map : Component
{
    private static readonly Color _LockedMapColor = new(0.2f, 0.2f, 0.2f, 1f);
    private static readonly Color _UnlockedMapColor = new(1f, 1f, 1f, 1f);
    private static readonly Color _ActiveMapColor = new(1f, 1f, 1f, 1f);

    /// <summary>The camera point of the full-map view: the middle of the quarter, zoomed out.</summary>
    public static readonly Vector3 FullMapCamTarget = new(0f, 0f, -20f);

    /// <summary>The district elements of the drawing, indexed by the districts' map element number.</summary>
    public List<Transform> _Districts = new();

    /// <summary>The camera that glides to the active district.</summary>
    public Transform? _Cam;

    /// <summary>One entry per district element: its colour while it is not the active district.</summary>
    public List<Color> _DisableColors = new();

    /// <summary>The overlay shown with the map.</summary>
    public GameObject? _ViewA;

    /// <summary>A view object that stays hidden.</summary>
    public GameObject? _ViewB;

    /// <summary>The hidden button from which the map buttons are cloned.</summary>
    public MapButton? _ItemTemplate;

    /// <summary>The place panel.</summary>
    public MapSide? _Side;

    /// <summary>Root of the map's world drawing.</summary>
    public GameObject? _View;

    /// <summary>The footprint trails.</summary>
    public Footprints? _Footprints;

    /// <summary>The map buttons of the active district.</summary>
    public List<GameObject>? _SpawnedItems;

    /// <summary>The point the camera glides to; z is the camera depth, which sets the zoom.</summary>
    public Vector3 _CamTarget = FullMapCamTarget;

    private bool _FullMapView;
    private bool _Visible;
    private DistrictData? _ActiveDistrict;

    /// <summary>Whether the map is shown; writing a new value shows or hides it, writing the current one does nothing.</summary>
    public bool Visible
    {
        get => _Visible;
        set
        {
            if (value == _Visible) return;
            _Visible = value;
            if (value) Show();
            else Hide();
        }
    }

    /// <summary>The district shown; writing lays the district out again, also when it is the current one.</summary>
    public DistrictData? ActiveDistrict
    {
        get => _ActiveDistrict;
        set
        {
            if (value is null) return;
            ChangeDistrict(value);
        }
    }

    /// <summary>Whether the whole quarter is shown without buttons; writing switches the view.</summary>
    public bool FullMapView
    {
        get => _FullMapView;
        set => SwitchFullMap(value);
    }

    /// <summary>The place panel.</summary>
    public MapSide? MapSide => _Side;

    /// <summary>The map buttons of the active district, as spawned.</summary>
    public IReadOnlyList<GameObject> SpawnedItems => _SpawnedItems ?? (IReadOnlyList<GameObject>)Array.Empty<GameObject>();

    /// <summary>Wired to the full-map control: toggles the full-map view.</summary>
    public void SwitchFullMapView() => FullMapView = !FullMapView;

    /// <summary>Hides the place panel.</summary>
    public void UnselectPlace() => _Side?.Hide();

    /// <summary>
    /// Called on every place state change while the map is shown: recomputes the colours the
    /// inactive districts take at the next district change, and refreshes the footprints.
    /// </summary>
    public void UpdateState()
    {
        var data = DataController.Instance;
        var player = PlayerController.Instance;
        if (_ActiveDistrict is not null && data is not null && player is not null)
        {
            _DisableColors = NewColorList();
            for (var a = 0; a < _Districts.Count; a++)
            {
                var district = data.GetDistrict("D_" + a);
                if (district is null || district.MapElementID < 0 || district.MapElementID >= _DisableColors.Count) continue;
                var first = district.PlacesID.Count > 0 ? district.PlacesID[0] : "";
                _DisableColors[district.MapElementID] = player.GetPlaceState(first) == -1 ? _LockedMapColor : _UnlockedMapColor;
            }
        }
        _Footprints?.UpdateView();
    }

    /// <summary>Destroys every spawned map button and empties the list.</summary>
    public void ClearPoints()
    {
        _SpawnedItems ??= new List<GameObject>();
        foreach (var item in _SpawnedItems) GameObject.Destroy(item);
        _SpawnedItems.Clear();
    }

    /// <summary>Per frame while the drawing is shown: a press ends the full-map view, and the camera glides toward its target.</summary>
    protected override void Update()
    {
        if (!_View.Exists() || !_View.ActiveInHierarchy) return;
        if (_FullMapView && Input.GetPointer()) FullMapView = false;
        if (!_Cam.Exists()) return;
        var factor = Math.Min(1f, Time.DeltaTime * 4f);
        _Cam.LocalPosition = Vector3.Lerp(_Cam.LocalPosition, _CamTarget, factor);
    }

    /// <summary>Drops the world pointer mapping of this map's camera when the map goes away.</summary>
    protected override void OnDestroy() => ReleasePointer();

    private List<Color> NewColorList()
    {
        var colors = new List<Color>(_Districts.Count);
        for (var i = 0; i < _Districts.Count; i++) colors.Add(_LockedMapColor);
        return colors;
    }

    private static PlayerController? Player => PlayerController.Instance;
}
