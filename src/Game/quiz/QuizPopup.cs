using Game.Data;
using Game.Keyboard;
using Game.Player;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

/// <summary>
/// The quiz of a district's special place: asks the questions of the place's quiz record one after
/// another (the hard list in the hard difficulty), lets the player select and confirm an answer,
/// then shows the total of right answers and the puzzle point against the mode's maximum, the
/// district's pass or fail text and a portrait, and credits the total to the place.
/// Each opening builds a fresh panel, so every counter starts at zero.
/// </summary>
public sealed partial class QuizPopup : Panel
{
    /// <summary>Colour of an answer label that is not selected.</summary>
    public static readonly Color AnswerColor = Color.White;

    /// <summary>Colour of the selected answer's label.</summary>
    public static readonly Color SelectedAnswerColor = Color.Yellow;

    /// <summary>Shown in the summary when the quiz is passed.</summary>
    public GameObject? _AnimCheer;

    /// <summary>Shown in the summary when the quiz is failed.</summary>
    public GameObject? _AnimIdle;

    /// <summary>The question; its keyboard item reads the question with its spoken caption.</summary>
    public Text? _ContentText;

    /// <summary>One label per answer button; each label's parent object is its button.</summary>
    public Text[] _Answers = Array.Empty<Text>();

    /// <summary>Shown only between a selection and its confirmation.</summary>
    public Button? _ConfirmButton;

    /// <summary>The face of the panel that asks the questions.</summary>
    public GameObject? _QuestionsView;

    /// <summary>The face of the panel that shows the result.</summary>
    public GameObject? _SummaryView;

    /// <summary>The total against the mode's maximum, "4/6".</summary>
    public Text? _SummaryScoreLabel;

    /// <summary>The district's closing text for a pass or a fail.</summary>
    public Text? _SummaryLabel;

    /// <summary>The portraits of the summary, by the quiz's portrait index.</summary>
    public GameObject[] _SummaryPortraits = Array.Empty<GameObject>();

    private QuizItemData[] _QuizItems = Array.Empty<QuizItemData>();
    private int _ValidAnswers;
    private bool _IsHard;
    private QuizData? _QuizData;
    private PlaceData? _PlaceData;
    private int _SelectedAnswer;

    private static readonly string[] _QuestionRead =
    {
        "Quiz, Pierwsze pytanie: ",
        "Quiz, Drugie pytanie: ",
        "Quiz, Trzecie pytanie: ",
        "Quiz, Czwarte pytanie: ",
        "Quiz, Piąte pytanie: ",
        "Quiz, Szóste pytanie: ",
        "Quiz, Siódme pytanie: ",
        "Quiz, Ósme pytanie: ",
    };

    private int _CurrentQuestion;

    /// <inheritdoc />
    protected override PanelName _PanelName => PanelName.QuizPopup;

    /// <summary>The question being asked, from 0; writing it draws that question.</summary>
    public int CurrentQuestion
    {
        get => _CurrentQuestion;
        set
        {
            _CurrentQuestion = value;
            UpdateView();
        }
    }

    /// <summary>The questions of this run, in the order of the record.</summary>
    public IReadOnlyList<QuizItemData> QuizItems => _QuizItems;

    /// <summary>Right answers confirmed so far.</summary>
    public int ValidAnswers => _ValidAnswers;

    /// <summary>The index of the selected answer; 0 when nothing has been selected since the last confirmation.</summary>
    public int SelectedAnswer => _SelectedAnswer;

    /// <summary>The spoken caption put in front of question <paramref name="index"/> (from 0); empty past the eighth.</summary>
    public static string QuestionCaption(int index) => index >= 0 && index < _QuestionRead.Length ? _QuestionRead[index] : "";

    /// <inheritdoc />
    protected override void OpenBeginHandler()
    {
        base.OpenBeginHandler();
        Run();
    }

