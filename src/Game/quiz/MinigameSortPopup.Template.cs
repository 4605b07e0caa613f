using System.Numerics;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game.UI;

public sealed partial class MinigameSortPopup
{
    private const float TargetRowY = -120f;
    private const float StartRowY = 190f;
    private const float TargetSpacing = 440f;

    /// <summary>The row of target slots; centred on the two slots in use in the two-slot variant.</summary>
    public RectTransform? _TargetRow;

    // Label and rank of each variant's pieces, in their shuffled start order; 0 is a distractor.
    private static readonly (string Label, int Value)[][] Variants =
    {
        new[] { ("Irena Brandowska", 3), ("Ada Rumin", 0), ("Aleksander Moravel", 1), ("Bruno Szklarz", 2) },
        new[] { ("Wrzosanów", 2), ("ulica Lutnicza", 0), ("Lirnowo", 1) },
    };

    // The captions over the target slots, by variant.
    private static readonly string[][] SlotCaptions =
    {
        new[] { "1.", "2.", "3." },
        new[] { "Tu się urodził", "Tu zamieszkał" },
    };

    /// <summary>Builds the panel: the instruction, the row of target slots with their captions and arrows, and per variant its pieces in their start slots.</summary>
    public static GameObject Build(Transform? parent)
    {
        var root = Widgets.PanelRoot(nameof(MinigameSortPopup), parent, backdrop: true);
        var popup = root.AddComponent<MinigameSortPopup>();
        var window = PuzzleLook.Window(root, popup);
        popup._Header = PuzzleLook.Header(window);

        var row = Widgets.Rect("Targets", window, new Vector2(0f, TargetRowY), new Vector2(3 * TargetSpacing, 260f));
        popup._TargetRow = row;
        popup._TopSlotA = PuzzleLook.Slot("TopSlotA", row, new Vector2(-TargetSpacing, 30f));
        popup._TopSlotB = PuzzleLook.Slot("TopSlotB", row, new Vector2(0f, 30f));
        var third = Widgets.Rect("S", row, Vector2.Zero, new Vector2(3 * TargetSpacing, 260f));
        popup._TopSlotC = PuzzleLook.Slot("TopSlotC", third, new Vector2(TargetSpacing, 30f));
        Arrow("ArrowBC", third, TargetSpacing / 2f);
        popup._S = new GameObject?[] { third.GameObject };
        for (var variant = 0; variant < SlotCaptions.Length; variant++)
        {
            var captions = Widgets.Rect("Captions_" + variant, row, Vector2.Zero, new Vector2(3 * TargetSpacing, 260f));
            for (var i = 0; i < SlotCaptions[variant].Length; i++)
                PuzzleLook.Caption("Caption_" + i, captions, new Vector2((i - 1) * TargetSpacing, -70f), SlotCaptions[variant][i], 400f);
            // Only the teaching chain reads as a sequence "taught".
            if (variant == 0) Arrow("ArrowAB", captions, -TargetSpacing / 2f);
            captions.GameObject.SetActive(false);
        }

        var pieceSets = new GameObject?[Variants.Length];
        for (var variant = 0; variant < Variants.Length; variant++)
        {
            var set = Widgets.Fill("Items_" + variant, window);
            var pieces = Variants[variant];
            var slots = new DragDropSlot[pieces.Length];
            for (var i = 0; i < pieces.Length; i++) slots[i] = PuzzleLook.Slot("StartSlot_" + i, set, new Vector2((i - (pieces.Length - 1) / 2f) * 360f, StartRowY));
            for (var i = 0; i < pieces.Length; i++) PuzzleLook.Piece(pieces[i].Label, pieces[i].Value, slots[i], set);
            set.GameObject.SetActive(false);
            pieceSets[variant] = set.GameObject;
        }
        popup._DragItemParents = pieceSets;

        PuzzleLook.ReplayButton(window, popup, new Vector2(-230f, 400f));
        PuzzleLook.CheckButton(window, popup.CheckResults, new Vector2(230f, 400f));
        return root;
    }

    // A small arrow labelled "uczył" between two target slots.
    private static void Arrow(string name, Transform parent, float x)
    {
        var arrow = Widgets.Rect(name, parent, new Vector2(x, 30f), new Vector2(140f, 110f));
        Widgets.Label("Glyph", arrow, new Vector2(0f, 10f), new Vector2(140f, 70f), "→", Theme.TitleSize, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.GoldDark);
        Widgets.Label("Text", arrow, new Vector2(0f, -35f), new Vector2(140f, 40f), "uczył", Theme.SmallSize, TextAnchor.MiddleCenter, FontStyle.Italic, Theme.Ink);
    }

    /// <summary>Registers the panel's template.</summary>
    public static void Register(Runtime runtime) => Widgets.RegisterPanel(runtime, Vantor.Core.PanelName.MinigameSortPopup, Build);
}
