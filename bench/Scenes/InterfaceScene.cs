using System.Numerics;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Melotrasa.Bench;

/// <summary>
/// A screen of 300 interface elements of the kinds the game's screens use: a canvas with a header,
/// a tool bar of buttons in a horizontal layout group, a column of cards with portraits and rich
/// text, and a scroll view whose content is a vertical layout group of rows (text and a button each)
/// sized by a content size fitter, with a scroll bar. Every element is an object with a rectangle.
/// </summary>
public static class InterfaceScene
{
    /// <summary>The number of interface objects <see cref="Build"/> creates, the canvas included.</summary>
    public const int ElementCount = 300;

    private const int ToolbarButtons = 6;
    private const int Cards = 13;
    private const int Rows = 60;

    private static readonly string[] RowTexts =
    {
        "Ulica <b>Chopina</b>: nokturny i <i>mazurki</i>",
        "<color=#c0392b>Plac Moniuszki</color> — opera i pieśni",
        "Aleja <b><i>Szymanowskiego</i></b>, góralskie echa",
        "Zaułek Wieniawskiego: <size=26>skrzypce</size> i polonezy",
    };

    /// <summary>Builds the screen under a new top-level canvas and returns the canvas.</summary>
    public static Canvas Build()
    {
        var panelTexture = Filled(new Texture(48, 48, "bench panel"), 40);
        var panel = new Sprite(panelTexture, "bench panel") { Border = new Vector4(12, 12, 12, 12) };
        var portrait = new Sprite(Filled(new Texture(128, 160, "bench portrait"), 3), "bench portrait");

        var canvas = GameObject.Create<RectTransform>("Bench UI").AddComponent<Canvas>();
        var root = canvas.Transform;

        var header = Box("Header", root, 0, 0, 1920, 120);
        Sliced(header, panel);
        Label("Title", root, 40, 30, 1000, 60, "<b>Melotrasa</b> — <i>dzielnica muzyków</i>", 44);

        var toolbar = Box("Toolbar", root, 1040, 20, 840, 80);
        var toolbarGroup = toolbar.GameObject.AddComponent<HorizontalLayoutGroup>();
        toolbarGroup.Spacing = 10;
        for (var i = 0; i < ToolbarButtons; i++) ButtonWithLabel($"Tool {i}", toolbar, 0, 0, 130, 80, panel, $"Opcja {i + 1}");

        var column = Box("Cards", root, 20, 140, 560, 920);
        var columnGroup = column.GameObject.AddComponent<VerticalLayoutGroup>();
        columnGroup.Spacing = 6;
        for (var i = 0; i < Cards; i++)
        {
            var card = Box($"Card {i}", column, 0, 0, 560, 64);
            Sliced(card, panel);
            var face = Box("Portrait", card, 6, 5, 44, 54);
            face.GameObject.AddComponent<Image>().Sprite = portrait;
            Label("Caption", card, 60, 6, 490, 52, $"<b>Miejsce {i + 1}</b>: teksty, portrety i <i>muzyka</i> kwartału", 22);
        }

        var view = Box("Scroll View", root, 600, 140, 1260, 920);
        Sliced(view, panel);
        view.GameObject.AddComponent<RectMask2D>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var content = Box("Content", view, 0, 0, 1260, 0);
        var contentGroup = content.GameObject.AddComponent<VerticalLayoutGroup>();
        contentGroup.Spacing = 4;
        contentGroup.Padding = new RectPadding(10, 10, 10, 10);
        contentGroup.ChildForceExpandHeight = false;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = content;
        for (var i = 0; i < Rows; i++)
        {
            var row = Box($"Row {i}", content, 0, 0, 1240, 56);
            row.GameObject.AddComponent<LayoutElement>().PreferredHeight = 56;
            row.GameObject.AddComponent<Image>().Color = new Color(1, 1, 1, i % 2 == 0 ? 0.08f : 0.16f);
            Label("Text", row, 12, 8, 980, 40, RowTexts[i % RowTexts.Length], 26);
            ButtonWithLabel("Open", row, 1010, 6, 200, 44, panel, "Otwórz");
        }

        var track = Box("Scrollbar", root, 1865, 140, 30, 920);
        track.GameObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0.3f);
        var bar = track.GameObject.AddComponent<Scrollbar>();
        var handle = Box("Handle", track, 0, 0, 30, 100);
        handle.GameObject.AddComponent<Image>().Sprite = panel;
        bar.HandleRect = handle;
        scroll.VerticalScrollbar = bar;
        return canvas;
    }

    /// <summary>A point of the canvas over a row's button inside the scroll view, where a resting pointer hovers.</summary>
    public static Vector2 PointerRestingPoint => new(600 + 1110, 140 + 10 + 28);

    private static Texture Filled(Texture texture, int step)
    {
        for (var i = 0; i < texture.Pixels.Length; i++) texture.Pixels[i] = (byte)(255 - (i * step) % 96);
        texture.Apply();
        return texture;
    }

    private static RectTransform Box(string name, Transform parent, float x, float y, float width, float height)
    {
        var rect = (RectTransform)GameObject.Create<RectTransform>(name, parent).Transform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
        return rect;
    }

    private static void Sliced(RectTransform rect, Sprite sprite)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = ImageType.Sliced;
    }

    private static Text Label(string name, Transform parent, float x, float y, float width, float height, string value, float size)
    {
        var text = Box(name, parent, x, y, width, height).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.RaycastTarget = false;
        return text;
    }

    private static void ButtonWithLabel(string name, Transform parent, float x, float y, float width, float height, Sprite sprite, string label)
    {
        var rect = Box(name, parent, x, y, width, height);
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = ImageType.Sliced;
        rect.GameObject.AddComponent<Button>().TargetGraphic = image;
        var text = Label("Label", rect, 0, 0, width, height, label, 24);
        text.Alignment = TextAnchor.MiddleCenter;
    }
}
