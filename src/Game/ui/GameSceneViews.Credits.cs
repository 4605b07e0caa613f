/*
 * Builds the credits view: a backdrop, a band of notes, a scrolling column of lines and a fixed
 * hint on how to skip. BuildCredits is called once by Build while the game scene is made, and it
 * hands the scroll view and the content object to the Credits component. Row and CreditLine give
 * each line a set height, so the column's length follows from the numbers passed here.
 */
using System.Numerics;
using Game.Keyboard;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game.UI;

public static partial class GameSceneViews
{
    /// <summary>Roles and makers shown in the scrolling credits, heading first.</summary>
    private static readonly (string Role, string Team)[] CreditRows =
    {
        ("Programowanie", "Zespół programistów Melotrasy"),
        ("Teksty i scenariusz", "Zespół autorów tekstów"),
        ("Ilustracje", "Zespół ilustratorów"),
        ("Muzyka i dźwięki", "Zespół kompozytorów i realizatorów dźwięku"),
    };

    private static Credits BuildCredits(Transform root)
    {
        // The component sits on this outer object and only the inner "View" is switched, so hiding
        // the credits leaves the component's own object active.
        var holder = Widgets.Fill("CreditsView", root);
        var credits = holder.GameObject.AddComponent<Credits>();
        var view = Widgets.Fill("View", holder);
        // Catches the pointer so that clicks do not reach the view underneath.
        Widgets.Solid(view, Theme.HeatherDeep, raycastTarget: true);
        Widgets.Picture(Widgets.Fill("Frame", view), "Art/Credits/Frame", preserveAspect: false);

        var notes = Widgets.Fill("Notes", view);
        var random = Runtime.Current.Services.Random;
        for (var i = 0; i < 12; i++)
        {
            // Twelve notes spread evenly from -860 to 856; only the height, 200 to 600 below the
            // middle, is random.
            var x = -860f + i * 156f;
            var y = 200f + random.Range(0f, 400f);
            var note = Widgets.Rect("Note" + i, notes, new Vector2(x, y), new Vector2(72, 72));
            // The four pictures repeat in turn: notes 0 to 3 take 1 to 4, and note 4 takes 1
            // again.
            Widgets.Picture(note, "Art/Credits/Note_" + (i % 4 + 1)).Color = Color.White.WithAlpha(0.8f);
            note.GameObject.AddComponent<CreditsNote>();
        }

        var scroll = Widgets.ScrollList("Scroll", view, new Vector2(0, 0), new Vector2(1200, 820), spacing: 18f);
        var content = scroll.Content!;
        CreditLine(content, "Top", "", 300f, Theme.BodySize);
        Widgets.Picture(Row(content, "Logo", 256f), "Art/UI/Logo");
        CreditLine(content, "Title", "Melotrasa", 90f, Theme.TitleSize + 16, FontStyle.Bold, Theme.GoldLight);
        CreditLine(content, "Subtitle", "Muzyczny szlak Wrzosanowa", 70f, Theme.HeadingSize, FontStyle.Italic, Theme.Paper);
        foreach (var (role, team) in CreditRows)
        {
            CreditLine(content, role + " role", role, 70f, Theme.HeadingSize, FontStyle.Bold, Theme.GoldLight);
            CreditLine(content, role + " team", team, 110f, Theme.BodySize, FontStyle.Regular, Theme.Paper);
        }
        CreditLine(content, "Fiction", "Wszystkie postacie i miejsca Wrzosanowa są fikcyjne.\nWiedza o muzyce i instrumentach jest prawdziwa.", 130f, Theme.BodySize, FontStyle.Italic, Theme.HeatherPale);
        CreditLine(content, "Thanks", "Dziękujemy za wspólną wędrówkę!", 90f, Theme.HeadingSize, FontStyle.Bold, Theme.GoldLight);
        // The blank end lets the text scroll away: of the last 820 visible, 760 is this row and 18
        // the gap, so only the lowest 42 of the thanks line remain.
        CreditLine(content, "Bottom", "", 760f, Theme.BodySize);
        // Belongs to the view and not the list, so it stays put while the lines move.
        var skip = Widgets.Label("Skip", view, new Vector2(0, 455), new Vector2(1200, 50), "Naciśnij dowolny klawisz, aby pominąć", Theme.SmallSize, TextAnchor.MiddleCenter, FontStyle.Italic, Theme.HeatherLight);
        // Not the default: showing the credits already reads them, and any key leaves them.
        KeyboardItems.ForText(skip, KeyboardLayers.Credits, 0, readText: Credits._ReadText);

        credits._Scroll = scroll;
        credits._View = view.GameObject;
        // Must follow the line that sets the content object, since hiding acts on that object.
        credits.Visible = false;
        return credits;
    }

    private static RectTransform Row(Transform content, string name, float height)
    {
        var row = (RectTransform)GameObject.Create<RectTransform>(name, content).Transform;
        var element = row.GameObject.AddComponent<LayoutElement>();
        element.PreferredHeight = height;
        // The minimum equals the preferred height, so the layout cannot squeeze rows to fit and
        // the column overflows and scrolls.
        element.MinHeight = height;
        return row;
    }

    /// <summary>
    /// Without a colour the text takes Theme.Paper; empty text makes the line a plain spacer.
    /// </summary>
    private static void CreditLine(Transform content, string name, string text, float height, float size, FontStyle style = FontStyle.Regular, Color? color = null)
        => Widgets.Label(Row(content, name, height), text, size, TextAnchor.MiddleCenter, style, color ?? Theme.Paper);
}
