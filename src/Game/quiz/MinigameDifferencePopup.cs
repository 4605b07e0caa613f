using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Game.UI;

/// <summary>
/// The find-the-differences puzzle: two nearly equal pictures side by side, three spots where they
/// differ, three clicks in all. Solved when the three clicks found the three spots.
/// </summary>
public sealed partial class MinigameDifferencePopup : PuzzlePopup
{
    /// <summary>Clicks a player has in all.</summary>
    public const int AllowedClicks = 3;

    /// <summary>The picture pair of each variant; only the chosen one is active.</summary>
    public GameObject?[] _Games = new GameObject?[3];

    /// <summary>The label of the clicks left.</summary>
    public Text? _InfoLabel;

    private int _ActiveGameIndex;
    private readonly bool[] _Found = new bool[3];
    private int _Count;
    private int _Score;

    /// <inheritdoc />
    protected override PanelName _PanelName => PanelName.MinigameDifferencePopup;

    /// <summary>Clicks used so far.</summary>
    public int Count => _Count;

    /// <summary>Differences found so far.</summary>
    public int Score => _Score;

    /// <summary>The variant on show.</summary>
    public int ActiveGameIndex => _ActiveGameIndex;

    /// <summary>The variant a place shows: "P_3_S" the first, "P_5_S" the second, any other the third.</summary>
    public static int VariantFor(string placeID) => placeID switch
    {
        "P_3_S" => 0,
        "P_5_S" => 1,
        _ => 2,
    };

    /// <summary>The label for <paramref name="clicksUsed"/> clicks used.</summary>
    public static string ClicksLeftText(int clicksUsed)
        => clicksUsed == 2 ? "pozostało 1 kliknięcie" : "pozostały " + (AllowedClicks - clicksUsed) + " kliknięcia";

    /// <inheritdoc />
    protected override void OpenBeginHandler()
    {
        BeginPuzzle();
        _ActiveGameIndex = VariantFor(PlaceID);
        for (var i = 0; i < _Games.Length; i++)
        {
            if (_Games[i].Exists()) _Games[i]!.SetActive(i == _ActiveGameIndex);
        }
        RefreshLabel();
    }

    /// <summary>A difference spot was pressed; <paramref name="spot"/> is the spot's object, named by its number.</summary>
    public void DiffClickHandler(GameObject spot)
    {
        if (HandedOver) return;
        if (!int.TryParse(spot.Name, out var index) || index < 0 || index >= _Found.Length)
        {
            Log.Error("MinigameDifferencePopup: the spot " + spot.Name + " is not numbered 0 to 2");
            return;
        }
        if (!_Found[index])
        {
            _Found[index] = true;
            ShowMarks(spot);
            _Score += 1;
            _Count += 1;
            if (_Count == AllowedClicks) ShowSummary(_Found.All(found => found) ? 1 : 0);
        }
        RefreshLabel();
    }

    /// <summary>The picture was pressed away from every spot: the click is spent.</summary>
    public void BackgroundClickHandler()
    {
        if (HandedOver) return;
        _Count += 1;
        if (_Count == AllowedClicks) ShowSummary(_Score == AllowedClicks ? 1 : 0);
        RefreshLabel();
    }

    // Children 2 and 3 of a spot are its rings over both pictures.
    private static void ShowMarks(GameObject spot)
    {
        for (var i = 2; i <= 3 && i < spot.Transform.ChildCount; i++) spot.Transform.GetChild(i).GameObject.SetActive(true);
    }

    private void RefreshLabel()
    {
        if (_InfoLabel.Exists()) _InfoLabel.Value = ClicksLeftText(_Count);
    }
}
