/*
 * Builds the two-stage difficulty choice: an introduction and a pair of buttons that share the
 * same area of one window. Build creates both stages up front and stores them on the component;
 * the panel's Introduce task then shows the first, waits IntroductionSeconds and swaps to the
 * second. The close button belongs to the window rather than to a stage, so the swap leaves it in
 * place.
 */
using System.Numerics;
using Game.Keyboard;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Game.UI;

public sealed partial class SelectDifficultyPopup
{
    /// <summary>
    /// Used twice: as the visible label and, through _View1Label, as the text Introduce passes to
    /// TestTalk, so an edit changes both.
    /// </summary>
    private const string Introduction = "Witaj na Melotrasie! Za chwilę wybierzesz poziom trudności: łatwy, z krótszymi tekstami i zagadkami, albo normalny, z dłuższymi tekstami i trudniejszymi pytaniami.";

    /// <summary>Registers the template "Panels/SelectDifficultyPopup"; called once when the scenes are registered.</summary>
    public static void RegisterTemplate(Runtime runtime) => Widgets.RegisterPanel(runtime, PanelName.SelectDifficultyPopup, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = Widgets.PanelRoot("SelectDifficultyPopup", parent, backdrop: true);
        var popup = root.AddComponent<SelectDifficultyPopup>();
        var window = Widgets.PanelWindow(root, new Vector2(1300, 700));
        LabelSize.Attach(Widgets.Label("Header", window, new Vector2(0, -260), new Vector2(1100, 90), "Wybierz poziom trudności", 0f, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.HeatherDeep), EntryLook.Heading.Min, EntryLook.Heading.Max);
        var close = Widgets.IconButton("CloseButton", window, new Vector2(580, -280), 90f, "Close", popup.CloseClickHandler);
        // The button is an icon, so null stands where the others pass a caption, and the read text
        // names the action instead.
        KeyboardItems.ForButton(close, null, KeyboardLayers.Entry, 3, readText: "Wróć do wyboru trybu");

        var view1 = Widgets.Rect("View1", window, new Vector2(0, 60), new Vector2(1160, 460));
        var intro = Widgets.Label("Label", view1, Vector2.Zero, new Vector2(1100, 420), Introduction, 0f);
        LabelSize.Attach(intro, EntryLook.Body.Min, EntryLook.Body.Max);
        popup._View1 = view1.GameObject;
        popup._View1Label = intro;
        KeyboardItems.ForText(intro, KeyboardLayers.Entry, 0, isDefault: true);

        var view2 = Widgets.Rect("View2", window, new Vector2(0, 60), new Vector2(1160, 460));
        // The choice takes the focus when it replaces the introduction.
        var easy = Widgets.Button("EasyButton", view2, new Vector2(-290, 0), new Vector2(520, 130), "Łatwy", () => popup.SelectClickHandler(0));
        KeyboardItems.ForButton(easy, Widgets.CaptionOf(easy), KeyboardLayers.Entry, 1, isDefault: true);
        var hard = Widgets.Button("HardButton", view2, new Vector2(290, 0), new Vector2(520, 130), "Normalny", () => popup.SelectClickHandler(1));
        KeyboardItems.ForButton(hard, Widgets.CaptionOf(hard), KeyboardLayers.Entry, 2);
        // Hidden from the start, so the buttons do not show over the introduction before Introduce
        // first sets the stages.
        view2.GameObject.SetActive(false);
        popup._View2 = view2.GameObject;
        return root;
    }
}
