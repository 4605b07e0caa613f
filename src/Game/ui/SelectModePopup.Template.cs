using System.Numerics;
using Game.Keyboard;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Game.UI;

public sealed partial class SelectModePopup
{
    /// <summary>Registers the template "Panels/SelectModePopup"; called once when the scenes are registered.</summary>
    public static void RegisterTemplate(Runtime runtime) => Widgets.RegisterPanel(runtime, PanelName.SelectModePopup, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = Widgets.PanelRoot("SelectModePopup", parent, backdrop: true);
        var popup = root.AddComponent<SelectModePopup>();
        var window = Widgets.PanelWindow(root, new Vector2(1400, 860));

        var logo = Widgets.Rect("Logo", window, new Vector2(0, -300), new Vector2(520, 160));
        Widgets.Picture(logo, "Art/UI/Logo");
        popup._Header = HeaderLabel("Header", window);
        popup._HeaderMobile = HeaderLabel("HeaderMobile", window);

        var modes = Widgets.Rect("V2", window, new Vector2(0, 90), new Vector2(1300, 560));
        modes.GameObject.SetActive(false);
        popup._V2 = modes.GameObject;
        ModeCard(modes, "Regular", new Vector2(-320, -60), "Tryb standardowy", "Obraz, tekst, muzyka i dźwięki.", Theme.HeatherPale, 0, () => popup.SelectMode((int)GameMode.Regular));
        ModeCard(modes, "Deaf", new Vector2(320, -60), "Tryb dla osób niesłyszących", "Gra bez dźwięku – wszystko przekazują teksty i obrazy.", Theme.PaperShade, 1, () => popup.SelectMode((int)GameMode.Deaf));
        // The mode buttons sit in the part shown after the blind mode is applied, so their items register
        // for the keyboard; the blind mode's button is the one a blind player hears first.
        var blind = Widgets.Button("BlindModeButton", modes, new Vector2(0, 170), new Vector2(1200, 96), "Tryb dla osób niewidomych", () => popup.SelectMode((int)GameMode.Blind));
        KeyboardItems.ForButton(blind, Widgets.CaptionOf(blind), KeyboardLayers.Entry, 2, isDefault: true);
        popup._BlindModeButton = blind.GameObject;
        var exit = Widgets.Button("ExitButton", modes, new Vector2(0, 260), new Vector2(420, 80), "Wyjdź z gry", popup.ExitButtonClickHandler);
        KeyboardItems.ForButton(exit, Widgets.CaptionOf(exit), KeyboardLayers.Entry, 3);
        popup._ExitButton = exit.GameObject;
        return root;
    }

    // Without the keyboard variant's two lower buttons the window loses their band: it shrinks and
    // its content moves down by half of that, so the cards keep an even margin below them.
    private const float KeyboardButtonsBand = 180f;

    private void FitWindowToTouchVariant()
    {
        if (Transform.Find(Widgets.WindowName) is not RectTransform window) return;
        window.SizeDelta = new Vector2(window.SizeDelta.X, window.SizeDelta.Y - KeyboardButtonsBand);
        foreach (var child in window.Children)
        {
            if (child is RectTransform rect) rect.AnchoredPosition += new Vector2(0, KeyboardButtonsBand / 2);
        }
    }

    private static GameObject HeaderLabel(string name, RectTransform window)
    {
        var label = Widgets.Label(name, window, new Vector2(0, -175), new Vector2(1200, 90), "Wybierz tryb gry", EntryLook.Heading.Min, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.HeatherDeep);
        LabelSize.Attach(label, EntryLook.Heading.Min, EntryLook.Heading.Max);
        return label.GameObject;
    }

    // One mode: a tinted card with the mode's button and a line saying what the mode offers.
    private static void ModeCard(RectTransform parent, string name, Vector2 position, string caption, string description, Color tint, int order, Action onSelect)
    {
        var card = Widgets.Rect(name, parent, position, new Vector2(600, 320));
        Widgets.Rounded(card, tint, Theme.Heather, 4f, 28f);
        var button = Widgets.Button("Button", card, new Vector2(0, -85), new Vector2(540, 110), caption, onSelect);
        KeyboardItems.ForButton(button, Widgets.CaptionOf(button), KeyboardLayers.Entry, order, readText: caption + ". " + description);
        var text = Widgets.Label("Description", card, new Vector2(0, 75), new Vector2(560, 160), description, EntryLook.Body.Min);
        LabelSize.Attach(text, EntryLook.Body.Min, EntryLook.Body.Max);
    }
}
