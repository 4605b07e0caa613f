/*
 * Lists the ordered steps of a scripted walk through the game's screens. Each step pairs an action
 * with a condition that tells whether its result is showing. The steps share the live state of the
 * panel manager and view controller, and most actions rely on the panel left open by an earlier
 * step, so they cannot be reordered or dropped on their own. Actions throw when a panel, button,
 * place or console they need is missing.
 */
using Game;
using Game.Data;
using Game.Player;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Melotrasa.ScreensWindow;

/// <summary>
/// The walk a new player takes through the game, from the splash to the rhythm minigame, with the
/// help, settings, question, quiz, summary and credits screens opened on the way. Buttons are
/// pressed by their paths in the panels, as a click on them would.
/// </summary>
internal static class PlayerTour
{
    /// <summary>The name the walk registers; the short one is refused first.</summary>
    public const string PlayerName = "Ala";

    /// <summary>
    /// Tried first so that the popup shows its message; the step's condition waits for text in the
    /// output field.
    /// </summary>
    private const string RefusedName = "Al";
    private const string ShownPlace = "P_0_0";
    private const string ShownQuizPlace = "P_0_S";
    private const string ShownMinigame = "MG_0";

    /// <summary>
    /// Read again on each use, so the steps can be built before the manager exists; using it while
    /// the instance is still null throws.
    /// </summary>
    private static PanelsManager Panels => PanelsManager.Instance!;

    private static UIController Views => UIController.Instance!;

    /// <summary>
    /// Building the list runs nothing, since the entries hold only delegates. Registration happens
    /// twice in the same popup: the refused name must leave it open for the accepted one. After
    /// "place", an entry hides the map's side panel again before help opens. From "settings" to
    /// "credits", each action closes the popup of the step before it.
    /// </summary>
    public static IReadOnlyList<TourStep> Steps { get; } =
    [
        new("splash", static () => { }, static () => SplashScreens.Running, 0.8),
        new("mode", static () => { }, static () => IsOpen(PanelName.SelectModePopup), 1.2),
        new("text-size", static () => Press(PanelName.SelectModePopup, "Window/V2/Regular/Button"), static () => IsOpen(PanelName.SelectFontSizePopup), 1.2),
        new("player-list", static () => Press(PanelName.SelectFontSizePopup, "Window/AcceptButton"), static () => IsOpen(PanelName.EntryPopup2), 1.2),
        new("policy", static () => Press(PanelName.EntryPopup2, "Window/NewUserButton"), static () => IsOpen(PanelName.PolicyPopup), 1.2),
        new(null, static () => Press(PanelName.PolicyPopup, "Window/AcceptButton"), static () => IsOpen(PanelName.NewUserPopup), 1.2),
        new("new-user", static () => Register(RefusedName), static () => NewUser()?._OutputField?.Value.Length > 0, 0.5),
        new("library", static () => Register(PlayerName), static () => Views.MyViewMode == UIController.ViewMode.Library && UIController.GameLibrary?.IsTyping == true, 3),
        new("map", static () => Views.MyViewMode = UIController.ViewMode.Map, static () => IsOpen(PanelName.MapBottomView), 2.5),
        new("place", ShowPlace, static () => UIController.GameMap?.MapSide?.IsVisible == true, 1.5),
        new(null, static () => UIController.GameMap!.MapSide!.Hide(), static () => UIController.GameMap?.MapSide?.IsVisible == false, 0.5),
        new("help", static () => Views.OpenHelper(), static () => IsOpen(PanelName.GameHelperPopup), 1),
        new("settings", static () => Swap(PanelName.GameHelperPopup, PanelName.SettingsPopup), static () => IsOpen(PanelName.SettingsPopup), 1),
        new("decision", AskQuestion, static () => IsOpen(PanelName.DecisionPopup), 1),
        new("quiz", OpenQuiz, static () => IsOpen(PanelName.QuizPopup), 1.2),
        new("summary", static () => Swap(PanelName.QuizPopup, PanelName.SummaryPopup), static () => IsOpen(PanelName.SummaryPopup), 1.5),
        new("credits", ShowCredits, static () => Views.MyViewMode == UIController.ViewMode.Credits, 3),
        new("minigame", StartMinigame, static () => Minigame.Started, 3),
    ];

