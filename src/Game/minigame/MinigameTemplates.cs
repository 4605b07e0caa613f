/*
 * Builds the object trees of the two popups in code. Register stores one build method per panel
 * name; a build creates the root, adds the popup component, fills a window and hands the created
 * objects to the component's fields. When a popup opens, it switches those objects on or off, and
 * the summary also sets its score text. Layout y grows downwards, so headings with negative y sit
 * above buttons with positive y.
 */
using System.Numerics;
using Melotrasa.Platform;
using Melotrasa.Platform.Animation;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Game.UI;

/// <summary>
/// Registers the minigame's two popup templates, "Panels/MinigameFirstOpenPopup" and
/// "Panels/MinigameSummaryPopup"; the game's start-up calls <see cref="Register"/> once.
/// </summary>
public static class MinigameTemplates
{
    /// <summary>Text file of the touch explanation; its first line is the heading.</summary>
    public const string TouchTextPath = "Texts/minigame_first_open_touch";

    /// <summary>Text file of the keyboard-and-mouse explanation; its first line is the heading.</summary>
    public const string KeyboardTextPath = "Texts/minigame_first_open_keyboard";

    /// <summary>Registers both popup templates in <paramref name="resources"/>.</summary>
    public static void Register(ResourceStore resources)
    {
        // The path ends in the enum member's name, so renaming the member changes the path too.
        resources.RegisterTemplate(new Template("Panels/" + PanelName.MinigameFirstOpenPopup, BuildFirstOpen));
        resources.RegisterTemplate(new Template("Panels/" + PanelName.MinigameSummaryPopup, BuildSummary));
    }

    private static GameObject BuildFirstOpen(Transform? parent)
    {
        var root = Widgets.PanelRoot(nameof(PanelName.MinigameFirstOpenPopup), parent, backdrop: true);
        var popup = root.AddComponent<MinigameFirstOpenPopup>();
        var window = Widgets.PanelWindow(root, new Vector2(1240f, 800f));
        // Both explanations are built into the same area; the popup activates one and hides the
        // other when it opens.
        popup._TextMobile = Explanation("TextMobile", window, TouchTextPath);
        popup._Text = Explanation("Text", window, KeyboardTextPath);
        Widgets.Button("CloseButton", window, new Vector2(0f, 310f), new Vector2(360f, 96f), "Rozumiem", popup.CloseClickHandler);
        return root;
    }

    // A heading (the file's first line) over the rest of the file as running text.
    private static GameObject Explanation(string name, RectTransform window, string path)
    {
        var group = Widgets.Fill(name, window);
        // A missing file gives an empty text and so two empty labels. Carriage returns are removed
        // first, so the split below only has to look for line feeds.
        var text = Resources.Load<TextAsset>(path)?.Text.Replace("\r", "") ?? "";
        var firstBreak = text.IndexOf('\n');
        var heading = firstBreak < 0 ? text : text[..firstBreak];
        // A file of one line is all heading. For "A\n\nB" the heading is "A" and the rest is
        // "\nB", from which Trim takes the blank line and leaves "B".
        var body = firstBreak < 0 ? "" : text[(firstBreak + 1)..].Trim('\n');
        Widgets.Label("Heading", group, new Vector2(0f, -310f), new Vector2(1100f, 80f), heading.Trim(), Theme.TitleSize, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.HeatherDeep);
        var label = Widgets.Label("Body", group, new Vector2(0f, -10f), new Vector2(1100f, 500f), MyExtensions.ToNonBreakingSpace(body), Theme.BodySize, TextAnchor.UpperLeft);
        label.LineSpacing = 1.1f;
        return group.GameObject;
    }

    private static GameObject BuildSummary(Transform? parent)
    {
        var root = Widgets.PanelRoot(nameof(PanelName.MinigameSummaryPopup), parent, backdrop: true);
        var popup = root.AddComponent<MinigameSummaryPopup>();
        var window = Widgets.PanelWindow(root, new Vector2(960f, 680f));
        Widgets.Label("Heading", window, new Vector2(0f, -260f), new Vector2(880f, 80f), "Koniec utworu", Theme.TitleSize, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.HeatherDeep);
        // Both pictures share one place in the window; the popup shows the cheering notes for a
        // score above 0 and the idle note for a score of 0.
        popup._AnimCheer = Cheer(window);
        popup._AnimIdle = Idle(window);
        // Stays empty until the popup's OpenBeginHandler writes the result.
        popup._SummaryScoreLabel = Widgets.Label("Score", window, new Vector2(0f, 70f), new Vector2(880f, 150f), "", Theme.HeadingSize, TextAnchor.MiddleCenter, FontStyle.Bold);
        // Centres 450 apart and widths of 420 leave a gap of 30 between the two buttons.
        Widgets.Button("ReplayButton", window, new Vector2(-225f, 240f), new Vector2(420f, 96f), "Zagraj jeszcze raz", popup.ReplayClickHandler);
        Widgets.Button("CloseButton", window, new Vector2(225f, 240f), new Vector2(420f, 96f), "Wróć do mapy", popup.CloseClickHandler);
        return root;
    }

    // Three notes hopping in turn over the result.
    private static GameObject Cheer(RectTransform window) =>
        CheerNotes.Build(window, new Vector2(0f, -120f), new Vector2(520f, 140f), 170f, 110f, 34f, i => "Art/Minigame/Note_" + i);

    // One note rocking gently when the run scored nothing.
    private static GameObject Idle(RectTransform window)
    {
        var group = Widgets.Rect("AnimIdle", window, new Vector2(0f, -120f), new Vector2(140f, 140f));
        Widgets.Picture(Widgets.Rect("Note", group, Vector2.Zero, new Vector2(110f, 110f)), "Art/Minigame/Note_2");
        var state = new AnimatorController();
        // The track refers by name to the child "Note" created above, so the two names must stay
        // equal. The rotation goes from -8 to 8 in the first second and back in the next; equal
        // first and last keys let the two-second loop restart without a jump.
        state.AddState("Rock", 2f, loop: true)
            .Track(new AnimationTrack("Note", AnimatedProperty.LocalRotation).Key(0f, -8f, Ease.InOutSine).Key(1f, 8f, Ease.InOutSine).Key(2f, -8f));
        state.DefaultState = "Rock";
        group.GameObject.AddComponent<Animator>().Controller = state;
        return group.GameObject;
    }
}
