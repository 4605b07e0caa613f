/*
 * Builds the summary's object tree in code and stores in the panel's fields the elements that the
 * rest of SummaryPopup works on. Build makes the window, the note layer and the hidden view, then
 * BuildTexts fills the left column and BuildDiploma the right one. Scores, titles and diploma
 * pictures are still missing at this point: OpenBeginHandler sets them at each opening and then
 * shows the view. Update later copies the note template made here.
 */
using System.Numerics;
using Game.Keyboard;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game.UI;

public sealed partial class SummaryPopup
{
    private static readonly Vector2 WindowSize = new(1680, 960);

    // Above the screens and the map's popups, so the summary takes the keyboard focus while it shows.
    private const int KeyboardLayer = 10;

    /// <summary>
    /// Builds the summary panel under <paramref name="parent"/>: a cream paper window with the
    /// title large, the score and difficulty, the congratulation, the colour and black-and-white
    /// diploma previews (each saves its version when clicked), the save and print buttons, help and
    /// close; music notes float up over the paper behind the text.
    /// </summary>
    public static GameObject Build(Transform? parent)
    {
        var root = Widgets.PanelRoot("SummaryPopup", parent, backdrop: true);
        var panel = root.AddComponent<SummaryPopup>();
        var window = Widgets.PanelWindow(root, WindowSize);

        // The note layer is created before the view so that it lies behind the text, and its mask
        // cuts notes off at the layer's edge. SpawnNote puts copies under the template's parent,
        // so they are clipped too.
        var notes = Widgets.Fill("Notes", window, 24f);
        notes.GameObject.AddComponent<RectMask2D>();
        panel._NoteTemplate = NoteTemplate.Instantiate(notes);
        panel._NoteTemplate.SetActive(false);
        for (var i = 1; i <= 4; i++)
        {
            // A picture that fails to load is skipped; with none loaded, SpawnNote leaves the
            // copy's image as the template has it.
            if (Resources.Load<Sprite>("Art/Credits/Note_" + i) is { } sprite) panel._NotesSprites.Add(sprite);
        }

        var view = Widgets.Fill("View", window);
        panel._View = view.GameObject;
        // Stays hidden until OpenBeginHandler has filled the labels and previews.
        view.GameObject.SetActive(false);
        BuildTexts(panel, view);
        BuildDiploma(panel, view);

        // Half the window is 840 by 480 and y points down, so this lands at (670, -410) in the top
        // right corner, with the close button 100 to its right.
        Widgets.IconButton("HelpButton", view, new Vector2(WindowSize.X / 2 - 170, -WindowSize.Y / 2 + 70), 84f, "Help", panel.HelpClickHandler);
        Widgets.IconButton("CloseButton", view, new Vector2(WindowSize.X / 2 - 70, -WindowSize.Y / 2 + 70), 84f, "Close", panel.CloseClickHandler);
        return root;
    }

    private static void BuildTexts(SummaryPopup panel, RectTransform view)
    {
        var caption = Widgets.Label("Caption", view, new Vector2(-400, -380), new Vector2(760, 50), "Twój tytuł", Theme.SmallSize, TextAnchor.MiddleCenter, FontStyle.Italic, Theme.HeatherDeep);
        caption.RichText = false;
        panel._TitleLabel = Widgets.Label("Title", view, new Vector2(-400, -305), new Vector2(760, 100), "", Theme.TitleSize * 1.1f, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.HeatherDeep);
        // Titles differ in length, so a long one shrinks to fit the 760 by 100 box, down to the
        // minimum size set next.
        panel._TitleLabel.BestFit = true;
        panel._TitleLabel.BestFitMinSize = Theme.HeadingSize * 0.7f;
        var ribbon = Widgets.Rect("Ribbon", view, new Vector2(-400, -235), new Vector2(520, 56));
        Widgets.Rounded(ribbon, Theme.Gold, Theme.GoldDark, 3f, 26f);
        panel._ScoreLabel = Widgets.Label(Widgets.Fill("Text", ribbon, 6f), "", Theme.SmallSize, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.Ink);

        var body = Widgets.Rect("Content", view, new Vector2(-400, 90), new Vector2(740, 560));
        panel._ContentLabel = Widgets.Label(body, "", Theme.BodySize * 0.8f, TextAnchor.MiddleCenter);
        panel._ContentLabel.BestFit = true;
        panel._ContentLabel.BestFitMinSize = Theme.SmallSize * 0.8f;
        // OpenBeginHandler looks for the KeyboardItem on this label to have ContentReadText read
        // instead of the text shown.
        KeyboardItems.ForText(panel._ContentLabel, KeyboardLayer, 0, isDefault: true);
    }

    private static void BuildDiploma(SummaryPopup panel, RectTransform view)
    {
        var frame = Widgets.Rect("Diploma", view, new Vector2(400, -120), new Vector2(650, 462));
        Widgets.Rounded(frame, Theme.PaperShade, Theme.GoldDark, 4f, 18f);
        // Centred in the 650 by 462 frame, the picture leaves a border of 18 at the sides and 14
        // above and below. A click saves at once, without the version question that the save
        // button asks.
        panel._ColorPreview = Preview("Color", frame, Vector2.Zero, new Vector2(614, 434), panel.OpenFileColor);

        var choices = Widgets.Rect("Versions", view, new Vector2(400, 175), new Vector2(700, 120));
        var small = Widgets.Rect("BlackWhite", choices, new Vector2(-250, 0), new Vector2(160, 113));
        Widgets.Rounded(small, Theme.PaperShade, Theme.Ink, 2f, 8f);
        panel._BlackWhitePreview = Preview("Picture", small, Vector2.Zero, new Vector2(150, 106), panel.OpenFileBlackWhite);
        Widgets.Label("Hint", choices, new Vector2(90, 0), new Vector2(480, 110), "Dotknij dyplomu, aby od razu zapisać tę wersję: kolorową powyżej lub czarno-białą obok.", Theme.SmallSize * 0.9f, TextAnchor.MiddleLeft, FontStyle.Italic);

        Widgets.Button("SaveButton", view, new Vector2(230, 340), new Vector2(330, 96), "Zapisz dyplom", panel.OpenFile);
        // The object is kept because OpenBeginHandler switches it off on Android.
        panel._PrintButton = Widgets.Button("PrintButton", view, new Vector2(580, 340), new Vector2(330, 96), "Drukuj", panel.PrintFile).GameObject;
    }

    /// <summary>
    /// One image serves as both picture and click area, so it must accept raycasts. It is returned
    /// without a sprite; SetPreview supplies one, or makes the image transparent when the picture
    /// is missing.
    /// </summary>
    private static Image Preview(string name, RectTransform parent, Vector2 position, Vector2 size, Action onClick)
    {
        var rect = Widgets.Rect(name, parent, position, size);
        var image = rect.GameObject.AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = true;
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Colors = Theme.ButtonColors;
        button.OnClick.AddListener(onClick);
        return image;
    }

    // A note starts small near the bottom of the paper and rises from there.
    private static readonly Template NoteTemplate = new("SummaryNote", parent =>
    {
        // Anchored to the middle of the layer's bottom edge: 400 left of centre, under the text
        // column, and 60 above the edge. SpawnNote shifts each copy up to 50 sideways from here.
        var rect = Widgets.Rect("Note", parent!, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 0.5f), new Vector2(-400, -60), new Vector2(64, 64));
        var image = rect.GameObject.AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.Color = Theme.Heather.WithAlpha(0.55f);
        return rect.GameObject;
    });
}
