using Game.Data;
using Game.Keyboard;
using Game.Player;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.Animation;
using Melotrasa.Platform.UI;
using Melotrasa.Platform.World;
using Vantor.Core;

namespace Game;

/// <summary>
/// One place of the active district on the map: shows the state of its place, is announced through
/// its keyboard item, and on a click routes the player to the place panel, another district, the
/// district's puzzle or quiz, or the closing dialogue.
/// </summary>
public sealed partial class MapButton : Component, IPointerClickHandler, IPointerEnterHandler
{
    private static readonly Color _InactiveMapPinColor = new(0.7f, 0.7f, 0.7f, 1f);

    /// <summary>One view per button type, at the index of the type's value.</summary>
    public List<GameObject> _Views = new();

    /// <summary>The highlight behind an available button.</summary>
    public GameObject? _HoverBg;

    /// <summary>Whether entering the button with the pointer plays the hover sound.</summary>
    public bool _Hover = true;

    /// <summary>Name of the face element inside view 0 of a place button.</summary>
    public string _FaceIcon = "note";

    private State _State;
    private Type _Type;
    private int _ii;
    private static MapButton? _LastClickedMapButton;

    /// <summary>The button clicked last, replayed by the quiz; none once it is destroyed.</summary>
    public static MapButton? LastClickedMapButton
    {
        get => _LastClickedMapButton.Exists() ? _LastClickedMapButton : null;
        set => _LastClickedMapButton = value;
    }

    /// <summary>The place of the button.</summary>
    public PlaceData? Data { get; set; }

    /// <summary>The state shown, following the stored state of the place.</summary>
    public State MyState => _State;

    /// <summary>The button's type, from the place's type.</summary>
    public Type MyType => _Type;

    /// <summary>Called once by the map on a fresh clone: stores the place and its index in the district and shows its state.</summary>
    public void Assign(PlaceData data, int ii)
    {
        _ii = ii;
        Data = data;
        _Type = data.Type switch
        {
            "Place" => Type.Place,
            "Next" => Type.Next,
            "Prev" => Type.Prev,
            _ => Type.Special,
        };
        UpdateState();
    }

    /// <summary>Refreshes state, look and keyboard item; runs on every place state change while the button is active.</summary>
    public void UpdateState()
    {
        if (Data is null) return;
        var stored = PlayerController.Instance?.GetPlaceState(Data.ID) ?? -1;
        _State = stored switch { -1 => State.Locked, 0 => State.Active, _ => State.Done };
        var animator = GetComponent<Animator>();
        if (animator is not null) animator.Enabled = _State == State.Active;
        UpdateLook();
        if (_HoverBg.Exists()) _HoverBg.SetActive(_State == State.Active && _Type != Type.Prev);
        for (var i = 0; i < _Views.Count; i++) _Views[i].SetActive(i == (int)_Type);
        UpdateKeyboardItem();
    }

    /// <summary>Called when the pointer enters the button: plays the hover sound when the button is set to.</summary>
    public void OnPointerEnter(PointerEventData eventData)
    {
        if (GameObject.ActiveInHierarchy && _Hover) Audio?.PlaySound2D("Hover", false, 1f);
    }

    /// <summary>Called by a pointer click on the button.</summary>
    public void OnPointerClick(PointerEventData eventData) => PointerClick();

    /// <summary>Shown when the button becomes active: follows place state changes from now on.</summary>
    protected override void OnEnable()
    {
        var player = PlayerController.Instance;
        if (player is not null)
        {
            player.PlaceStateChanged -= UpdateState;
            player.PlaceStateChanged += UpdateState;
        }
        UpdateState();
    }

    /// <summary>Stops following place state changes.</summary>
    protected override void OnDisable()
    {
        var player = PlayerController.Instance;
        if (player is not null) player.PlaceStateChanged -= UpdateState;
    }

    // The face of a place button is its named face element (colour sprite, face sprite); the other
    // types draw the pin of their own view. The pin swaps to its locked or done drawing as well.
    private void UpdateLook()
    {
        var locked = _State == State.Locked;
        if (_Type == Type.Place)
        {
            var element = _Views.Count > 0 ? _Views[0].Transform.Find(_FaceIcon) : null;
            if (element is null || element.ChildCount < 2) return;
            if (element.GetChild(0).GameObject.GetComponent<SpriteRenderer>() is { } colour)
            {
                colour.Color = locked ? _InactiveMapPinColor : Color.White;
                colour.Sprite = MapButtonLook.Pin(Type.Place, _State);
            }
            if (element.GetChild(1).GameObject.GetComponent<SpriteRenderer>() is { } face) face.Grayscale = locked;
            return;
        }
        if (_Views.Count <= (int)_Type || _Views[(int)_Type].GetComponent<SpriteRenderer>() is not { } pin) return;
        pin.Sprite = MapButtonLook.Pin(_Type, _State);
        pin.Grayscale = locked;
    }

    private void UpdateKeyboardItem()
    {
        var item = GameObject.GetComponentsInChildren<KeyboardItem>(true).FirstOrDefault();
        if (item is null || Data is null) return;
        item.Order = _ii;
        var activeDistrict = UIController.GameMap?.ActiveDistrict?.ID;
        item.DefaultOnLayer = activeDistrict == "D_0" ? _ii == 0 : _ii == 1;
        item.Enabled = true;
        item.ReadTextOverride = SpokenText();
    }

    private string SpokenText()
    {
        if (_State == State.Locked) return "MIEJSCE ZABLOKOWANE";
        return _Type switch
        {
            Type.Prev => "PRZEJDŹ DO POPRZEDNIEGO OSIEDLA",
            Type.Next when Data!.ID == "P_7_N" => "PRZEJDŹ DALEJ",
            Type.Next => "PRZEJDŹ DO NASTĘPNEGO OSIEDLA",
            Type.Place => Data!.Name,
            _ => "sprawdzian wiedzy na zakończenie osiedla",
        };
    }

    private static IAudioProvider? Audio => DependencyManager.Instance.Resolve<IAudioProvider>();
}
