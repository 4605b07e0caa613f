using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Game.UI;

/// <summary>
/// The connect puzzle: two pairs of items that belong together are dragged into the two target
/// rows. Solved when each row holds two items of the same non-zero value.
/// </summary>
public sealed partial class MinigameConnectPopup : PuzzlePopup
{
    /// <summary>The instruction of each variant, by variant.</summary>
    public static readonly string[] _HeaderTexts =
    {
        "Połącz obu braci Halmerów z ich instrumentami!",
        "Połącz oba instrumenty z ich niezbędnymi przybory!",
        "Połącz obu wirtuozów z ich specjalnościami!",
    };

    /// <summary>The item set of each variant; only the chosen one is active.</summary>
    public GameObject?[] _DragItemParents = new GameObject?[3];

    /// <summary>The instruction label.</summary>
    public Text? _Header;

    /// <summary>The first row's two slots.</summary>
    public DragDropSlot? LeftSlotA, LeftSlotB;

    /// <summary>The second row's two slots.</summary>
    public DragDropSlot? RightSlotA, RightSlotB;

    private bool _LockFinishButon;

    /// <inheritdoc />
    protected override PanelName _PanelName => PanelName.MinigameConnectPopup;

    /// <summary>The variant a place shows: "P_1_S" the first, "P_0_S" the second, any other the third.</summary>
    public static int VariantFor(string placeID) => placeID switch
    {
        "P_1_S" => 0,
        "P_0_S" => 1,
        _ => 2,
    };

    /// <summary>Whether two pairs of slot values make a solution: each pair equal and not zero.</summary>
    public static bool IsSolved(int leftA, int leftB, int rightA, int rightB)
        => leftA != 0 && leftA == leftB && rightA != 0 && rightA == rightB;

    /// <inheritdoc />
    protected override void OpenBeginHandler()
    {
        BeginPuzzle();
        var variant = VariantFor(PlaceID);
        for (var i = 0; i < _DragItemParents.Length; i++)
        {
            if (_DragItemParents[i].Exists()) _DragItemParents[i]!.SetActive(i == variant);
        }
        if (_Header.Exists()) _Header.Value = _HeaderTexts[variant];
    }

    /// <summary>The check button: evaluates the rows once and hands the point to the quiz.</summary>
    public void CheckResults()
    {
        if (_LockFinishButon) return;
        _LockFinishButon = true;
        var solved = IsSolved(ValueOf(LeftSlotA), ValueOf(LeftSlotB), ValueOf(RightSlotA), ValueOf(RightSlotB));
        ShowSummary(solved ? 1 : 0);
    }

    private static int ValueOf(DragDropSlot? slot) => slot.Exists() ? slot.Value : 0;
}
