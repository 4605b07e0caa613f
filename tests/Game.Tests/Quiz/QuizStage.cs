using Game.Data;
using Game.Tests.Keyboard;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game.Tests.Quiz;

/// <summary>
/// The whole game on the repository's content with a player of the chosen mode and difficulty
/// signed in and the map on screen; named sounds and speech are recorded.
/// </summary>
internal sealed class QuizStage : IDisposable
{
    private readonly ISpeechOutput _previousSpeech;

    public QuizStage(GameMode mode = GameMode.Regular, int difficulty = 0)
    {
        F = new ScreensFixture();
        DependencyManager.Instance.Register<IAudioProvider>(Audio);
        _previousSpeech = Main.SpeechOutput;
        Main.SpeechOutput = Speech;
        F.ToGameScene();
        Main.Instance!.ApplyMode(mode, entry: true);
        Assert.Equal("", F.Player.TryRegister("Ala", difficulty));
        F.SwitchTo(UIController.ViewMode.Map);
    }

    public ScreensFixture F { get; }

    public RecordingAudio Audio { get; } = new();

    public RecordingSpeech Speech { get; } = new();

    /// <summary>Opens the quiz of <paramref name="placeID"/> through the developer console, as a developer would, and waits for it to open.</summary>
    public QuizPopup Open(string placeID = "P_0_S")
    {
        DependencyManager.Instance.Resolve<IConsoleProvider>()!.ApplyInput("runquiz " + placeID);
        F.Seconds(Theme.PanelAnimationSeconds + 0.05);
        return Popup!;
    }

    public QuizPopup? Popup => F.Panels.GetVisiblePanel(PanelName.QuizPopup) as QuizPopup;

    public static QuizData Quiz(string id = "Q_0") => DataController.Instance!.GetQuiz(id)!;

    /// <summary>Selects and confirms one answer per question: the right one where <paramref name="right"/> says so, else a wrong one.</summary>
    public static void Answer(QuizPopup popup, params bool[] right)
    {
        foreach (var isRight in right)
        {
            var item = popup.QuizItems[popup.CurrentQuestion];
            popup.AnswerClickHandler(isRight ? item.ValidAnswer : (item.ValidAnswer + 1) % item.Answers.Count);
            popup.ConfirmClickHandler();
        }
    }

    /// <summary>The answer buttons that are showing.</summary>
    public static List<string> ShownAnswers(QuizPopup popup) =>
        popup._Answers.Where(a => a.Transform.Parent!.GameObject.ActiveSelf).Select(a => a.Value).ToList();

    public static Text Label(GameObject root, string path) => root.Transform.Find(path)!.GameObject.GetComponent<Text>()!;

    public void Dispose() => Main.SpeechOutput = _previousSpeech;
}