    /// <summary>
    /// Gives false rather than throwing while there is no panel manager, so a condition can be
    /// tested at any time.
    /// </summary>
    private static bool IsOpen(PanelName name) => PanelsManager.Instance?.IsPanelVisible(name) == true;

    /// <summary>
    /// Looks only in a visible panel, and the path is relative to that panel's transform. A closed
    /// panel, a wrong path and an object without a Button all end in the same exception, which
    /// names the panel and the path. Renaming an object in a panel's hierarchy therefore breaks the
    /// tour here.
    /// </summary>
    private static void Press(PanelName panel, string path)
    {
        var found = Panels.GetVisiblePanel(panel)?.Transform.Find(path)?.GameObject.GetComponent<Button>();
        if (found is null) throw new InvalidOperationException(panel + " shows no button " + path);
        found.Press();
    }

    /// <summary>
    /// Null when the popup is not visible, which conditions read as not ready and Register turns
    /// into an exception.
    /// </summary>
    private static NewUserPopup? NewUser() => Panels.GetVisiblePanel(PanelName.NewUserPopup) as NewUserPopup;

    private static void Register(string name)
    {
        var popup = NewUser() ?? throw new InvalidOperationException("the registration is not open");
        // The name has to be in the field before the button is pressed, because the press is what
        // submits it.
        popup._NameField!.Text = name;
        Press(PanelName.NewUserPopup, "Window/Easy/Button");
    }

    private static void ShowPlace()
    {
        var place = DataController.Instance?.GetPlace(ShownPlace) ?? throw new InvalidOperationException("there is no place " + ShownPlace);
        UIController.GameMap!.MapSide!.Show(place);
    }

    /// <summary>
    /// Closes the shown panel before opening the next, so the two do not overlap.
    /// </summary>
    private static void Swap(PanelName shown, PanelName next)
    {
        Panels.ClosePanel(shown);
        Panels.OpenPanel(next, null);
    }

    private static void AskQuestion()
    {
        Panels.ClosePanel(PanelName.SettingsPopup);
        // The question and its button texts are set statically before the panel opens, as
        // OpenPanel is given no data.
        DecisionPopup.Set("Czy na pewno chcesz wyjść z gry?", "NIE", "TAK", null, null, showTwoButtons: true);
        Panels.OpenPanel(PanelName.DecisionPopup, null);
    }

    /// <summary>
    /// Starts the quiz through the game's console, with the command "runquiz P_0_S", instead of
    /// opening the panel itself. The step's condition then waits for the quiz popup to appear.
    /// </summary>
    private static void OpenQuiz()
    {
        Panels.ClosePanel(PanelName.DecisionPopup);
        var console = DependencyManager.Instance.Resolve<IConsoleProvider>() ?? throw new InvalidOperationException("there is no console");
        console.ApplyInput("runquiz " + ShownQuizPlace);
    }

    /// <summary>
    /// Credits are a view mode and not a panel, so the summary has to be closed separately.
    /// </summary>
    private static void ShowCredits()
    {
        Panels.ClosePanel(PanelName.SummaryPopup);
        Views.MyViewMode = UIController.ViewMode.Credits;
    }

    /// <summary>
    /// Nothing in the tour sets the visited flag back, so it stays true for the current player
    /// afterwards.
    /// </summary>
    private static void StartMinigame()
    {
        // A first visit would open the minigame's introduction over the lanes.
        PlayerController.Instance!.WasMinigameVisited = true;
        Main.Instance!.RunMinigame(ShownMinigame);
    }
}
