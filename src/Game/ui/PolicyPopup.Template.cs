using System.Numerics;
using Game.Keyboard;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Game.UI;

public sealed partial class PolicyPopup
{
    /// <summary>The terms file: its first line is the heading, the rest the text.</summary>
    public const string TermsPath = "Texts/policy";

    // Shown when the terms file is missing, so a new player still learns what is kept and where.
    private const string FallbackHeading = "Twoje dane w grze";
    private const string FallbackTerms = "Gra zapisuje nazwę profilu, wybrany poziom trudności, zdobyte punkty i postęp oraz ustawienia: głośność, rozmiar tekstu i dźwięki otoczenia.\n\nTe dane zostają na tym urządzeniu, w lokalnej bazie danych gry, i nie są nigdzie wysyłane.\n\nAby zacząć od nowa, załóż nowy profil. Aby usunąć wszystkie dane, usuń dane gry w ustawieniach urządzenia albo odinstaluj grę.";

    /// <summary>Registers the template "Panels/PolicyPopup"; called once when the scenes are registered.</summary>
    public static void RegisterTemplate(Runtime runtime) => Widgets.RegisterPanel(runtime, PanelName.PolicyPopup, Build);

    /// <summary>The heading and the text of the terms from <see cref="TermsPath"/>, or a short built-in text (with a warning) when the file is missing or empty.</summary>
    public static (string Heading, string Terms) LoadTerms()
    {
        var lines = (Resources.Load<TextAsset>(TermsPath)?.Text ?? "").Replace("\r\n", "\n").Split('\n');
        var heading = lines[0].Trim();
        var terms = string.Join("\n", lines.Skip(1)).Trim('\n');
        if (heading.Length > 0 && terms.Length > 0) return (heading, terms);
        Log.Warning("PolicyPopup: " + TermsPath + " is missing or empty; the built-in terms are shown");
        return (FallbackHeading, FallbackTerms);
    }

    private static GameObject Build(Transform? parent)
    {
        var root = Widgets.PanelRoot("PolicyPopup", parent, backdrop: true);
        var popup = root.AddComponent<PolicyPopup>();
        var window = Widgets.PanelWindow(root, new Vector2(1500, 960));
        var (heading, terms) = LoadTerms();

        LabelSize.Attach(Widgets.Label("Header", window, new Vector2(0, -400), new Vector2(1380, 90), heading, 0f, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.HeatherDeep), EntryLook.Heading.Min, EntryLook.Heading.Max);

        var frame = Widgets.Rect("TextFrame", window, new Vector2(0, -10), new Vector2(1380, 640));
        Widgets.Rounded(frame, Theme.Paper, Theme.Heather, 3f, 20f);
        var scroll = Widgets.ScrollList("Scroll", frame, Vector2.Zero, new Vector2(1340, 610), spacing: 0f);
        popup._ScrollRect = scroll;
        var body = (RectTransform)GameObject.Create<RectTransform>("Label", scroll.Content).Transform;
        var label = Widgets.Label(body, terms, 0f, TextAnchor.UpperLeft);
        label.RichText = false;
        LabelSize.Attach(label, EntryLook.Body.Min, EntryLook.Body.Max);
        popup._Label = label;
        KeyboardItems.ForText(label, KeyboardLayers.Entry, 0, isDefault: true);

        var accept = Widgets.Button("AcceptButton", window, new Vector2(0, 395), new Vector2(560, 100), "Rozumiem i akceptuję", popup.AcceptClickHandler);
        KeyboardItems.ForButton(accept, Widgets.CaptionOf(accept), KeyboardLayers.Entry, 1);
        return root;
    }
}
