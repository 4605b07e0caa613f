using Game.Data;
using Game.Keyboard;
using Game.Player;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.Animation;
using Melotrasa.Platform.Audio;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game;

/// <summary>
/// The place panel over the map: heading and text of the place, its portrait and caption, the
/// minigame button (regular mode) and one music player per piece (not in the deaf mode). The
/// first opening of a place marks it collected and plays the reward sound.
/// </summary>
public sealed partial class MapSide : Component
{
    /// <summary>Told to blind players before the text of a place that has music.</summary>
    public const string MusicNotice = "Uwaga! Pod opisem tego miejsca znajduję się utwór. Możesz przejść do niego używając strzałek, a następnie odtworzyć przy pomocy klawisza SPACJA. Ponowne naciśnięcie klawisza SPACJA spowoduje zatrzymanie odtwarzaniego utworu.";

    /// <summary>The map.</summary>
    public Map? _Map;

    /// <summary>The panel itself.</summary>
    public GameObject? _View;

    /// <summary>Catches clicks on the map while the panel is open.</summary>
    public GameObject? _BlockerView;

    /// <summary>Heading.</summary>
    public Text? _NameLabel;

    /// <summary>Text of the place.</summary>
    public Text? _DescLabel;

    /// <summary>Caption of the portrait; its parent is the caption box.</summary>
    public Text? _PortraitNameLabel;

    /// <summary>Starts the place's rhythm minigame.</summary>
    public Button? _MinigameButton;

    /// <summary>Hidden template of the music players.</summary>
    public SoundButton? _SoundButton;

    /// <summary>Scrolls the panel's content.</summary>
    public ScrollRect? _ScrollRect;

    /// <summary>Extra pictures; entry 0 shows for place P_2_5.</summary>
    public List<GameObject> _Img = new();

    /// <summary>One child per portrait, by portrait number.</summary>
    public RectTransform? _PortraitsParent;

    private List<SoundButton>? _SpawnedSoundsButton;
    private PlaceData? _VisiblePlaceData;
    private Animator? _Animator;
    private bool _LastHide = true;

    /// <summary>The panel's animation state machine.</summary>
    public Animator? MyAnimator => _Animator ??= _View.Exists() ? _View.GetComponent<Animator>() : null;

    /// <summary>True while the panel object is active in the scene.</summary>
    public bool IsVisible => _View.Exists() && _View.ActiveInHierarchy;

    /// <summary>The place shown.</summary>
    public PlaceData? VisiblePlaceData => _VisiblePlaceData;

    /// <summary>The music players of the shown place.</summary>
    public IReadOnlyList<SoundButton> SpawnedSoundButtons => _SpawnedSoundsButton ?? (IReadOnlyList<SoundButton>)Array.Empty<SoundButton>();

    /// <summary>Opens the panel for <paramref name="placeData"/>; called by a click on an open place.</summary>
    public void Show(PlaceData placeData)
    {
        var views = UIController.Instance;
        if (views is not null) views.MuteAmbient = true;
        _LastHide = false;
        for (var i = 0; i < _Img.Count; i++) _Img[i].SetActive(i == 0 && placeData.ID == "P_2_5");
        ClearSoundButtons();
        Audio?.PlaySound2D("OpenPanel", false, 1f);
        _VisiblePlaceData = placeData;
        FillTexts(placeData);
        var mode = Main.Instance?.Mode ?? GameMode.Regular;
        if (_MinigameButton.Exists()) _MinigameButton.GameObject.SetActive(placeData.MinigameID.Length > 0 && mode == GameMode.Regular);
        if (mode != GameMode.Deaf) SpawnSoundButtons(placeData, mode);
        ShowPortrait(placeData);
        if (_View.Exists()) _View.SetActive(true);
        if (_BlockerView.Exists()) _BlockerView.SetActive(true);
        CollectPlace(placeData);
        if (_ScrollRect.Exists()) _ScrollRect.VerticalNormalizedPosition = 1f;
        SetOnlyTrigger(Panel._AnimatorTriggerOpenName);
    }

    /// <summary>Closes the panel: the close button, the map, the minigame button and Escape call it.</summary>
    public void Hide()
    {
        _LastHide = true;
        if (IsVisible) Audio?.PlaySound2D("ClosePanel", false, 1f);
        if (_BlockerView.Exists()) _BlockerView.SetActive(false);
        var views = UIController.Instance;
        if (views is not null) views.MuteAmbient = false;
        SetOnlyTrigger(Panel._AnimatorTriggerCloseName);
    }

    /// <summary>Called by the end of the closing animation: hides the panel unless it was shown again meanwhile.</summary>
    public void HideAnimFinish()
    {
        if (_LastHide && _View.Exists()) _View.SetActive(false);
    }

