using System.Collections;
using Game.Data;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Melotrasa.Platform.World;
using Vantor.Core;

namespace Game;

/// <summary>
/// The Library view: the room with the guide, drawn by its own camera into a texture that the view
/// shows, the speaker's name and the speech bubble. Showing it plays the loaded dialogue from its
/// first line; each line types out with chatter; a click or a key completes a typing line or moves
/// on; after the last line the view controller leaves for the map, or for the credits after "DI_1".
/// </summary>
public sealed partial class Library : GameView
{
    /// <summary>Seconds between two typed characters.</summary>
    public const float CharacterSeconds = 0.03f;

    /// <summary>The opening dialogue, played when a profile starts.</summary>
    public const string OpeningDialogueID = "DI_0";

    /// <summary>The closing dialogue, after which the credits and the summary follow.</summary>
    public const string ClosingDialogueID = "DI_1";

    private static readonly Key[] AdvanceKeys =
    {
        Key.Space, Key.Enter, Key.W, Key.S, Key.A, Key.D, Key.DownArrow, Key.LeftArrow, Key.RightArrow, Key.UpArrow,
    };

    /// <summary>Draws the Library room; set in the scene.</summary>
    public Camera? _Cam;

    /// <summary>The room with its camera, shown exactly while the Library is.</summary>
    public GameObject? _ViewRenderer;

    /// <summary>Shows what <see cref="_Cam"/> draws.</summary>
    public RawImage? _RI;

    /// <summary>Name of the speaker.</summary>
    public Text? _PersonNameLabel;

    /// <summary>The line being shown; its parent is the speech bubble.</summary>
    public Text? _DialogueLabel;

    /// <summary>The guide.</summary>
    public Character? _Character;

    private DialogueData? _Data;

    private int _ActiveDiaogue = -1;

    private FrameTask? _PrintTask;

    private bool _Visible;

    /// <summary>The dialogue loaded, or null.</summary>
    public DialogueData? Data => _Data;

    /// <summary>Index of the current line; -1 before the first.</summary>
    public int ActiveDialogueIndex => _ActiveDiaogue;

    /// <summary>True while a line is typing.</summary>
    public bool IsTyping => _PrintTask is { IsRunning: true };

    /// <summary>
    /// Written by the view controller on every change of view. The room and the view follow it
    /// every time; becoming visible makes a new render texture, restarts the loaded dialogue and
    /// plays the Library music (not in the deaf mode); becoming hidden silences speech and music.
    /// </summary>
    public override bool Visible
    {
        get => _Visible;
        set
        {
            base.Visible = value;
            if (_ViewRenderer.Exists()) _ViewRenderer.SetActive(value);
            if (value == _Visible) return;
            _Visible = value;
            if (value) Show();
            else Hide();
        }
    }

    /// <summary>Loads the dialogue with <paramref name="dialogueDataID"/> and shows its speaker's name; the first line waits until the Library is shown.</summary>
    public void Load(string dialogueDataID)
    {
        _Data = DataController.Instance?.GetDialogue(dialogueDataID);
        if (_Data is null) Log.Error("Library: no dialogue " + dialogueDataID);
        if (_PersonNameLabel.Exists()) _PersonNameLabel.Value = _Data?.PersonDisplayName ?? "";
    }

    /// <summary>Called by a click on the bubble and by the advance keys: completes a typing line, else starts the next one, else leaves the Library.</summary>
    public void NextDialogueClickHandler()
    {
        if (IsTyping)
        {
            StopTask(_PrintTask);
            _PrintTask = null;
            SetLabel(CurrentLine());
            Audio?.PlaySound2D("Chat3", false, 1f);
            RelayoutBubble();
            return;
        }
        _PrintTask = null;
        _ActiveDiaogue++;
        var texts = _Data?.Texts ?? new List<string>();
        if (_ActiveDiaogue < texts.Count)
        {
            _PrintTask = StartTask(PrintUpdate(CurrentLine()));
            if (_Character.Exists()) _Character.CurrentAnim = AnimationOfLine(_ActiveDiaogue);
            return;
        }
        Leave();
    }

