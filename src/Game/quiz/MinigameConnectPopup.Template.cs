/*
 * Builds the connect puzzle's panel and ties it to its popup component. Build lays out the two
 * target rows, then one set of start slots and pieces per variant, and leaves the sets inactive
 * until OpenBeginHandler activates the one the place calls for. The popup keeps only the target
 * slots, which CheckResults reads when the check button is pressed.
 */
using System.Numerics;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game.UI;

public sealed partial class MinigameConnectPopup
{
    private const float FirstRowY = -230f;
    private const float SecondRowY = -70f;
    private const float StartRowY = 200f;

    // Label and value of each variant's pieces, in their shuffled start order; a pair shares its value, 0 is a distractor.
    private static readonly (string Label, int Value)[][] Variants =
    {
        new[] { ("altówka", 2), ("Jonasz Halmer", 1), ("wiolonczela", 0), ("Teodor Halmer", 2), ("skrzypce", 1) },
        new[] { ("ustnik", 2), ("skrzypce", 1), ("pałeczki", 0), ("smyczek", 1), ("trąbka", 2) },
        new[] { ("mazurki fortepianowe", 2), ("Jonasz Halmer", 1), ("sonaty wiolonczelowe", 0), ("kaprysy skrzypcowe", 1), ("Aleksander Moravel", 2) },
    };

    /// <summary>Builds the panel: the instruction, two target rows of two slots, and per variant five pieces in their start slots.</summary>
    public static GameObject Build(Transform? parent)
    {
        var root = Widgets.PanelRoot(nameof(MinigameConnectPopup), parent, backdrop: true);
        var popup = root.AddComponent<MinigameConnectPopup>();
        var window = PuzzleLook.Window(root, popup);
        popup._Header = PuzzleLook.Header(window);

        var targets = Widgets.Fill("Targets", window);
        // Either pair may go in either row, since IsSolved compares values only within a row: 1, 1
        // above 2, 2 solves it, and so does the reverse.
        Row(targets, "Left", "Pierwsza para", FirstRowY, out popup.LeftSlotA, out popup.LeftSlotB);
        Row(targets, "Right", "Druga para", SecondRowY, out popup.RightSlotA, out popup.RightSlotB);
        // Midway between the second target row and the start row, (-70 + 200) / 2 = 65, so it has
        // to move with them.
        Widgets.Solid(Widgets.Rect("Rule", targets, new Vector2(0f, 65f), new Vector2(1500f, 4f)), Theme.Gold);

        // The index here must agree with VariantFor, _HeaderTexts and the three entries of
        // _DragItemParents.
        for (var variant = 0; variant < Variants.Length; variant++)
        {
            var set = Widgets.Fill("Items_" + variant, window);
            var pieces = Variants[variant];
            var slots = new DragDropSlot[pieces.Length];
            // Subtracting 2 centres five slots, at x -680, -340, 0, 340 and 680; another piece
            // count would sit off centre.
            for (var i = 0; i < pieces.Length; i++) slots[i] = PuzzleLook.Slot("StartSlot_" + i, set, new Vector2((i - 2) * 340f, StartRowY));
            // A second loop, so that pieces come after the slots among the set's children and are
            // drawn over them.
            for (var i = 0; i < pieces.Length; i++) PuzzleLook.Piece(pieces[i].Label, pieces[i].Value, slots[i], set);
            set.GameObject.SetActive(false);
            popup._DragItemParents[variant] = set.GameObject;
        }

        PuzzleLook.ReplayButton(window, popup, new Vector2(-230f, 400f));
        PuzzleLook.CheckButton(window, popup.CheckResults, new Vector2(230f, 400f));
        return root;
    }

    private static void Row(RectTransform parent, string side, string caption, float y, out DragDropSlot? first, out DragDropSlot? second)
    {
        PuzzleLook.Caption(side + "Caption", parent, new Vector2(-560f, y), caption, 360f);
        first = PuzzleLook.Slot(side + "SlotA", parent, new Vector2(-120f, y));
        // The plus sits halfway between the slots: (-120 + 300) / 2 = 90.
        Widgets.Label(side + "Plus", parent, new Vector2(90f, y), new Vector2(80f, 80f), "+", Theme.TitleSize, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.Heather);
        second = PuzzleLook.Slot(side + "SlotB", parent, new Vector2(300f, y));
    }

    /// <summary>Registers the panel's template.</summary>
    public static void Register(Runtime runtime) => Widgets.RegisterPanel(runtime, Vantor.Core.PanelName.MinigameConnectPopup, Build);
}
