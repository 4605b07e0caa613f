using System.Numerics;
using Game.Keyboard;
using Melotrasa.Platform;
using Melotrasa.Platform.Animation;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Game.UI;

public sealed partial class QuizPopup
{
    /// <summary>Answer buttons on the panel; a question may use fewer.</summary>
    public const int AnswerSlots = 4;

    /// <summary>Portraits the summary can show ("Art/Portraits/portrait_0" onwards).</summary>
    public const int PortraitCount = 10;

    // Above the map's buttons and its place panel, so the quiz takes the keyboard while it shows.
    private const int KeyboardLayer = 3;

    private static readonly Vector2 WindowSize = new(1560, 920);

    /// <summary>Registers the template "Panels/QuizPopup"; the game's start-up calls it once.</summary>
    public static void Register(Runtime runtime) => Widgets.RegisterPanel(runtime, PanelName.QuizPopup, Build);

    /// <summary>
    /// Builds the quiz panel under <paramref name="parent"/>: a paper window whose questions face holds
    /// the question card, four answer buttons in two rows and the confirm button, and whose summary face
    /// holds the portrait, the score, the closing text, a cheering or idle animation and the replay and
    /// back buttons; help and close sit in the corner of both faces.
    /// </summary>
    public static GameObject Build(Transform? parent)
    {
        var root = Widgets.PanelRoot(nameof(PanelName.QuizPopup), parent, backdrop: true);
        var popup = root.AddComponent<QuizPopup>();
        var window = Widgets.PanelWindow(root, WindowSize);
        BuildQuestions(popup, window);
        BuildSummary(popup, window);
        var help = Widgets.IconButton("HelpButton", window, new Vector2(WindowSize.X / 2 - 170, -WindowSize.Y / 2 + 70), 84f, "Help", popup.HelpClickHandler);
        KeyboardItems.ForButton(help, null, KeyboardLayer, 6).ReadTextOverride = "Pomoc";
        var close = Widgets.IconButton("CloseButton", window, new Vector2(WindowSize.X / 2 - 70, -WindowSize.Y / 2 + 70), 84f, "Close", popup.CloseClickHandler);
        KeyboardItems.ForButton(close, null, KeyboardLayer, 7).ReadTextOverride = "Zamknij";
        return root;
    }

    private static void BuildQuestions(QuizPopup popup, RectTransform window)
    {
        var view = Widgets.Fill("Questions", window);
        popup._QuestionsView = view.GameObject;
        Widgets.Label("Heading", view, new Vector2(0, -370), new Vector2(1000, 80), "Quiz", Theme.TitleSize, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.HeatherDeep);

        var card = Widgets.Rect("QuestionCard", view, new Vector2(0, -185), new Vector2(1360, 230));
        Widgets.Rounded(card, Theme.PaperShade, Theme.GoldDark, 4f, 24f);
        var question = Widgets.Label(Widgets.Fill("Question", card, 28f), "", Theme.HeadingSize, TextAnchor.MiddleCenter, FontStyle.Bold);
        question.BestFit = true;
        question.BestFitMinSize = Theme.SmallSize;
        popup._ContentText = question;
        KeyboardItems.ForText(question, KeyboardLayer, 0, isDefault: true);

        var answers = Widgets.Rect("Answers", view, new Vector2(0, 95), new Vector2(1360, 290));
        popup._Answers = new Text[AnswerSlots];
        for (var j = 0; j < AnswerSlots; j++)
        {
            var index = j;
            var position = new Vector2(j % 2 == 0 ? -345 : 345, j < 2 ? -72 : 72);
            var button = Widgets.Button("Answer_" + j, answers, position, new Vector2(660, 124), "", () => popup.AnswerClickHandler(index));
            var label = button.GameObject.GetComponentInChildren<Text>()!;
            label.BestFitMinSize = Theme.SmallSize * 0.8f;
            label.Color = AnswerColor;
            popup._Answers[j] = label;
            KeyboardItems.ForButton(button, label, KeyboardLayer, 1 + j);
        }

        var confirm = Widgets.Button("ConfirmButton", view, new Vector2(0, 340), new Vector2(420, 100), "Zatwierdź", popup.ConfirmClickHandler);
        popup._ConfirmButton = confirm;
        KeyboardItems.ForButton(confirm, confirm.GameObject.GetComponentInChildren<Text>(), KeyboardLayer, 5);
    }

