using System.Numerics;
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
        Widgets.IconButton("CloseButton", window, new Vector2(520, -420), 90f, "Close", popup.CloseClickHandler);

        popup._VolumeSlider = SliderRow(window, "VolumeRow", -290, "Głośność", value => popup.VolumeValue = value);
        popup._FontSizeSlider = SliderRow(window, "FontSizeRow", -170, "Rozmiar tekstu", value => popup.FontSizeValue = value);

        var toggle = Widgets.Toggle("EnvToggle", window, new Vector2(-20, -50), new Vector2(1000, 80), "Dźwięki otoczenia");
        var caption = toggle.GameObject.Transform.Find("Label")?.GameObject.GetComponent<Text>();
        if (caption is not null) Sized(caption, EntryLook.Body);
        toggle.OnValueChanged.AddListener(on => popup.EnviroSoundsValue = on);
        popup._EnvToggle = toggle;

        Widgets.Button("CreditsButton", window, new Vector2(-260, 110), new Vector2(480, 100), "Twórcy gry", popup.ShowCredits);
        Widgets.Button("LogoutButton", window, new Vector2(260, 110), new Vector2(480, 100), "Wyloguj się", popup.LogoutClickHandler);
        Widgets.Button("ResetButton", window, new Vector2(-260, 240), new Vector2(480, 100), "Resetuj postęp", popup.ResetProgressClickHandler);
        Widgets.Button("QuitButton", window, new Vector2(260, 240), new Vector2(480, 100), "Zakończ grę", popup.QuitClickHandler);
        Widgets.Button("CloseTextButton", window, new Vector2(0, 390), new Vector2(420, 96), "Zamknij", popup.CloseClickHandler);
        return root;
    }

    // A row holding a caption and its slider; the popup shows or hides the row by mode.
    private static Slider SliderRow(RectTransform window, string name, float y, string caption, Action<float> onMove)
    {
        var row = Widgets.Rect(name, window, new Vector2(0, y), new Vector2(1040, 100));
        Sized(Widgets.Label("Label", row, new Vector2(-330, 0), new Vector2(380, 90), caption, 0f, TextAnchor.MiddleLeft, FontStyle.Bold), EntryLook.Body);
        var slider = Widgets.Slider("Slider", row, new Vector2(190, 0), new Vector2(640, 60));
        slider.OnValueChanged.AddListener(value => onMove(value));
        return slider;
    }

    private static void Sized(Text label, (float Min, float Max) range) => LabelSize.Attach(label, range.Min, range.Max);
}
