using System.Numerics;
using Game.Minigame;
using Melotrasa.Platform;
using Melotrasa.Platform.Audio;
using Melotrasa.Platform.UI;

namespace Game.UI;

/// <summary>
/// Builds the rhythm minigame's view: the stage picture, the song's name and author above, four
/// lanes with their keys, the hit zone with a burst per lane, the progress bar and the hit count,
/// and the hidden note template. Positions are canvas pixels from the top-left (y down).
/// </summary>
public static class MinigameView
{
    /// <summary>Horizontal centres of the four lanes.</summary>
    public static readonly float[] LaneX = { 690f, 870f, 1050f, 1230f };

    /// <summary>Canvas pixels per scene unit of note travel: the line nodes carry this scale.</summary>
    public const float PixelsPerUnit = 100f;

    /// <summary>Height of the hit zone's centre.</summary>
    public const float ZoneCentreY = 880f;

    /// <summary>Half the height of the hit zone.</summary>
    public const float ZoneHalfHeight = 60f;

    /// <summary>How far above the zone's upper edge a key still takes a note.</summary>
    public const float KeyReach = 150f;

    /// <summary>Seconds of travel from a line's origin to the zone's centre (a note is at the origin half a second before it is due).</summary>
    public const float LeadSeconds = 0.5f;

    private static readonly string[] KeyNames = { "Q", "W", "E", "R" };

    /// <summary>
    /// Builds the view under <paramref name="parent"/> with its root inactive (the view controller
    /// activates it in the minigame view mode) and returns its <see cref="Minigame"/> component.
    /// The line origins are placed for <paramref name="multiplier"/> scene units per second.
    /// </summary>
    public static Minigame Build(Transform? parent, float multiplier = 5f)
    {
        var canvas = Widgets.ScreenCanvas("Minigame", parent, Theme.ViewsSortingOrder);
        var root = canvas.GameObject;
        root.SetActive(false);
        var minigame = root.AddComponent<Minigame>();
        var source = root.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        minigame._Source = source;

        Widgets.Picture(Widgets.Fill("Background", root.Transform), "Art/Minigame/Background", preserveAspect: false);
        BuildTitle(root.Transform, minigame);
        var stage = Widgets.Fill("Stage", root.Transform);
        BuildLanes(stage, minigame, multiplier);
        BuildZone(stage, minigame);
        BuildProgress(root.Transform, minigame);
        minigame._ItemTemplate = BuildItemTemplate(root.Transform);
        return minigame;
    }

    private static RectTransform At(string name, Transform parent, float x, float y, float width, float height)
        => Widgets.Rect(name, parent, Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(width, height));

    private static void BuildTitle(Transform parent, Minigame minigame)
    {
        // Left of the lanes and below the top bar, so the bar never hides it.
        var plate = At("Title", parent, 380f, 250f, 640f, 150f);
        Widgets.Rounded(plate, Theme.Ink.WithAlpha(0.72f), Theme.Gold, 4f, 28f);
        minigame._SongNameLabel = Widgets.Label(At("SongName", plate, 320f, 55f, 600f, 70f), "", Theme.HeadingSize, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.GoldLight);
        minigame._SongAuthorLabel = Widgets.Label(At("SongAuthor", plate, 320f, 112f, 600f, 40f), "", Theme.SmallSize, TextAnchor.MiddleCenter, FontStyle.Italic, Theme.Paper);
    }

    private static void BuildLanes(RectTransform stage, Minigame minigame, float multiplier)
    {
        var lines = new Transform[LaneX.Length];
        var originY = ZoneCentreY - multiplier * LeadSeconds * PixelsPerUnit;
        for (var i = 0; i < LaneX.Length; i++)
        {
            Widgets.Picture(At("Lane_" + i, stage, LaneX[i], 625f, 160f, 910f), "Art/Minigame/Line", preserveAspect: false);
            var key = Widgets.Label(At("Key_" + i, stage, LaneX[i], 1005f, 90f, 60f), KeyNames[i], Theme.HeadingSize, TextAnchor.MiddleCenter, FontStyle.Bold, MinigameItem._TempColors[i]);
            key.GameObject.Name = "Key_" + KeyNames[i];
            var line = At("Line_" + i, stage, LaneX[i], originY, 0f, 0f);
            line.LocalScale = new Vector3(PixelsPerUnit, PixelsPerUnit, 1f);
            lines[i] = line;
        }
        minigame._Lines = lines;
    }

