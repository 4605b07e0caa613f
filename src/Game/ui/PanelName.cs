namespace Vantor.Core;

/// <summary>The panels of the game; each value names its template "Panels/" + the value's name.</summary>
public enum PanelName
{
    TopBarView = 0,
    DecisionPopup = 1,
    GameHelperPopup = 2,
    EntryPopup2 = 3,
    NewUserPopup = 4,
    MinigameConnectPopup = 5,
    MinigameSortPopup = 6,
    MinigameDifferencePopup = 7,
    QuizPopup = 8,
    MapBottomView = 9,
    SettingsPopup = 10,
    SummaryPopup = 11,
    SelectModePopup = 12,
    SelectFontSizePopup = 13,
    MinigameFirstOpenPopup = 14,
    MinigameSummaryPopup = 15,
    SelectDifficultyPopup = 16,
    EntryWarningPopup = 17,
    PolicyPopup = 18,
}
