/*
 * Builds the player list's objects: a window with a heading, a hint, a scrolling list and two
 * buttons, plus one hidden row used as the pattern for the list. Build hands the scroll view and
 * that row to the popup, whose OpenBeginHandler then has AddRow clone and fill the row for each
 * profile. AddRow finds the row's parts by the names given here, so a rename must be made on both
 * sides. Vertical positions grow downwards.
 */
using System.Numerics;
using Game.Keyboard;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Game.UI;

public sealed partial class EntryPopup2
{
    /// <summary>
    /// With a spacing of 14 each row takes 124, so the 520-high list shows four whole rows and the
    /// top of a fifth.
    /// </summary>
    private const float RowHeight = 110f;

    // The rows take the orders below the buttons', top row first.
    private const int ButtonsFirstOrder = 1000;

    // Builds one row of the list; cloning the hidden row runs this again.
    private static readonly Template RowTemplate = new("Panels/EntryPopup2/Row", BuildRow);

    /// <summary>Registers the template "Panels/EntryPopup2"; called once when the scenes are registered.</summary>
    public static void RegisterTemplate(Runtime runtime) => Widgets.RegisterPanel(runtime, PanelName.EntryPopup2, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = Widgets.PanelRoot("EntryPopup2", parent, backdrop: true);
        var popup = root.AddComponent<EntryPopup2>();
        var window = Widgets.PanelWindow(root, new Vector2(1300, 920));

        // Attach replaces the size 0 passed here with the range's minimum and then follows the
        // player's text size.
        LabelSize.Attach(Widgets.Label("Header", window, new Vector2(0, -370), new Vector2(1180, 90), "Kto dziś wyrusza na szlak?", 0f, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.HeatherDeep), EntryLook.Heading.Min, EntryLook.Heading.Max);
        LabelSize.Attach(Widgets.Label("Hint", window, new Vector2(0, -295), new Vector2(1180, 60), "Wybierz swój profil z listy albo załóż nowy.", 0f), EntryLook.Small.Min, EntryLook.Small.Max);

        var listFrame = Widgets.Rect("ListFrame", window, new Vector2(0, 20), new Vector2(1120, 540));
        Widgets.Rounded(listFrame, Theme.Paper, Theme.Heather, 3f, 20f);
        var scroll = Widgets.ScrollList("List", listFrame, Vector2.Zero, new Vector2(1100, 520), spacing: 14f);
        popup._ScrollRect = scroll;
        // AddRow clones into this row's parent, so the row must sit in the scroll content. It
        // stays inactive because it names no player.
        var row = RowTemplate.Instantiate(scroll.Content);
        row.SetActive(false);
        popup._Template = row;

        var exit = Widgets.Button("ExitButton", window, new Vector2(-280, 370), new Vector2(440, 100), "Wstecz", popup.ExitClickHandler);
        KeyboardItems.ForButton(exit, Widgets.CaptionOf(exit), KeyboardLayers.Entry, ButtonsFirstOrder);
        var newUser = Widgets.Button("NewUserButton", window, new Vector2(280, 370), new Vector2(440, 100), "Nowy gracz", popup.NewUserClickHandler);
        // The default is this button and not a row, since rows are added only on opening and there
        // may be none.
        KeyboardItems.ForButton(newUser, Widgets.CaptionOf(newUser), KeyboardLayers.Entry, ButtonsFirstOrder + 1, isDefault: true);
        return root;
    }

    // A row: "Button" catches the click; under it "Bg" (the stripe, inset on the badge's side),
    // "A" (a heather badge on the left) and "B" (a gold badge on the right), then the name.
    private static GameObject BuildRow(Transform? parent)
    {
        var row = (RectTransform)GameObject.Create<RectTransform>("Row", parent).Transform;
        row.SizeDelta = new Vector2(0, RowHeight);
        row.GameObject.AddComponent<LayoutElement>().PreferredHeight = RowHeight;

        var buttonRect = Widgets.Fill("Button", row);
        // Fully transparent, but it takes the pointer across the whole row, including the badge
        // side that the stripe leaves free.
        Widgets.Solid(buttonRect, Color.White.WithAlpha(0f), raycastTarget: true);
        var background = Widgets.Fill("Bg", buttonRect);
        var stripe = Widgets.Rounded(background, Color.White, Theme.Heather, 3f, 26f);
        Badge(buttonRect, "A", new Vector2(0, 0.5f), new Vector2(50, 0), Theme.Heather);
        Badge(buttonRect, "B", new Vector2(1, 0.5f), new Vector2(-50, 0), Theme.Gold);

        // Leaves 130 free on either side. A badge covers 7 to 93 from its edge (centre 50, size
        // 86) and the stripe starts at 100, so the name clears both.
        var nameRect = Widgets.Rect("Name", buttonRect, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(-260, 0));
        var name = Widgets.Label(nameRect, "", 0f, TextAnchor.MiddleCenter, FontStyle.Bold);
        // Markup typed into a profile name is shown as plain characters.
        name.RichText = false;
        LabelSize.Attach(name, EntryLook.Body.Min, EntryLook.Body.Max);

        var button = buttonRect.GameObject.AddComponent<Button>();
        // The state colours must tint the stripe, as the button's own graphic is invisible.
        button.TargetGraphic = stripe;
        button.Colors = Theme.ButtonColors;
        // AddRow overwrites this order with minus the index: three profiles get 0, -1 and -2, so
        // the newest comes first.
        KeyboardItems.ForButton(button, name, KeyboardLayers.Entry, 0);
        return row.GameObject;
    }

    private static void Badge(RectTransform parent, string name, Vector2 anchor, Vector2 position, Color fill)
    {
        var rect = Widgets.Rect(name, parent, anchor, anchor, new Vector2(0.5f, 0.5f), position, new Vector2(86, 86));
        var disc = rect.GameObject.AddComponent<Image>();
        disc.Sprite = ShapeSprites.Disc(fill, Theme.Ink, 4f);
        disc.RaycastTarget = false;
        var note = Widgets.Picture(Widgets.Fill("Icon", rect, 20f), "Art/UI/Icon_Play");
        note.Color = Theme.Paper;
    }
}