    private static void BuildZone(RectTransform stage, Minigame minigame)
    {
        var bursts = new HitBurst[LaneX.Length];
        for (var i = 0; i < LaneX.Length; i++)
        {
            Widgets.Picture(At("HitZone_" + i, stage, LaneX[i], ZoneCentreY, 200f, 120f), "Art/Minigame/HitZone", preserveAspect: false);
            var burstRect = At("Burst_" + i, stage, LaneX[i], ZoneCentreY, 200f, 200f);
            var burst = burstRect.GameObject.AddComponent<HitBurst>();
            burst._Image = Widgets.Picture(burstRect, "Art/Minigame/HitEffect");
            burst._Image.Enabled = false;
            bursts[i] = burst;
        }
        minigame._Bursts = bursts;
        minigame._AreaPointA = At("AreaPointA", stage, 960f, ZoneCentreY - ZoneHalfHeight, 0f, 0f);
        minigame._AreaPointB = At("AreaPointB", stage, 960f, ZoneCentreY + ZoneHalfHeight, 0f, 0f);
        minigame._AreaPointC = At("AreaPointC", stage, 960f, ZoneCentreY - ZoneHalfHeight - KeyReach, 0f, 0f);
    }

    private static void BuildProgress(Transform parent, Minigame minigame)
    {
        var card = At("Progress", parent, 1620f, 420f, 420f, 300f);
        Widgets.Rounded(card, Theme.Paper.WithAlpha(0.92f), Theme.GoldDark, 4f, 24f);
        Widgets.Label(At("Heading", card, 210f, 50f, 380f, 50f), "Postęp utworu", Theme.BodySize, TextAnchor.MiddleCenter, FontStyle.Bold);
        var bar = At("Bar", card, 210f, 120f, 340f, 16f);
        Widgets.Rounded(bar, Theme.HeatherPale, Theme.HeatherDeep, 2f, 8f);
        minigame._ProgressLeft = At("Left", bar, 0f, 8f, 0f, 0f);
        minigame._ProgressRight = At("Right", bar, 340f, 8f, 0f, 0f);
        var pointer = At("Pointer", bar, 0f, 8f, 34f, 34f);
        pointer.GameObject.AddComponent<Image>().Sprite = ShapeSprites.Disc(Theme.Gold, Theme.Ink, 4f);
        minigame._ProgressPointer = pointer;
        minigame._ProgressLeftLabel = Widgets.Label(At("Played", card, 100f, 165f, 140f, 40f), "0:00", Theme.SmallSize, TextAnchor.MiddleLeft);
        minigame._ProgressRightLabel = Widgets.Label(At("Length", card, 320f, 165f, 140f, 40f), "0:00", Theme.SmallSize, TextAnchor.MiddleRight);
        minigame._HitsLabel = Widgets.Label(At("Hits", card, 210f, 240f, 380f, 50f), "", Theme.BodySize, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.HeatherDeep);
    }

    // The template lives hidden in the view; every note is a fresh build of it under its line.
    private static MinigameItem BuildItemTemplate(Transform parent)
    {
        var template = new Template("Minigame/Item", BuildItem);
        var item = template.Instantiate(parent);
        item.SetActive(false);
        return item.GetComponent<MinigameItem>()!;
    }

    private static GameObject BuildItem(Transform? parent)
    {
        var go = GameObject.Create<RectTransform>("Item", parent);
        ((RectTransform)go.Transform).SizeDelta = Vector2.Zero;
        var item = go.AddComponent<MinigameItem>();
        // The line nodes are scaled to scene units; the body scales back to canvas pixels.
        var body = At("Body", go.Transform, 0f, 0f, 0f, 0f);
        body.AnchorMin = body.AnchorMax = new Vector2(0.5f, 0.5f);
        body.AnchoredPosition = Vector2.Zero;
        body.LocalScale = new Vector3(1f / PixelsPerUnit, 1f / PixelsPerUnit, 1f);
        item._Body = body;
        var selection = Widgets.Rect("Selection", body, Vector2.Zero, new Vector2(124f, 124f)).GameObject.AddComponent<Image>();
        selection.Sprite = ShapeSprites.Disc(Theme.GoldLight.WithAlpha(0.8f), Theme.Gold, 4f);
        selection.RaycastTarget = false;
        selection.Enabled = false;
        item._SelectionBg = selection;
        var icon = Widgets.Rect("Icon", body, Vector2.Zero, new Vector2(100f, 100f)).GameObject.AddComponent<Image>();
        icon.RaycastTarget = false;
        item._Icon = icon;
        for (var i = 0; i < KeyNames.Length; i++)
        {
            var label = Widgets.Label(Widgets.Rect("Key_" + KeyNames[i], icon.Transform, new Vector2(0f, 72f), new Vector2(80f, 40f)), KeyNames[i], Theme.SmallSize, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.Paper);
            label.GameObject.SetActive(false);
        }
        var raycast = Widgets.Rect(MinigameItem.RaycastName, body, Vector2.Zero, new Vector2(110f, 110f)).GameObject.AddComponent<Image>();
        raycast.Color = Color.White.WithAlpha(0f);
        raycast.RaycastTarget = true;
        return go;
    }
}