    /// <summary>Starts the quiz of the place given as open data at its first question.</summary>
    public void Run()
    {
        SetConfirmVisible(false);
        if (_SummaryView.Exists()) _SummaryView.SetActive(false);
        if (_QuestionsView.Exists()) _QuestionsView.SetActive(true);
        _PlaceData = _Data as PlaceData;
        _ValidAnswers = 0;
        _IsHard = (PlayerController.Instance?.Difficulty ?? 0) == 1;
        _QuizData = _PlaceData is null ? null : DataController.Instance?.GetQuiz(_PlaceData.QuizID);
        var items = _IsHard ? _QuizData?.ItemsHard : _QuizData?.Items;
        _QuizItems = items?.ToArray() ?? Array.Empty<QuizItemData>();
        if (_QuizItems.Length == 0)
        {
            ShowCannotRun();
            return;
        }
        CurrentQuestion = 0;
        if (Main.Instance is { IsMobileVersion: false }) KeyboardController.Instance?.ResetLayer();
    }

    /// <summary>Draws the current question and its answers; answer buttons beyond the question's answers are hidden.</summary>
    public void UpdateView()
    {
        if (_CurrentQuestion < 0 || _CurrentQuestion >= _QuizItems.Length) return;
        var item = _QuizItems[_CurrentQuestion];
        if (_ContentText.Exists())
        {
            _ContentText.Value = item.Question;
            if (_ContentText.GetComponent<KeyboardItem>() is { } reader) reader.ReadTextOverride = QuestionCaption(_CurrentQuestion) + item.Question;
        }
        if (item.Answers.Count > _Answers.Length)
        {
            Log.Warning("QuizPopup: question " + (_CurrentQuestion + 1) + " of " + _QuizData?.ID + " has " + item.Answers.Count + " answers; only " + _Answers.Length + " fit");
        }
        for (var j = 0; j < _Answers.Length; j++)
        {
            var label = _Answers[j];
            if (!label.Exists() || label.Transform.Parent is not { } button) continue;
            var shown = j < item.Answers.Count;
            button.GameObject.SetActive(shown);
            if (shown) label.Value = item.Answers[j];
        }
    }

    /// <summary>An answer button was pressed: its label turns yellow, the one selected before white, and the confirm button shows.</summary>
    public void AnswerClickHandler(int index)
    {
        if (index < 0 || index >= _Answers.Length) return;
        if (_SelectedAnswer < _Answers.Length && _Answers[_SelectedAnswer].Exists()) _Answers[_SelectedAnswer].Color = AnswerColor;
        if (_Answers[index].Exists()) _Answers[index].Color = SelectedAnswerColor;
        _SelectedAnswer = index;
        SetConfirmVisible(true);
        var main = Main.Instance;
        if (main is not null && main.Mode != GameMode.Deaf && !main.IsMobileVersion && _Answers[index].Exists())
        {
            main.TestTalk("WYBRANA OPCJA: " + _Answers[index].Value);
        }
    }

    /// <summary>The help button: the help over the quiz.</summary>
    public void HelpClickHandler() => UIController.Instance?.OpenHelper();

    /// <summary>The close button.</summary>
    public void CloseClickHandler() => Close();

    /// <summary>The replay button: closes the quiz and presses the last map button again, so the place starts over.</summary>
    public void ReplayClickHandler()
    {
        Close();
        Main.Instance?.ReplayQuiz();
    }

    private void SetConfirmVisible(bool visible)
    {
        if (_ConfirmButton.Exists()) _ConfirmButton.GameObject.SetActive(visible);
    }

    // Without questions there is nothing to ask: the panel says so and only its close and help buttons work.
    private void ShowCannotRun()
    {
        var what = _PlaceData is null ? "no place was given" : _QuizData is null ? "there is no quiz '" + _PlaceData.QuizID + "' for place " + _PlaceData.ID : "quiz " + _QuizData.ID + " has no questions for this difficulty";
        Log.Error("QuizPopup: cannot run the quiz: " + what);
        if (_ContentText.Exists()) _ContentText.Value = CannotRunText;
        foreach (var label in _Answers)
        {
            if (label.Exists() && label.Transform.Parent is { } button) button.GameObject.SetActive(false);
        }
    }

    /// <summary>Shown instead of a question when the place has no quiz to ask.</summary>
    public const string CannotRunText = "Ten quiz nie jest teraz dostępny.";
}
