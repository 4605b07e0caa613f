/*
 * Builds the text size panel: a sample card, a slider between two size words, and buttons back and
 * on. A slider move goes through the listener to FontSizeValue, which stores the size in
 * PlayerController, and the sample follows because Sized attached it to LabelSize. On opening, the
 * value travels the other way: OpenBeginHandler puts the stored size into the slider, under a lock
 * that keeps the listener from storing it again.
 */
using System.Numerics;
using Game.Keyboard;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Game.UI;

public sealed partial class SelectFontSizePopup
{
    /// <summary>Registers the template "Panels/SelectFontSizePopup"; called once when the scenes are registered.</summary>
    public static void RegisterTemplate(Runtime runtime) => Widgets.RegisterPanel(runtime, PanelName.SelectFontSizePopup, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = Widgets.PanelRoot("SelectFontSizePopup", parent, backdrop: true);
        var popup = root.AddComponent<SelectFontSizePopup>();
        var window = Widgets.PanelWindow(root, new Vector2(1300, 760));

        Sized(Widgets.Label("Header", window, new Vector2(0, -290), new Vector2(1180, 90), "Ustaw rozmiar tekstu", 0f, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.HeatherDeep), EntryLook.Heading);
        Sized(Widgets.Label("Hint", window, new Vector2(0, -205), new Vector2(1180, 70), "Przesuń suwak tak, aby tekst był wygodny do czytania.", 0f), EntryLook.Small);

        var sampleCard = Widgets.Rect("Sample", window, new Vector2(0, -50), new Vector2(1140, 200));
        Widgets.Rounded(sampleCard, Theme.HeatherPale, Theme.Heather, 3f, 24f);
        var sample = Widgets.Label(Widgets.Fill("Text", sampleCard, 20f), "Przykładowy tekst: Witaj na Melotrasie, muzycznym szlaku Wrzosanowa!", 0f);
        Sized(sample, EntryLook.Body);
        KeyboardItems.ForText(sample, KeyboardLayers.Entry, 0);

        // These two labels skip Sized and keep fixed sizes, so they mark the ends of the scale
        // while the sample changes. Their inner edges lie at x -420 and 420, 60 beyond the
        // slider's ends at -360 and 360.
        Widgets.Label("Small", window, new Vector2(-500, 110), new Vector2(160, 60), "Mały", Theme.SmallSize, TextAnchor.MiddleRight);
        Widgets.Label("Large", window, new Vector2(500, 110), new Vector2(160, 60), "Duży", Theme.HeadingSize, TextAnchor.MiddleLeft, FontStyle.Bold);
        var slider = Widgets.Slider("Slider", window, new Vector2(0, 110), new Vector2(720, 64));
        slider.OnValueChanged.AddListener(value => popup.FontSizeValue = value);
        popup._Slider = slider;

        var back = Widgets.Button("ReturnButton", window, new Vector2(-260, 280), new Vector2(420, 100), "Wstecz", popup.Return);
        KeyboardItems.ForButton(back, Widgets.CaptionOf(back), KeyboardLayers.Entry, 1);
        var accept = Widgets.Button("AcceptButton", window, new Vector2(260, 280), new Vector2(420, 100), "Dalej", popup.Accept);
        // The default item although its order is last: the way on to the player list takes that
        // role, not the sample at 0.
        KeyboardItems.ForButton(accept, Widgets.CaptionOf(accept), KeyboardLayers.Entry, 2, isDefault: true);
        return root;
    }

    private static void Sized(Text label, (float Min, float Max) range) => LabelSize.Attach(label, range.Min, range.Max);
}
