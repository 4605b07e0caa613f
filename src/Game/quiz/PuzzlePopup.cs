using Game.Data;
using Game.Player;
using Melotrasa.Platform;
using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

/// <summary>
/// What the three puzzle panels share: the place they were opened for, the puzzle point they hand
/// to the quiz of that place, replay, help and close. A puzzle hands over at most once, however
/// often its result is asked for while the panel closes.
/// </summary>
public abstract class PuzzlePopup : Panel
{
    /// <summary>The place the puzzle was opened for; none when opened without one (the developer console).</summary>
    protected PlaceData? _PlaceData;

    private bool _HandedOver;

    /// <summary>True once the puzzle point has been handed to the quiz.</summary>
    public bool HandedOver => _HandedOver;

    /// <summary>The place identifier the variant is chosen by; empty without a place.</summary>
    protected string PlaceID => _PlaceData?.ID ?? "";

    /// <summary>Clears the puzzle point and takes the place from the open data; called as the puzzle starts.</summary>
    protected void BeginPuzzle()
    {
        var player = PlayerController.Instance;
        if (player is not null) player.TempMinigameScore = 0;
        _PlaceData = _Data as PlaceData;
        if (_PlaceData is null)
            Log.Warning(PanelName + ": opened without a place; it shows its last variant and its result goes to no quiz");
    }

    /// <summary>Stores <paramref name="score"/> as the puzzle point, opens the quiz of the same place and closes this panel.</summary>
    public void ShowSummary(int score)
    {
        if (_HandedOver) return;
        _HandedOver = true;
        var player = PlayerController.Instance;
        if (player is not null) player.TempMinigameScore = score;
        if (_PlaceData is not null) PanelsManager.Instance?.OpenPanel(PanelName.QuizPopup, _PlaceData);
        else Log.Warning(PanelName + ": no place, so no quiz follows; the puzzle point is " + score);
        Close();
    }

    /// <summary>The replay button: a fresh panel of the same puzzle with the same open data replaces this one.</summary>
    public void ReplayClickHandler()
    {
        PanelsManager.Instance?.OpenPanel(PanelName, _Data);
        Close();
    }

    /// <summary>The help button.</summary>
    public void HelpClickHandler() => UIController.Instance?.OpenHelper();

    /// <summary>The close button: the panel closes, nothing is stored and no quiz follows.</summary>
    public void CloseClickHandler() => Close();
}