    /// <summary>The minigame button: starts the place's minigame and closes the panel.</summary>
    public void PlayClickHandler()
    {
        Audio?.PlaySound2D("Click", false, 1f);
        if (_VisiblePlaceData is not null) Main.Instance?.RunMinigame(_VisiblePlaceData.MinigameID);
        Hide();
    }

    /// <summary>Opens the context help of the view controller.</summary>
    public void OpenHelper() => UIController.Instance?.OpenHelper();

    /// <summary>The close button.</summary>
    public void CloseClickHandler() => Hide();

    private void FillTexts(PlaceData placeData)
    {
        var hard = (PlayerController.Instance?.Difficulty ?? 0) == 1;
        var header = "";
        var content = "";
        DataController.Instance?.GetPlaceTexts(placeData.ID, hard, out header, out content);
        if (_NameLabel.Exists()) _NameLabel.Value = header;
        if (!_DescLabel.Exists()) return;
        _DescLabel.Value = MyExtensions.ToNonBreakingSpace(content);
        var item = _DescLabel.GetComponent<KeyboardItem>();
        if (item is not null) item.ReadTextOverride = "";
    }

    private void SpawnSoundButtons(PlaceData placeData, GameMode mode)
    {
        if (!_SoundButton.Exists() || placeData.SoundID.Count == 0) return;
        _SpawnedSoundsButton ??= new List<SoundButton>();
        for (var i = 0; i < placeData.SoundID.Count; i++)
        {
            var clone = GameObject.Instantiate(_SoundButton.GameObject, _SoundButton.Transform.Parent).GetComponent<SoundButton>()!;
            var title = i < placeData.SoundTitle.Count ? placeData.SoundTitle[i] : "";
            clone.SetData(title, placeData.SoundID[i]);
            clone.GameObject.SetActive(true);
            _SpawnedSoundsButton.Add(clone);
        }
        if (mode != GameMode.Blind || !_DescLabel.Exists()) return;
        Log.Info("MS X " + _SpawnedSoundsButton.Count + " " + _DescLabel.Value);
        var item = _DescLabel.GetComponent<KeyboardItem>();
        if (item is not null) item.ReadTextOverride = MusicNotice + _DescLabel.Value;
    }

    private void ClearSoundButtons()
    {
        _SpawnedSoundsButton ??= new List<SoundButton>();
        foreach (var button in _SpawnedSoundsButton) GameObject.Destroy(button.GameObject);
        _SpawnedSoundsButton.Clear();
    }

    private void ShowPortrait(PlaceData placeData)
    {
        if (!_PortraitsParent.Exists()) return;
        for (var i = 0; i < _PortraitsParent.ChildCount; i++) _PortraitsParent.GetChild(i).GameObject.SetActive(false);
        var box = _PortraitNameLabel.Exists() ? _PortraitNameLabel.Transform.Parent as RectTransform : null;
        if (placeData.PortraitID < 0 || placeData.PortraitID >= _PortraitsParent.ChildCount)
        {
            if (placeData.PortraitID >= 0) Log.Warning("MapSide: place " + placeData.ID + " names portrait " + placeData.PortraitID + ", which does not exist");
            box?.GameObject.SetActive(false);
            return;
        }
        _PortraitsParent.GetChild(placeData.PortraitID).GameObject.SetActive(true);
        if (_PortraitNameLabel.Exists()) _PortraitNameLabel.Value = placeData.PortraitLabel;
        box?.GameObject.SetActive(true);
        var mirrored = placeData.ID == "P_0_6";
        _PortraitsParent.LocalScale = mirrored ? new System.Numerics.Vector3(-1f, 1f, 1f) : System.Numerics.Vector3.One;
        _PortraitsParent.AnchoredPosition = _PortraitsParent.AnchoredPosition with { X = mirrored ? 35f : 0f };
        if (box is null) return;
        box.AnchoredPosition = box.AnchoredPosition with { X = mirrored ? -10f : 0f };
        LayoutRebuilder.ForceRebuildLayoutImmediate(box);
    }

    private static void CollectPlace(PlaceData placeData)
    {
        var player = PlayerController.Instance;
        if (player is null || player.IsPlaceCollected(placeData.ID)) return;
        player.SetPlaceCollected(placeData.ID);
        if (placeData.ScoreForView <= 0) return;
        var files = DependencyManager.Instance.Resolve<IFilesProvider>();
        files?.LoadAudioClip("Score", clip =>
        {
            if (clip is not null) Audio?.PlaySoundTest(clip, 0.5f, true);
        });
    }

    private void SetOnlyTrigger(string trigger)
    {
        var animator = MyAnimator;
        if (animator is null) return;
        animator.ResetTrigger(Panel._AnimatorTriggerOpenName);
        animator.ResetTrigger(Panel._AnimatorTriggerCloseName);
        animator.SetTrigger(trigger);
    }

    private static IAudioProvider? Audio => DependencyManager.Instance.Resolve<IAudioProvider>();
}
