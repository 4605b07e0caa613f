/*
 * Builds the context help window and registers it under its panel name. The text label is created
 * empty, and OpenBeginHandler fills it from the data the panel is opened with and speaks it. The
 * close button goes through CloseClickHandler, and closing silences the speech.
 */
using System.Numerics;
using Game.Keyboard;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Game.UI;

public sealed partial class GameHelperPopup
{
    /// <summary>Builds the help: a paper window with the help icon and heading, the text, and a close button.</summary>
    public static GameObject Build(Transform? parent)
    {
        var root = Widgets.PanelRoot("GameHelperPopup", parent, backdrop: true);
        var popup = root.AddComponent<GameHelperPopup>();
        var window = Widgets.PanelWindow(root, new Vector2(1240, 700));
        var icon = Widgets.Rect("Icon", window, new Vector2(-230, -270), new Vector2(72, 72));
        icon.GameObject.AddComponent<Image>().Sprite = ShapeSprites.Disc(Theme.Heather, Theme.Ink, 6f);
        Widgets.Picture(Widgets.Fill("Glyph", icon, 14f), "Art/UI/Icon_Help").Color = Theme.GoldLight;
        Widgets.Label("Header", window, new Vector2(40, -270), new Vector2(400, 80), "Pomoc", Theme.TitleSize, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.HeatherDeep);
        Widgets.Solid(Widgets.Rect("Rule", window, new Vector2(0, -218), new Vector2(360, 5)), Theme.Gold);
        // Has a fixed font size, unlike the entry screens' labels, which follow the player's text
        // size through LabelSize. It spans -190 to 190, between the rule at -218 and the button's
        // top edge at 215.
        popup._ContentText = Widgets.Label("Content", window, new Vector2(0, 0), new Vector2(1080, 380), "", Theme.BodySize + 2, TextAnchor.MiddleCenter);
        var close = Widgets.Button("CloseButton", window, new Vector2(0, 265), new Vector2(320, 100), "Zamknij", popup.CloseClickHandler);
        // The text comes before the close button and is the default, so the keyboard starts on the
        // help itself.
        KeyboardItems.ForText(popup._ContentText, KeyboardLayers.Help, 0, isDefault: true);
        KeyboardItems.ForButton(close, Widgets.CaptionOf(close), KeyboardLayers.Help, 1);
        return root;
    }

    /// <summary>Registers the help's template.</summary>
    public static void Register(Runtime runtime) => Widgets.RegisterPanel(runtime, PanelName.GameHelperPopup, Build);
}
