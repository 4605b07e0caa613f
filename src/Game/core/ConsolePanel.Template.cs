/*
 * Assembles the developer console's object tree in code and hands its parts to the ConsolePanel
 * component that drives them. The component sits on the root, while everything visible hangs under
 * a separate view object. Hiding the view therefore leaves the root active, and its Update can
 * still react to the key that opens the console.
 */
using System.Numerics;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Vantor.Console;

public sealed partial class ConsolePanel
{
    private static readonly Color Backdrop = new(0.05f, 0.06f, 0.09f, 0.88f);
    private static readonly Color FieldColor = new(0.16f, 0.18f, 0.24f, 1f);
    private static readonly Color TextColor = new(0.9f, 0.92f, 0.95f, 1f);

    /// <summary>
    /// Builds the console: a canvas above every panel with a hidden view across the top third of the
    /// screen, its log filling the view and the input line along its bottom edge.
    /// </summary>
    public static ConsolePanel Build(Transform? parent = null)
    {
        var root = GameObject.Create<RectTransform>("ConsolePanel", parent);
        root.AddComponent<Canvas>().SortingOrder = 1000;
        var panel = root.AddComponent<ConsolePanel>();

        var view = GameObject.Create<RectTransform>("View", root.Transform);
        var viewRect = (RectTransform)view.Transform;
        viewRect.AnchorMin = new Vector2(0, 0);
        viewRect.AnchorMax = new Vector2(1, 0);
        viewRect.Pivot = new Vector2(0.5f, 0);
        // The anchors stretch the view horizontally, so width 0 adds nothing to the parent's
        // width; vertically they coincide, so 360 is the full height.
        viewRect.SizeDelta = new Vector2(0, 360);
        view.AddComponent<Image>().Color = Backdrop;

        var log = GameObject.Create<RectTransform>("Log", view.Transform);
        var logRect = (RectTransform)log.Transform;
        logRect.StretchToParent(16);
        // Keeps the log clear of the input line, which takes a 16 margin plus 48 height = 64,
        // leaving a gap of 8.
        logRect.OffsetMax = new Vector2(-16, -72);
        var logText = log.AddComponent<Text>();
        logText.FontSize = 22;
        // The registry's error replies carry color and b tags, which would otherwise show as plain
        // characters.
        logText.RichText = true;
        logText.Color = TextColor;
        logText.Alignment = TextAnchor.LowerLeft;

        var field = GameObject.Create<RectTransform>("Input", view.Transform);
        var fieldRect = (RectTransform)field.Transform;
        fieldRect.AnchorMin = new Vector2(0, 1);
        fieldRect.AnchorMax = new Vector2(1, 1);
        fieldRect.Pivot = new Vector2(0.5f, 1);
        // Relative to the stretched width, -32 leaves 16 free on each side.
        fieldRect.SizeDelta = new Vector2(-32, 48);
        fieldRect.AnchoredPosition = new Vector2(0, -16);
        field.AddComponent<Image>().Color = FieldColor;
        var fieldLabel = GameObject.Create<RectTransform>("Text", field.Transform);
        ((RectTransform)fieldLabel.Transform).StretchToParent(8);
        var fieldText = fieldLabel.AddComponent<Text>();
        fieldText.FontSize = 24;
        // Tags typed into the line stay visible as text while editing.
        fieldText.RichText = false;
        fieldText.Color = TextColor;
        var input = field.AddComponent<InputField>();
        input.TextComponent = fieldText;

        // SwitchConsole reads the view's active state, so starting hidden makes the first toggle
        // open it.
        view.SetActive(false);
        panel._View = view;
        panel._Log = logText;
        panel._InputField = input;
        return panel;
    }
}