    /// <summary>Called by the read-aloud button: speaks the current line, or silences speech that is running.</summary>
    public void DialogueClick()
    {
        var main = Main.Instance;
        if (main is null) return;
        if (main.isTalkProcessRunning)
        {
            main.TestTalk("");
            return;
        }
        var texts = _Data?.Texts;
        if (texts is not null && _ActiveDiaogue >= 0 && _ActiveDiaogue < texts.Count) main.TestTalk(texts[_ActiveDiaogue]);
    }

    /// <summary>The typewriter: one character every <see cref="CharacterSeconds"/>, chatter on every other character that is not a blank.</summary>
    public IEnumerator PrintUpdate(string text)
    {
        var main = Main.Instance;
        if (main is not null)
        {
            if (main.isTalkProcessRunning) main.TestTalk("");
            if (main.Mode == GameMode.Blind) main.TestTalk(text);
        }
        SetLabel("");
        var random = Runtime.Current.Services.Random;
        for (var i = 0; i < text.Length; i++)
        {
            if (!char.IsWhiteSpace(text[i]) && i % 2 == 0)
            {
                Audio?.PlaySound2D(random.Range(0, 100) < 50 ? "Chat1" : "Chat2", false, 0.2f);
            }
            if (_DialogueLabel.Exists()) _DialogueLabel.Value += text[i];
            yield return Wait.Seconds(CharacterSeconds);
        }
        Audio?.PlaySound2D("Chat3", false, 1f);
        SetLabel(text);
        _PrintTask = null;
        if (_Character.Exists()) _Character.CurrentAnim = Character.Anim.Idle;
        RelayoutBubble();
    }

    protected override void Update()
    {
        if (!_Visible) return;
        foreach (var key in AdvanceKeys)
        {
            if (!Input.GetKeyDown(key)) continue;
            NextDialogueClickHandler();
            return;
        }
    }

    private static IAudioProvider? Audio => DependencyManager.Instance.Resolve<IAudioProvider>();

    private void Show()
    {
        var texture = new RenderTexture(Screen.Width, Screen.Height, "Library");
        if (_Cam.Exists())
        {
            _Cam.TargetTexture?.Release();
            _Cam.TargetTexture = texture;
        }
        if (_RI.Exists()) _RI.RenderTexture = texture;
        // A line left typing from an earlier visit is dropped: the dialogue starts again from its first line.
        StopTask(_PrintTask);
        _PrintTask = null;
        _ActiveDiaogue = -1;
        NextDialogueClickHandler();
        if (Main.Instance?.Mode != GameMode.Deaf) Audio?.SetMusic("LibraryBg");
    }

    private void Hide()
    {
        Main.Instance?.TestTalk("");
        Audio?.SetMusic("");
    }

    private void Leave()
    {
        var views = UIController.Instance;
        if (_Data?.ID == ClosingDialogueID)
        {
            Credits.OpenSummaryAfterCredits = true;
            if (views is not null) views.MyViewMode = UIController.ViewMode.Credits;
            return;
        }
        if (views is not null) views.MyViewMode = UIController.ViewMode.Map;
    }

    private string CurrentLine()
    {
        var texts = _Data?.Texts;
        if (texts is null || _ActiveDiaogue < 0 || _ActiveDiaogue >= texts.Count) return "";
        return MyExtensions.ToNonBreakingSpace(texts[_ActiveDiaogue]);
    }

    private Character.Anim AnimationOfLine(int index)
    {
        var animations = _Data?.Animations;
        var name = animations is not null && index < animations.Count ? animations[index] : "";
        if (Enum.TryParse<Character.Anim>(name, ignoreCase: false, out var anim) && Enum.IsDefined(anim)) return anim;
        Log.Warning($"Library: dialogue {_Data?.ID} line {index} names no animation of the guide ('{name}'); the guide stays idle");
        return Character.Anim.Idle;
    }

    private void SetLabel(string text)
    {
        if (_DialogueLabel.Exists()) _DialogueLabel.Value = text;
    }

    private void RelayoutBubble()
    {
        if (!_DialogueLabel.Exists()) return;
        if (_DialogueLabel.Transform is RectTransform label) LayoutRebuilder.ForceRebuildLayoutImmediate(label);
        if (_DialogueLabel.Transform.Parent is RectTransform bubble) LayoutRebuilder.ForceRebuildLayoutImmediate(bubble);
    }
}
