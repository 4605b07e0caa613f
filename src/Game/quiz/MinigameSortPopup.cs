using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Game.UI;

/// <summary>
/// The sort puzzle: items are dragged into two or three target slots in their right order.
/// Solved when every target slot holds a ranked item and the ranks rise from the first slot on.
/// </summary>
public sealed partial class MinigameSortPopup : PuzzlePopup
{
    /// <summary>The instruction of each variant, by variant.</summary>
    public static readonly string[] _HeaderTexts =
    {
        "Który wirtuoz uczył którego? Ustaw ich we właściwej kolejności nauczania!",
        "Gdzie Moravel się urodził, a gdzie zamieszkał? Ustaw miejsca we właściwej kolejności!",
    };

    /// <summary>The target slots in their order; the third is used by the three-slot variant only.</summary>
    public DragDropSlot? _TopSlotA, _TopSlotB, _TopSlotC;

    /// <summary>The item set of each variant; only the chosen one is active.</summary>
    public GameObject?[] _DragItemParents = new GameObject?[2];

    /// <summary>The instruction label.</summary>
    public Text? _Header;

    /// <summary>Objects shown only in the three-slot variant (the third slot and its arrow).</summary>
    public GameObject?[] _S = Array.Empty<GameObject?>();

    private int _CurrentIndex;

    // The variant is chosen only when the opening has finished; a check before that has nothing to read.
    private bool _Started;

    /// <inheritdoc />
    protected override PanelName _PanelName => PanelName.MinigameSortPopup;

    /// <summary>The variant a place shows: "P_4_S" the three-slot one, any other the two-slot one.</summary>
    public static int VariantFor(string placeID) => placeID == "P_4_S" ? 0 : 1;

    /// <summary>Whether the target values are all ranked (not zero) and rise strictly from the first.</summary>
    public static bool IsSolved(params int[] values)
    {
        for (var i = 0; i < values.Length; i++)
        {
            if (values[i] == 0) return false;
            if (i > 0 && values[i] <= values[i - 1]) return false;
        }
        return true;
    }

    /// <inheritdoc />
    protected override void OpenEndHandler()
    {
        BeginPuzzle();
        _Started = true;
        _CurrentIndex = VariantFor(PlaceID);
        for (var i = 0; i < _DragItemParents.Length; i++)
        {
            if (_DragItemParents[i].Exists()) _DragItemParents[i]!.SetActive(i == _CurrentIndex);
        }
        foreach (var shown in _S)
        {
            if (shown.Exists()) shown.SetActive(_CurrentIndex == 0);
        }
        ShowCaptions();
        if (_Header.Exists()) _Header.Value = _HeaderTexts[_CurrentIndex];
    }

    /// <summary>The check button: evaluates the target slots once, after the opening, and hands the point to the quiz.</summary>
    public void CheckResults()
    {
        if (!_Started || HandedOver) return;
        var solved = _CurrentIndex == 0
            ? IsSolved(ValueOf(_TopSlotA), ValueOf(_TopSlotB), ValueOf(_TopSlotC))
            : IsSolved(ValueOf(_TopSlotA), ValueOf(_TopSlotB));
        var score = solved ? 1 : 0;
        ShowSummary(score);
        Log.Info("VALID = " + score);
    }

    // The captions of the variant over its slots; the two-slot row moves half a step so it stays centred.
    private void ShowCaptions()
    {
        if (!_TargetRow.Exists()) return;
        for (var i = 0; i < _HeaderTexts.Length; i++) _TargetRow.Find("Captions_" + i)?.GameObject.SetActive(i == _CurrentIndex);
        var position = _TargetRow.AnchoredPosition;
        _TargetRow.AnchoredPosition = new System.Numerics.Vector2(_CurrentIndex == 0 ? 0f : TargetSpacing / 2f, position.Y);
    }

    private static int ValueOf(DragDropSlot? slot) => slot.Exists() ? slot.Value : 0;
}
