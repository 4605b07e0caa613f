using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

public sealed partial class UIController
{
    /// <summary>Help over the quiz.</summary>
    public const string QuizHelp = "Sprawdź wiedzę nabytą w punktach obecnych na tym osiedlu, odpowiadając na pytania z quizu!";

    /// <summary>Help over the connect and the sort puzzles.</summary>
    public const string ChallengeHelp = "Wykorzystaj swoją wiedzę, by pokonać wyzwanie!";

    /// <summary>Help over the difference puzzle.</summary>
    public const string DifferenceHelp = "Oba obrazki są bardzo podobne, ale różnią się trzema elementami! Czy uda Ci się je znaleźć?";

    /// <summary>Help over the summary.</summary>
    public const string SummaryHelp = "Tu możesz zobaczyć jak świetnie Ci poszło podążając szlakiem Melotrasy, a także uwiecznić to osiągnięcie drukując lub zapisując upamiętniający tę przygodę dyplom!";

    /// <summary>Help on the map.</summary>
    public const string MapHelp = "Masz przed sobą mapę jednego z osiedli Wrzosanowa. Podążaj śladami wirtuozów, by odkrywać i sprawdzać swoją wiedzę!\n\nGdy ukończysz wszystkie aktywności na tym osiedlu, możesz użyć obecnych na ekranie strzałek kontynuacji oraz cofnięcia, by przejść dalej lub wrócić do wcześniejszego osiedla.";

    /// <summary>Help in the minigame.</summary>
    public const string MinigameHelp = "Gra rytmiczna - wciskaj odpowiednio Q, W, E lub R by otrzymać punkty za trafianie w odpowiednie nuty!";

    /// <summary>Help in the Library.</summary>
    public const string LibraryHelp = "Przekonaj się co Krelin ma Ci do powiedzenia!";

    private static readonly (PanelName Panel, string Text)[] PanelHelps =
    {
        (PanelName.QuizPopup, QuizHelp),
        (PanelName.MinigameConnectPopup, ChallengeHelp),
        (PanelName.MinigameDifferencePopup, DifferenceHelp),
        (PanelName.MinigameSortPopup, ChallengeHelp),
        (PanelName.SummaryPopup, SummaryHelp),
    };

    /// <summary>Opens the help for what is on screen: an open activity panel first, then the view. Any help already open closes.</summary>
    public void OpenHelper()
    {
        var panels = PanelsManager.Instance;
        if (panels is null) return;
        if (panels.IsPanelVisible(PanelName.GameHelperPopup)) panels.ClosePanel(PanelName.GameHelperPopup);
        var text = HelpText(panels);
        if (text is null) return;
        panels.OpenPanel(PanelName.GameHelperPopup, MyExtensions.ToNonBreakingSpace(text));
    }

    /// <summary>Help over the place panel.</summary>
    public const string PlaceHelp = "W tym okienku możesz się dowiedzieć więcej o miejscu, wirtuozie lub rzeczy od której ulica albo osiedle wzięły swoją nazwę.";

    /// <summary>Added to the place help outside the deaf mode.</summary>
    public const string PlaceMusicHelp = "\n\nNiektóre z ulic pozwolą Ci również odtworzyć jedno z dzieł wirtuoza, od którego wzięły nazwę lub utwór, po którym zostały nazwane!";

    private string? HelpText(PanelsManager panels)
    {
        foreach (var (panel, text) in PanelHelps)
        {
            if (panels.IsPanelVisible(panel)) return text;
        }
        var side = GameMap?.MapSide;
        if (_MyViewMode == ViewMode.Map && side is not null && side.IsVisible)
            return Main.Instance?.Mode == GameMode.Deaf ? PlaceHelp : PlaceHelp + PlaceMusicHelp;
        return _MyViewMode switch
        {
            ViewMode.Map => MapHelp,
            ViewMode.Minigame => MinigameHelp,
            ViewMode.Library => LibraryHelp,
            _ => null,
        };
    }
}
