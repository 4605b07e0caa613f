using Game.Data;
using Game.Keyboard;
using Game.Player;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

/// <summary>
/// The summary at the end of the game: the total score, the difficulty and the title earned, with
/// the diploma of that title to save to the photo gallery or to print, and music notes floating
/// behind the text. Opened without data by the credits and the developer commands.
/// </summary>
public sealed partial class SummaryPopup : Panel
{
    /// <summary>The congratulation for the hard difficulty; {0} the total, {1} the title.</summary>
    public const string HardText = "<b>Gratulacje!</b>\n\n Udało Ci się uzyskać {0} punktów na zaawansowanym poziomie trudności, uzyskując dzięki temu tytuł: \n\n<i><b>{1}</b></i>\n\n Otrzymujesz również dyplom ukończenia Melotrasy, który możesz wydrukować lub zapisać na swoim urządzeniu!";

    /// <summary>The congratulation for the easy difficulty.</summary>
    public const string EasyText = "<b>Gratulacje!</b>\n\n Udało Ci się uzyskać {0} punktów na podstawowym poziomie trudności, uzyskując dzięki temu tytuł: \n\n<i><b>{1}</b></i>\n\n Otrzymujesz również dyplom ukończenia Melotrasy, który możesz wydrukować lub zapisać na swoim urządzeniu!";

    /// <summary>The spoken congratulation for the hard difficulty: one line, the title without emphasis.</summary>
    public const string HardReadText = "<b>Gratulacje! Udało Ci się uzyskać {0} punktów na zaawansowanym poziomie trudności, uzyskując dzięki temu tytuł: {1}. Otrzymujesz również dyplom ukończenia Melotrasy, który możesz wydrukować lub zapisać na swoim urządzeniu!";

    /// <summary>The spoken congratulation for the easy difficulty.</summary>
    public const string EasyReadText = "<b>Gratulacje! Udało Ci się uzyskać {0} punktów na podstawowym poziomie trudności, uzyskując dzięki temu tytuł: {1}. Otrzymujesz również dyplom ukończenia Melotrasy, który możesz wydrukować lub zapisać na swoim urządzeniu!";

    /// <summary>The congratulation text; its spoken version is <see cref="ContentReadText"/>.</summary>
    public Text? _ContentLabel;

    /// <summary>The print button, hidden on Android.</summary>
    public GameObject? _PrintButton;

    /// <summary>The pictures a floating note can take.</summary>
    public List<Sprite> _NotesSprites = new();

    /// <summary>The hidden template of a floating note.</summary>
    public GameObject? _NoteTemplate;

    /// <summary>The panel's content, shown when the panel opens.</summary>
    public GameObject? _View;

    /// <summary>Seconds until the next note.</summary>
    public float _TimeToSpawn = 0.5f;

    /// <summary>The large title line of the look, beside the congratulation.</summary>
    public Text? _TitleLabel;

    /// <summary>The score and difficulty line of the look.</summary>
    public Text? _ScoreLabel;

    /// <summary>The previews of the colour and the black-and-white diploma.</summary>
    public Image? _ColorPreview;

    public Image? _BlackWhitePreview;

    private List<Transform> _Notes = new();
    private SummaryData _SummaryData = new();

    /// <inheritdoc />
    protected override PanelName _PanelName => PanelName.SummaryPopup;

    /// <summary>The title record chosen at this opening (an empty record when the content has none).</summary>
    public SummaryData ChosenSummary => _SummaryData;

    /// <summary>The spoken version of the congratulation; the label's keyboard item reads it.</summary>
    public string ContentReadText { get; private set; } = "";

    /// <summary>The notes floating now.</summary>
    public IReadOnlyList<Transform> Notes => _Notes;

    /// <summary>Chooses the title by the total score, difficulty and mode, and fills the texts and previews.</summary>
    protected override void OpenBeginHandler()
    {
        _Notes = new List<Transform>();
        base.OpenBeginHandler();
        var player = PlayerController.Instance;
        if (player is null) Log.Error("SummaryPopup: no player controller; the summary shows 0 points");
        var total = player?.GetScoreFull() ?? 0;
        var hard = player?.Difficulty == 1;
        var mode = Main.Instance?.ModeFull ?? GameModeFull.RegularEasy;
        var records = DataController.Instance?.Summary ?? Array.Empty<SummaryData>();
        var chosen = SummaryTitles.Choose(records, total, hard, mode);
        if (chosen is null) Log.Error("SummaryPopup: the content has no titles (Data/Summary/); no diploma can be saved");
        _SummaryData = chosen ?? new SummaryData();

        if (_PrintButton.Exists()) _PrintButton.SetActive(Runtime.Current.Services.App.PlatformName != "Android");
        if (_ContentLabel.Exists()) _ContentLabel.Value = string.Format(hard ? HardText : EasyText, total, _SummaryData.Text);
        ContentReadText = string.Format(hard ? HardReadText : EasyReadText, total, _SummaryData.Text);
        if (_ContentLabel.Exists() && _ContentLabel.GetComponent<KeyboardItem>() is { } item) item.ReadTextOverride = ContentReadText;
        ShowLook(total, hard);
        if (_View.Exists()) _View.SetActive(true);
    }

    /// <summary>Removes the notes still floating.</summary>
    protected override void CloseEndHandler()
    {
        foreach (var note in _Notes)
        {
            if (note.Exists()) GameObject.Destroy(note.GameObject);
        }
        _Notes.Clear();
    }

    /// <summary>The close button.</summary>
    public void CloseClickHandler() => Close();

    /// <summary>The exit button: the shell's exit confirmation.</summary>
    public void QuitClickHandler() => Main.Instance?.ShowExitPopup();

    /// <summary>The help button: the view controller's context help, which for an open summary is the summary's.</summary>
    public void HelpClickHandler() => UIController.Instance?.OpenHelper();

    /// <summary>A button kept for the scene; it only writes its name to the log.</summary>
    public void SaveAndOpenClickHandler() => Log.Info("SaveAndOpenClickHandler");

    private void ShowLook(int total, bool hard)
    {
        if (_TitleLabel.Exists()) _TitleLabel.Value = _SummaryData.Text;
        if (_ScoreLabel.Exists()) _ScoreLabel.Value = $"{total} pkt · poziom {(hard ? "zaawansowany" : "podstawowy")}";
        if (_ColorPreview.Exists()) SetPreview(_ColorPreview, _SummaryData.ImageNameColor);
        if (_BlackWhitePreview.Exists()) SetPreview(_BlackWhitePreview, _SummaryData.ImageName);
    }

    private static void SetPreview(Image preview, string imageName)
    {
        var sprite = Resources.Load<Sprite>(DiplomaPath(imageName));
        preview.Sprite = sprite;
        preview.Color = sprite is null ? Color.White.WithAlpha(0f) : Color.White;
    }
}
