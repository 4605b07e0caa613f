/*
 * Assembles the place panel as an object tree and stores its parts in the fields that Show and
 * Hide later fill and switch. Build puts the MapSide component on the parent's own object, so
 * deactivating the panel or the blocker leaves the component itself active. BuildPortraits fills
 * the top row of the scrolling column, and Animation supplies the state machine driven by the open
 * and close triggers. Closing ends in HideAnimFinish, which deactivates the panel.
 */
using System.Numerics;
using Game.Keyboard;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.Animation;
using Melotrasa.Platform.UI;

namespace Game;

public sealed partial class MapSide
{
    private static readonly Vector2 PanelSize = new(820, 800);
    private const int PortraitCount = 10;

    /// <summary>Builds the place panel under the map view: a blocker over the map and a paper window on the right with a scrolling column.</summary>
    public static MapSide Build(Transform parent, Map map)
    {
        var side = parent.GameObject.AddComponent<MapSide>();
        side._Map = map;
        var blocker = Widgets.Fill("Blocker", parent);
        Widgets.Solid(blocker, Theme.Backdrop.WithAlpha(0.25f), raycastTarget: true);
        side._BlockerView = blocker.GameObject;

        var view = Widgets.Rect("PlacePanel", parent, new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-40, -20), PanelSize);
        // Starts at the alpha where the Opening track begins; that track animates this group, so
        // the CanvasGroup must sit on the same object as the Animator.
        view.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        Widgets.SlicedPicture(view, "Art/UI/Panel", new Vector4(32, 32, 32, 32)).RaycastTarget = true;
        var animator = view.GameObject.AddComponent<Animator>();
        animator.Controller = Animation();
        // The bound name must equal the one given to EventAtEnd in Animation, otherwise a closed
        // panel would stay active.
        animator.Events.Bind(nameof(HideAnimFinish), side.HideAnimFinish);
        side._View = view.GameObject;

