/*
 * Builds the registration panel's object tree: a name field, a line for refusals, two difficulty
 * cards and a cancel button. RegisterTemplate hands Build to the panel registry, and PanelsManager
 * later opens the panel by its name. Build stores the field and the refusal label on the component
 * it adds, where ConfirmClickHandler reads the one and writes the other after a click.
 * DifficultyCard and Sized hold the repeated layout and text sizing.
 */
using System.Numerics;
using Game.Keyboard;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Game.UI;

public sealed partial class NewUserPopup
{
    /// <summary>The longest name the field takes; the profile store itself refuses only empty, short and taken names.</summary>
    public const int NameCharacterLimit = 24;

    /// <summary>Registers the template "Panels/NewUserPopup"; called once when the scenes are registered.</summary>
    public static void RegisterTemplate(Runtime runtime) => Widgets.RegisterPanel(runtime, PanelName.NewUserPopup, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = Widgets.PanelRoot("NewUserPopup", parent, backdrop: true);
        // PanelsManager looks for a Panel component on the built object, so it goes on the root;
        // the button handlers below are bound to this same instance.
        var popup = root.AddComponent<NewUserPopup>();
        var window = Widgets.PanelWindow(root, new Vector2(1400, 940));

        Sized(Widgets.Label("Header", window, new Vector2(0, -390), new Vector2(1280, 90), "Nowy gracz", 0f, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.HeatherDeep), EntryLook.Heading);
        var question = Widgets.Label("NameLabel", window, new Vector2(0, -300), new Vector2(1000, 60), "Jak masz na imię?", 0f, TextAnchor.MiddleLeft);
        Sized(question, EntryLook.Body);
        // Keyboard order runs from 0 to 4 down the window: question, refusal line, easy card, hard
        // card, cancel.
        KeyboardItems.ForText(question, KeyboardLayers.Entry, 0, isDefault: true);
        var field = Widgets.TextField("NameField", window, new Vector2(0, -215), new Vector2(1000, 100), "Imię lub pseudonim (co najmniej 3 znaki)");
        field.CharacterLimit = NameCharacterLimit;
        popup._NameField = field;
        var output = Widgets.Label("OutputField", window, new Vector2(0, -125), new Vector2(1000, 60), "", 0f, TextAnchor.MiddleLeft, FontStyle.Bold, Theme.Loss);
        // The text comes from TryRegister at run time; with markup off it appears character for
        // character.
        output.RichText = false;
        Sized(output, EntryLook.Small);
        popup._OutputField = output;
        KeyboardItems.ForText(output, KeyboardLayers.Entry, 1);

        Sized(Widgets.Label("DifficultyLabel", window, new Vector2(0, -45), new Vector2(1000, 60), "Wybierz poziom trudności:", 0f, TextAnchor.MiddleLeft), EntryLook.Body);
        // Two kinds of number meet here: 2 and 3 are keyboard positions, while the 0 and 1 in the
        // lambdas are the difficulties that ConfirmClickHandler passes to TryRegister.
        DifficultyCard(window, "Easy", new Vector2(-320, 150), "Poziom podstawowy", "Krótsze teksty, zagadki i łatwiejsze pytania. Dla dzieci w wieku 8–11 lat.", Theme.HeatherPale, 2, () => popup.ConfirmClickHandler(0));
        DifficultyCard(window, "Hard", new Vector2(320, 150), "Poziom zaawansowany", "Dłuższe teksty i trudniejsze pytania. Dla młodzieży i dorosłych.", Theme.PaperShade, 3, () => popup.ConfirmClickHandler(1));

        var cancel = Widgets.Button("CancelButton", window, new Vector2(0, 380), new Vector2(400, 90), "Anuluj", popup.CancelClickHandler);
        KeyboardItems.ForButton(cancel, Widgets.CaptionOf(cancel), KeyboardLayers.Entry, 4);
        return root;
    }

    private static void DifficultyCard(RectTransform parent, string name, Vector2 position, string caption, string description, Color tint, int order, Action onConfirm)
    {
        var card = Widgets.Rect(name, parent, position, new Vector2(600, 300));
        Widgets.Rounded(card, tint, Theme.Heather, 4f, 28f);
        var button = Widgets.Button("Button", card, new Vector2(0, -80), new Vector2(540, 100), caption, onConfirm);
        // The description label gets no keyboard item of its own, so the button's read text
        // carries it: the easy card reads "Poziom podstawowy. Krótsze teksty, ...".
        KeyboardItems.ForButton(button, Widgets.CaptionOf(button), KeyboardLayers.Entry, order, readText: caption + ". " + description);
        Sized(Widgets.Label("Description", card, new Vector2(0, 60), new Vector2(540, 150), description, 0f), EntryLook.Body);
    }

    private static void Sized(Text label, (float Min, float Max) range) => LabelSize.Attach(label, range.Min, range.Max);
}
