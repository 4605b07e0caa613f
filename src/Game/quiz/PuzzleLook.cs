using System.Numerics;
using Game.Keyboard;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Game.UI;

/// <summary>
/// The building blocks the three puzzle templates share: the window with its help and close
/// buttons, the bottom buttons, the slots and the puzzle pieces that travel between them.
/// </summary>
public static class PuzzleLook
{
    /// <summary>Navigation layer of the puzzles' buttons: above the map's, and apart from the quiz that follows.</summary>
    public const int KeyboardLayer = 4;

    /// <summary>Size of a slot and of a piece.</summary>
    public static readonly Vector2 PieceSize = new(300f, 120f);

    /// <summary>Size of every puzzle window.</summary>
    public static readonly Vector2 WindowSize = new(1800f, 1000f);

    /// <summary>The panel root and its window, with the help and close buttons in the top right corner.</summary>
    public static RectTransform Window(GameObject root, PuzzlePopup popup)
    {
        var window = Widgets.PanelWindow(root, WindowSize);
        var half = WindowSize / 2f;
        Keyed(Widgets.IconButton("HelpButton", window, new Vector2(half.X - 190f, -half.Y + 80f), 90f, "Help", popup.HelpClickHandler), 10, false, "Pomoc");
        Keyed(Widgets.IconButton("CloseButton", window, new Vector2(half.X - 80f, -half.Y + 80f), 90f, "Close", popup.CloseClickHandler), 11, false, "Zamknij");
        return window;
    }

    /// <summary>The replay button; puzzles with a check button put it to the left of that one.</summary>
    public static Button ReplayButton(RectTransform window, PuzzlePopup popup, Vector2 position)
        => Keyed(Widgets.Button("ReplayButton", window, position, new Vector2(400f, 100f), "Od nowa", popup.ReplayClickHandler), 2, false);

    /// <summary>The check button that evaluates the puzzle.</summary>
    public static Button CheckButton(RectTransform window, Action check, Vector2 position)
        => Keyed(Widgets.Button("CheckButton", window, position, new Vector2(400f, 100f), "Sprawdź", check), 1, true);

    /// <summary>The instruction line at the top of the window.</summary>
    public static Text Header(RectTransform window)
    {
        var header = Widgets.Label("Header", window, new Vector2(-60f, -WindowSize.Y / 2f + 90f), new Vector2(1400f, 120f), "", Theme.HeadingSize, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.HeatherDeep);
        header.BestFit = true;
        header.BestFitMinSize = Theme.BodySize;
        return header;
    }

    /// <summary>A slot drawn as the hollow outline of a piece.</summary>
    public static DragDropSlot Slot(string name, Transform parent, Vector2 position)
    {
        var rect = Widgets.Rect(name, parent, position, PieceSize);
        Widgets.Picture(rect, "Art/Puzzles/Slot", preserveAspect: false);
        return rect.GameObject.AddComponent<DragDropSlot>();
    }

    /// <summary>A piece carrying <paramref name="label"/> and <paramref name="value"/>, starting in <paramref name="slot"/> (which must share its parent's frame).</summary>
    public static DragDropItem Piece(string label, int value, DragDropSlot slot, Transform parent)
    {
        var slotRect = (RectTransform)slot.Transform;
        var rect = Widgets.Rect("Item_" + label, parent, slotRect.AnchoredPosition, PieceSize);
        var background = Widgets.Picture(rect, "Art/Puzzles/Piece", preserveAspect: false);
        background.RaycastTarget = true;
        var text = Widgets.Label(Widgets.Rect("Text", rect, new Vector2(-5f, 0f), new Vector2(230f, 84f)), label, Theme.SmallSize + 2f, TextAnchor.MiddleCenter, FontStyle.Bold);
        text.BestFit = true;
        text.BestFitMinSize = Theme.SmallSize * 0.8f;
        var item = rect.GameObject.AddComponent<DragDropItem>();
        item._Bg = background;
        item.Value = value;
        item.Slot = slot;
        // An item built on an active object was enabled before it knew its slot.
        slot.Item = item;
        return item;
    }

    /// <summary>A small caption over a slot or a row.</summary>
    public static Text Caption(string name, Transform parent, Vector2 position, string text, float width = 300f)
        => Widgets.Label(name, parent, position, new Vector2(width, 60f), text, Theme.BodySize, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.Heather);

    // Buttons are reachable from the keyboard in the blind mode, like every popup's; icon buttons say what they do.
    private static Button Keyed(Button button, int order, bool isDefault, string readText = "")
    {
        var item = KeyboardItems.ForButton(button, button.Transform.Find("Text")?.GameObject.GetComponent<Text>(), KeyboardLayer, order, isDefault);
        item.ReadTextOverride = readText;
        return button;
    }
}