    private static void BuildSummary(QuizPopup popup, RectTransform window)
    {
        var view = Widgets.Fill("Summary", window);
        popup._SummaryView = view.GameObject;
        // Hidden before its keyboard items exist, so they register only when the summary shows.
        view.GameObject.SetActive(false);
        Widgets.Label("Heading", view, new Vector2(0, -370), new Vector2(1000, 80), "Koniec quizu", Theme.TitleSize, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.HeatherDeep);

        var portraits = Widgets.Rect("Portraits", view, new Vector2(-480, 0), new Vector2(400, 500));
        popup._SummaryPortraits = new GameObject[PortraitCount];
        for (var i = 0; i < PortraitCount; i++)
        {
            var portrait = Widgets.Fill("Portrait_" + i, portraits);
            Widgets.Picture(portrait, "Art/Portraits/portrait_" + i);
            portrait.GameObject.SetActive(false);
            popup._SummaryPortraits[i] = portrait.GameObject;
        }

        var score = Widgets.Label("Score", view, new Vector2(220, -250), new Vector2(860, 110), "", Theme.TitleSize * 1.4f, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.HeatherDeep);
        popup._SummaryScoreLabel = score;
        KeyboardItems.ForText(score, KeyboardLayer, 0, isDefault: true);
        popup._AnimCheer = Cheer(view);
        popup._AnimIdle = Idle(view);
        var text = Widgets.Label("Text", view, new Vector2(220, 90), new Vector2(880, 300), "", Theme.BodySize, TextAnchor.MiddleCenter);
        text.BestFit = true;
        text.BestFitMinSize = Theme.SmallSize * 0.8f;
        text.LineSpacing = 1.1f;
        popup._SummaryLabel = text;
        KeyboardItems.ForText(text, KeyboardLayer, 1);

        var replay = Widgets.Button("ReplayButton", view, new Vector2(-10, 340), new Vector2(440, 96), "Zagraj jeszcze raz", popup.ReplayClickHandler);
        KeyboardItems.ForButton(replay, replay.GameObject.GetComponentInChildren<Text>(), KeyboardLayer, 2);
        var back = Widgets.Button("BackButton", view, new Vector2(460, 340), new Vector2(440, 96), "Wróć do mapy", popup.CloseClickHandler);
        KeyboardItems.ForButton(back, back.GameObject.GetComponentInChildren<Text>(), KeyboardLayer, 3);
    }

    // Three notes hopping in turn beside the score after a pass.
    private static GameObject Cheer(RectTransform view)
    {
        var group = CheerNotes.Build(view, new Vector2(220, -130), new Vector2(520, 110), 160f, 90f, 28f,
            i => "Art/Credits/Note_" + (i + 1), i => i == 1 ? Theme.Gold : Theme.Heather);
        group.SetActive(false);
        return group;
    }

    // One note rocking slowly after a fail.
    private static GameObject Idle(RectTransform view)
    {
        var group = Widgets.Rect("AnimIdle", view, new Vector2(220, -130), new Vector2(110, 110));
        Widgets.Picture(Widgets.Rect("Note", group, Vector2.Zero, new Vector2(90f, 90f)), "Art/Credits/Note_4").Color = Theme.Grey;
        var state = new AnimatorController();
        state.AddState("Rock", 2f, loop: true)
            .Track(new AnimationTrack("Note", AnimatedProperty.LocalRotation).Key(0f, -8f, Ease.InOutSine).Key(1f, 8f, Ease.InOutSine).Key(2f, -8f));
        state.DefaultState = "Rock";
        group.GameObject.AddComponent<Animator>().Controller = state;
        group.GameObject.SetActive(false);
        return group.GameObject;
    }
}
