/*
 * Builds the settings popup in code and wires its controls to the SettingsPopup component on the
 * root. RegisterTemplate registers Build for the panel name; Build lays out the window and hands
 * its repeated parts to SliderRow and ItemButton, which also enter each control in the Settings
 * keyboard layer. The sliders and the toggle are stored in the popup's fields, because its
 * OpenBeginHandler later shows, hides and fills them through those fields and silently skips one
 * that is null.
 */
using System.Numerics;
using Game.Keyboard;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Game.UI;

public sealed partial class SettingsPopup
{
    /// <summary>Registers the template "Panels/SettingsPopup"; called once when the scenes are registered.</summary>
    public static void RegisterTemplate(Runtime runtime) => Widgets.RegisterPanel(runtime, PanelName.SettingsPopup, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = Widgets.PanelRoot("SettingsPopup", parent, backdrop: true);
        var popup = root.AddComponent<SettingsPopup>();
        var window = Widgets.PanelWindow(root, new Vector2(1200, 980));

        Sized(Widgets.Label("Header", window, new Vector2(0, -415), new Vector2(900, 90), "Ustawienia", 0f, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.HeatherDeep), EntryLook.Heading);
        var close = Widgets.IconButton("CloseButton", window, new Vector2(520, -420), 90f, "Close", popup.CloseClickHandler);
        // The icon has no caption to read, so the spoken words come from readText. Order 9 places
        // it behind the text button "Zamknij" (7), although it is created first.
        KeyboardItems.ForButton(close, null, KeyboardLayers.Settings, 9, readText: "Zamknij ustawienia");

        // The listener writes through the property, not straight to the player, so that the
        // popup's lock applies: while OpenBeginHandler moves the slider to the stored volume, the
        // write is ignored.
        popup._VolumeSlider = SliderRow(window, "VolumeRow", -290, "Głośność", 0, value => popup.VolumeValue = value);
        popup._FontSizeSlider = SliderRow(window, "FontSizeRow", -170, "Rozmiar tekstu", 1, value => popup.FontSizeValue = value);

        var toggle = Widgets.Toggle("EnvToggle", window, new Vector2(-20, -50), new Vector2(1000, 80), "Dźwięki otoczenia");
        // The caption is found by its child name; if that child or its text is absent, the size is
        // left alone and the keyboard item gets a null caption.
        var caption = toggle.GameObject.Transform.Find("Label")?.GameObject.GetComponent<Text>();
        if (caption is not null) Sized(caption, EntryLook.Body);
        toggle.OnValueChanged.AddListener(on => popup.EnviroSoundsValue = on);
        popup._EnvToggle = toggle;
        KeyboardItems.ForToggle(toggle, caption, KeyboardLayers.Settings, 2);

        ItemButton(window, "CreditsButton", new Vector2(-260, 110), new Vector2(480, 100), "Twórcy gry", popup.ShowCredits, 3, isDefault: true);
        ItemButton(window, "LogoutButton", new Vector2(260, 110), new Vector2(480, 100), "Wyloguj się", popup.LogoutClickHandler, 4);
        ItemButton(window, "ResetButton", new Vector2(-260, 240), new Vector2(480, 100), "Resetuj postęp", popup.ResetProgressClickHandler, 5);
        ItemButton(window, "QuitButton", new Vector2(260, 240), new Vector2(480, 100), "Zakończ grę", popup.QuitClickHandler, 6);
        ItemButton(window, "CloseTextButton", new Vector2(0, 390), new Vector2(420, 96), "Zamknij", popup.CloseClickHandler, 7);
        return root;
    }

    /// <summary>
    /// The order values continue the numbering of the controls above: sliders 0 and 1, toggle 2,
    /// then these buttons from 3 to 7. A new button needs a number that fits this sequence.
    /// </summary>
    private static void ItemButton(RectTransform window, string name, Vector2 position, Vector2 size, string caption, Action onClick, int order, bool isDefault = false)
    {
        var button = Widgets.Button(name, window, position, size, caption, onClick);
        KeyboardItems.ForButton(button, Widgets.CaptionOf(button), KeyboardLayers.Settings, order, isDefault);
    }

    // A row holding a caption and its slider; the popup shows or hides the row by mode.
    // The caption is a text to be read: a slider has no action a key could run.
    private static Slider SliderRow(RectTransform window, string name, float y, string caption, int order, Action<float> onMove)
    {
        // The slider must stay a direct child of this row: the popup hides the slider's parent, so
        // a container put between them would leave the caption visible.
        var row = Widgets.Rect(name, window, new Vector2(0, y), new Vector2(1040, 100));
        var label = Widgets.Label("Label", row, new Vector2(-330, 0), new Vector2(380, 90), caption, 0f, TextAnchor.MiddleLeft, FontStyle.Bold);
        Sized(label, EntryLook.Body);
        KeyboardItems.ForText(label, KeyboardLayers.Settings, order);
        var slider = Widgets.Slider("Slider", row, new Vector2(190, 0), new Vector2(640, 60));
        slider.OnValueChanged.AddListener(value => onMove(value));
        return slider;
    }

    private static void Sized(Text label, (float Min, float Max) range) => LabelSize.Attach(label, range.Min, range.Max);
}
