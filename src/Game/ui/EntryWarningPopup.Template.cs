/*
 * Builds the sound warning's window: an icon above one label, with no button, because the popup's
 * Update closes it on a key or pointer press. Build stores the label in the popup, which speaks
 * its text on opening; closing then leads to the mode selection.
 */
using System.Numerics;
using Game.Keyboard;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Game.UI;

public sealed partial class EntryWarningPopup
{
    /// <summary>
    /// The promise that any key moves on is kept by Update, so the wording and that check must
    /// change together.
    /// </summary>
    private const string Warning = "Uwaga! Melotrasa to gra z muzyką i dźwiękami. Zanim zaczniesz, ustaw wygodną głośność. Naciśnij dowolny klawisz, aby przejść dalej.";

    /// <summary>Registers the template "Panels/EntryWarningPopup"; called once when the scenes are registered.</summary>
    public static void RegisterTemplate(Runtime runtime) => Widgets.RegisterPanel(runtime, PanelName.EntryWarningPopup, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = Widgets.PanelRoot("EntryWarningPopup", parent, backdrop: true);
        var popup = root.AddComponent<EntryWarningPopup>();
        var window = Widgets.PanelWindow(root, new Vector2(1200, 560));
        var icon = Widgets.Rect("Icon", window, new Vector2(0, -170), new Vector2(130, 130));
        icon.GameObject.AddComponent<Image>().Sprite = ShapeSprites.Disc(Theme.Gold, Theme.Ink, 5f);
        Widgets.Picture(Widgets.Fill("Glyph", icon, 28f), "Art/UI/Icon_Sound").Color = Theme.Ink;
        var content = Widgets.Label("ContentLabel", window, new Vector2(0, 70), new Vector2(1080, 300), MyExtensions.ToNonBreakingSpace(Warning), 0f);
        LabelSize.Attach(content, EntryLook.Body.Min, EntryLook.Body.Max);
        // OpenBeginHandler speaks this label's text; left unset, it would pass on an empty string.
        popup._ContentLabel = content;
        KeyboardItems.ForText(content, KeyboardLayers.Entry, 0, isDefault: true);
        return root;
    }
}
