using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Game.Keyboard;

/// <summary>
/// Makes an element reachable from the keyboard. While enabled it is registered with the
/// <see cref="KeyboardController"/> in <see cref="GameMode.Blind"/> mode, or in every mode when it
/// sits on layer -1; the controller's active item shows its <see cref="_SelectionEffect"/> and
/// runs on Space.
/// </summary>
public sealed class KeyboardItem : Component
{
    /// <summary>The layer whose items take part in every game mode and are always spoken.</summary>
    public const int EveryModeLayer = -1;

    /// <summary>Highlight shown exactly while this item is the active item.</summary>
    public GameObject? _SelectionEffect;

    /// <summary>Raised first when the item is run.</summary>
    public Action? _OnRunEvent;

    /// <summary>When set, its click listeners are called when the item is run, interactable or not.</summary>
    public Button? _OnRunButtonToClick;

    /// <summary>When set, it is switched over when the item is run.</summary>
    public Toggle? _OnRunToggleToSwitch;

    /// <summary>When set, its text is what the item speaks unless <see cref="ReadTextOverride"/> is given.</summary>
    public Text? _ReadLabel;

    /// <summary>The item belongs to a map button.</summary>
    public bool IsMapPin;

    /// <summary>Spoken instead of the label's text when not empty.</summary>
    public string ReadTextOverride = "";

    /// <summary>The item chosen when its layer is entered.</summary>
    public bool DefaultOnLayer;

    /// <summary>Navigation layer: higher layers lie above lower ones; -1 takes part in every mode.</summary>
    public int Layer;

    /// <summary>Position of the item in its layer; navigation goes by this number.</summary>
    public int Order;

    private static KeyboardItem? _LastMapPin;

    private bool _Subscribed;

    /// <summary>The map button item that was last made active; none once it is destroyed or belongs to an earlier run.</summary>
    public static KeyboardItem? LastMapPin
    {
        get => IsLive(_LastMapPin) ? _LastMapPin : null;
        set => _LastMapPin = value;
    }

    /// <summary>The text handed to speech when the item becomes active: the override, else the label's text, else empty.</summary>
    public string ReadText
    {
        get
        {
            if (!string.IsNullOrEmpty(ReadTextOverride)) return ReadTextOverride;
            return _ReadLabel is not null ? _ReadLabel.Value : "";
        }
    }

    /// <summary>True when this item takes part in navigation under <paramref name="mode"/>.</summary>
    public bool TakesPartIn(GameMode mode) => Layer == EveryModeLayer || mode == GameMode.Blind;

    /// <summary>Called when Space runs the item: the run event, then the button's click, then the toggle's switch.</summary>
    public void Run()
    {
        _OnRunEvent?.Invoke();
        if (_OnRunButtonToClick.Exists()) _OnRunButtonToClick.OnClick.Invoke();
        if (_OnRunToggleToSwitch.Exists()) _OnRunToggleToSwitch.IsOn = !_OnRunToggleToSwitch.IsOn;
    }

    /// <summary>Called on every change of the active item: shows the highlight exactly while this item is active.</summary>
    public void UpdateState()
    {
        // The change callback is class-wide; an item left over from an earlier run has nothing to show.
        if (!_SelectionEffect.Exists() || !IsLive(this)) return;
        var controller = KeyboardController.Instance;
        var active = controller is not null && ReferenceEquals(controller.ActiveItem, this);
        _SelectionEffect.SetActive(active);
    }

    protected override void OnEnable()
    {
        var mode = Main.Instance?.Mode ?? GameMode.Regular;
        if (TakesPartIn(mode))
        {
            KeyboardController.Instance?.RegisterItem(this);
            if (!_Subscribed)
            {
                KeyboardController.OnActiveItemChanged += UpdateState;
                _Subscribed = true;
            }
        }
        UpdateState();
    }

    protected override void OnDisable()
    {
        KeyboardController.Instance?.UnregisterItem(this);
        if (_Subscribed)
        {
            KeyboardController.OnActiveItemChanged -= UpdateState;
            _Subscribed = false;
        }
    }

    private static bool IsLive(KeyboardItem? item) =>
        item.Exists() && Runtime.CurrentOrNull is { } runtime && item.GameObject.Runtime == runtime;
}
