using Game.Data;
using Game.Player;
using Game.UI;
using Melotrasa.Platform;
using Vantor.Core;
using Vantor.UI;

namespace Game;

public sealed partial class Main
{
    /// <summary>Registers the developer commands on the console registry, in their fixed order.</summary>
    private void RegisterCommands(IConsoleProvider console)
    {
        console.RegisterCmd("ttt", 0, null);
        console.RegisterCmd("runquiz", 1, args => PanelsManager.Instance?.OpenPanel(PanelName.QuizPopup, DataController.Instance?.GetPlace(args[1])));
        console.RegisterCmd("runminigame", 1, args => RunMinigame(args[1]));
        console.RegisterCmd("reloaddata", 0, _ => DataController.Instance?.Load());
        console.RegisterCmd("resetplayerprefs", 0, _ => Runtime.Current.Services.Prefs.DeleteAll());
        console.RegisterCmd("TESTSUMMARY", 0, _ => PanelsManager.Instance?.OpenPanel(PanelName.SummaryPopup, null));
        console.RegisterCmd("minigameconnect", 0, _ => PanelsManager.Instance?.OpenPanel(PanelName.MinigameConnectPopup, ""));
        console.RegisterCmd("minigamesort", 0, _ => PanelsManager.Instance?.OpenPanel(PanelName.MinigameSortPopup, ""));
        console.RegisterCmd("minigamedifference", 0, _ => PanelsManager.Instance?.OpenPanel(PanelName.MinigameDifferencePopup, ""));
        console.RegisterCmd("summary", 0, _ => PanelsManager.Instance?.OpenPanel(PanelName.SummaryPopup, null));
        console.RegisterCmd("UNLOCKALL", 0, _ => UnlockAll());
        console.RegisterCmd("testtest", 0, _ => TestTest());
        console.RegisterCmd("testtalk", 1, args => TestTalk(args[1]));
        console.RegisterCmd("credits", 0, _ =>
        {
            var views = UIController.Instance;
            if (views is not null) views.MyViewMode = UIController.ViewMode.Credits;
        });
    }

    private static void UnlockAll()
    {
        var player = PlayerController.Instance;
        if (player is null) return;
        foreach (var place in DataController.Instance?.Places ?? Array.Empty<PlaceData>()) player.SetPlaceState(place.ID, 1);
    }

    /// <summary>
    /// Runs the external print tool beside the data folder ("../PrintTool/Printer") without a shell,
    /// writes every line it prints to the log and waits for it to exit. A tool that cannot start
    /// throws, which the console reports.
    /// </summary>
    public void TestTest()
    {
        var app = Runtime.Current.Services.App;
        var program = Path.Combine(app.ApplicationDataFolder, "..", "PrintTool", OperatingSystem.IsWindows() ? "Printer.exe" : "Printer");
        app.RunProcess(program, Array.Empty<string>(), Melotrasa.Platform.Log.Info, Melotrasa.Platform.Log.Info);
    }
}