        var heading = Widgets.Rect("Name", view, new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 0), new Vector2(40, 28), new Vector2(-190, 90));
        side._NameLabel = Widgets.Label(heading, "", Theme.HeadingSize, TextAnchor.MiddleLeft, FontStyle.Bold, Theme.HeatherDeep);
        side._NameLabel.BestFit = true;
        side._NameLabel.BestFitMinSize = Theme.SmallSize;
        Widgets.IconButton(Widgets.Rect("HelpButton", view, new Vector2(1, 0), new Vector2(1, 0), new Vector2(1, 0), new Vector2(-128, 28), new Vector2(80, 80)), "Help", side.OpenHelper);
        Widgets.IconButton(Widgets.Rect("CloseButton", view, new Vector2(1, 0), new Vector2(1, 0), new Vector2(1, 0), new Vector2(-32, 28), new Vector2(80, 80)), "Close", side.CloseClickHandler);

        // The list is 820 - 64 = 756 wide and 800 - 170 = 630 high, leaving room for the heading
        // and buttons above it.
        var scroll = Widgets.ScrollList("Scroll", view, new Vector2(0, 60), new Vector2(PanelSize.X - 64, PanelSize.Y - 170), 16f);
        side._ScrollRect = scroll;
        var content = scroll.Content!;
        BuildPortraits(side, content);
        var desc = Widgets.Label(Widgets.Rect("Desc", content, Vector2.Zero, Vector2.Zero), "", Theme.BodySize, TextAnchor.UpperLeft);
        // Must be on the label's own object: FillTexts and SpawnSoundButtons look it up there to
        // set the text read aloud.
        var descItem = desc.GameObject.AddComponent<KeyboardItem>();
        descItem._ReadLabel = desc;
        descItem.Layer = 2;
        descItem.Order = 0;
        descItem.DefaultOnLayer = true;
        side._DescLabel = desc;
        var extra = Widgets.Rect("Picture_P_2_5", content, Vector2.Zero, Vector2.Zero);
        extra.GameObject.AddComponent<LayoutElement>().PreferredHeight = 420;
        Widgets.Picture(extra, "Art/Places/P_2_5");
        // Show picks this picture by index 0, not by name, so it has to be the first entry added.
        side._Img.Add(extra.GameObject);
        side._SoundButton = SoundButtonTemplate.Build(content);
        // Stays inactive as the source for clones; SpawnSoundButtons copies it beside itself,
        // fills each copy and then activates it.
        side._SoundButton.GameObject.SetActive(false);
        // Show hides only the button inside, so the row keeps its height of 110 for places without
        // a minigame.
        var minigameRow = Widgets.Rect("MinigameRow", content, Vector2.Zero, Vector2.Zero);
        minigameRow.GameObject.AddComponent<LayoutElement>().PreferredHeight = 110;
        side._MinigameButton = Widgets.Button("MinigameButton", minigameRow, Vector2.Zero, new Vector2(460, 96), "Zagraj w grę rytmiczną", side.PlayClickHandler);
        view.GameObject.SetActive(false);
        blocker.GameObject.SetActive(false);
        return side;
    }

    /// <summary>
    /// Portraits and caption box are siblings because ShowPortrait mirrors the portraits with an X
    /// scale of -1, which would also flip the caption if it were inside.
    /// </summary>
    private static void BuildPortraits(MapSide side, RectTransform content)
    {
        var row = Widgets.Rect("PortraitRow", content, Vector2.Zero, Vector2.Zero);
        row.GameObject.AddComponent<LayoutElement>().PreferredHeight = 420;
        var portraits = Widgets.Rect("Portraits", row, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), Vector2.Zero, new Vector2(320, 340));
        // ShowPortrait uses PortraitID as the child index, so creation order matters and valid
        // numbers run from 0 to 9.
        for (var i = 0; i < PortraitCount; i++)
        {
            var picture = Widgets.Fill("Portrait_" + i, portraits);
            Widgets.Picture(picture, "Art/Portraits/portrait_" + i);
            picture.GameObject.SetActive(false);
        }
        side._PortraitsParent = portraits;
        var box = Widgets.Rect("CaptionBox", row, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(560, 72));
        Widgets.Rounded(box, Theme.HeatherDeep, Theme.Gold, 4f, 18f);
        // The label must be a direct child of the box, since ShowPortrait finds the box as the
        // label's parent.
        side._PortraitNameLabel = Widgets.Label(Widgets.Fill("Caption", box, 8f), "", Theme.SmallSize, TextAnchor.MiddleCenter, FontStyle.Italic, Theme.GoldLight);
        side._PortraitNameLabel.BestFit = true;
        side._PortraitNameLabel.BestFitMinSize = Theme.SmallSize * 0.7f;
    }

    // The panel fades and slides in from the right; the end of closing hides it.
    private static AnimatorController Animation()
    {
        var seconds = Theme.PanelAnimationSeconds;
        var controller = new AnimatorController();
        // Hidden accepts Close too: if Hide replaces an Open trigger not yet consumed, Closing
        // still runs and its end event deactivates the panel.
        controller.AddState("Hidden", 0f).OnTrigger("Open", "Opening").OnTrigger("Close", "Closing");
        controller.AddState("Opening", seconds)
            .Track(new AnimationTrack("", AnimatedProperty.GroupAlpha).Key(0f, 0f).Key(seconds, 1f))
            .OnTrigger("Close", "Closing")
            .OnEnd("Shown");
        controller.AddState("Shown", 0f).OnTrigger("Close", "Closing");
        // Reopening during the fade leaves this state before its end event; HideAnimFinish also
        // checks the last request, so a reopened panel is not hidden.
        controller.AddState("Closing", seconds)
            .Track(new AnimationTrack("", AnimatedProperty.GroupAlpha).Key(0f, 1f).Key(seconds, 0f))
            .EventAtEnd(nameof(HideAnimFinish))
            .OnTrigger("Open", "Opening")
            .OnEnd("Hidden");
        controller.DefaultState = "Hidden";
        return controller;
    }
}
