using System.Numerics;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game.UI;

public static partial class Widgets
{
    /// <summary>Nine-slice border of the button picture: its round ends keep their shape at any width.</summary>
    private static readonly Vector4 ButtonBorder = new(48, 44, 48, 44);

    /// <summary>Nine-slice border of the panel picture.</summary>
    private static readonly Vector4 PanelBorder = new(32, 32, 32, 32);

    /// <summary>
    /// A purple pill button with a white caption (child "Text"); it tints on hover and press.
    /// <paramref name="onClick"/> runs on a click.
    /// </summary>
    public static Button Button(string name, Transform parent, Vector2 position, Vector2 size, string caption, Action? onClick)
    {
        var rect = Rect(name, parent, position, size);
        var image = SlicedPicture(rect, "Art/UI/Button", ButtonBorder);
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Colors = Theme.ButtonColors;
        if (onClick is not null) button.OnClick.AddListener(onClick);
        var label = Label(Fill("Text", rect, 12f), caption, Theme.ButtonSize, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.ButtonText);
        label.BestFit = true;
        label.BestFitMinSize = Theme.SmallSize * 0.75f;
        return button;
    }

    /// <summary>The caption of a button made by <see cref="Button(string, Transform, Vector2, Vector2, string, Action?)"/>, or null for a button without one.</summary>
    public static Text? CaptionOf(Button button) => button.Transform.Find("Text")?.GameObject.GetComponent<Text>();

    /// <summary>A round gold button carrying a white glyph from "Art/UI/Icon_" + <paramref name="icon"/> (child "Icon").</summary>
    public static Button IconButton(string name, Transform parent, Vector2 position, float diameter, string icon, Action? onClick)
        => IconButton(Rect(name, parent, position, new Vector2(diameter, diameter)), icon, onClick);

    /// <summary>A round gold icon button on an existing rectangle.</summary>
    public static Button IconButton(RectTransform rect, string icon, Action? onClick)
    {
        var face = rect.GameObject.AddComponent<Image>();
        face.Sprite = ShapeSprites.Disc(Theme.HeatherDeep, Theme.Ink, 6f);
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Colors = Theme.ButtonColors;
        if (onClick is not null) button.OnClick.AddListener(onClick);
        var glyph = Picture(Fill("Icon", rect, rect.SizeDelta.X * 0.2f), "Art/UI/Icon_" + icon);
        glyph.Color = Theme.GoldLight;
        return button;
    }

    /// <summary>A horizontal slider over 0..1: a cream track, a gold fill and a purple handle.</summary>
    public static Slider Slider(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var rect = Rect(name, parent, position, size);
        var track = Rect("Track", rect, new Vector2(0, 0.5f), new Vector2(1, 0.5f), Centre, Vector2.Zero, new Vector2(0, size.Y * 0.4f));
        Rounded(track, Theme.PaperShade, Theme.Ink, 3f, 10f).RaycastTarget = true;
        var fillArea = Rect("Fill Area", rect, new Vector2(0, 0.5f), new Vector2(1, 0.5f), Centre, Vector2.Zero, new Vector2(0, size.Y * 0.4f));
        var fill = Fill("Fill", fillArea);
        Rounded(fill, Theme.Gold, Theme.Ink, 3f, 10f);
        var handleArea = Fill("Handle Slide Area", rect);
        var handle = Rect("Handle", handleArea, new Vector2(0, 0), new Vector2(0, 1), Centre, Vector2.Zero, new Vector2(size.Y, 0));
        var knob = handle.GameObject.AddComponent<Image>();
        knob.Sprite = ShapeSprites.Disc(Theme.Heather, Theme.Ink, 8f);
        var slider = rect.GameObject.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.TargetGraphic = knob;
        slider.Colors = Theme.ButtonColors;
        return slider;
    }

    /// <summary>A check box with its caption to the right (child "Label"); the gold tick shows when on.</summary>
    public static Toggle Toggle(string name, Transform parent, Vector2 position, Vector2 size, string caption)
    {
        var rect = Rect(name, parent, position, size);
        var box = Rect("Box", rect, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(size.Y, size.Y));
        var boxImage = Rounded(box, Theme.Paper, Theme.Ink, 4f, 12f);
        var tick = Picture(Fill("Checkmark", box, size.Y * 0.12f), "Art/UI/Icon_Check");
        tick.Color = Theme.HeatherDeep;
        var label = Rect("Label", rect, new Vector2(0, 0), new Vector2(1, 1), new Vector2(0, 0.5f), new Vector2(size.Y + 20f, 0), new Vector2(-(size.Y + 20f), 0));
        Label(label, caption, Theme.BodySize, TextAnchor.MiddleLeft);
        var hit = rect.GameObject.AddComponent<Image>();
        hit.Color = Color.White.WithAlpha(0f);
        var toggle = rect.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = boxImage;
        toggle.Checkmark = tick;
        toggle.Colors = Theme.ButtonColors;
        return toggle;
    }

    /// <summary>A one-line text field on cream with a grey placeholder (children "Text" and "Placeholder").</summary>
    public static InputField TextField(string name, Transform parent, Vector2 position, Vector2 size, string placeholder)
    {
        var rect = Rect(name, parent, position, size);
        var background = Rounded(rect, Color.White, Theme.Heather, 4f, 16f);
        background.RaycastTarget = true;
        var text = Label(Fill("Text", rect, 18f), "", Theme.BodySize, TextAnchor.MiddleLeft);
        text.RichText = false;
        var hint = Label(Fill("Placeholder", rect, 18f), placeholder, Theme.BodySize, TextAnchor.MiddleLeft, FontStyle.Italic, Theme.Grey);
        var field = rect.GameObject.AddComponent<InputField>();
        field.TextComponent = text;
        field.Placeholder = hint;
        field.TargetGraphic = background;
        field.Colors = Theme.ButtonColors;
        field.CaretColor = Theme.Ink;
        return field;
    }

    /// <summary>
    /// A vertical scroll list: a clipped viewport ("Viewport") whose content ("Viewport/Content")
    /// stacks its children with <paramref name="spacing"/> and grows with them. Add rows under
    /// <see cref="ScrollRect.Content"/>.
    /// </summary>
    public static ScrollRect ScrollList(string name, Transform parent, Vector2 position, Vector2 size, float spacing = 12f)
    {
        var rect = Rect(name, parent, position, size);
        var viewport = Fill("Viewport", rect);
        viewport.GameObject.AddComponent<RectMask2D>();
        var catcher = viewport.GameObject.AddComponent<Image>();
        catcher.Color = Color.White.WithAlpha(0f);
        var content = Rect("Content", viewport, new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0), Vector2.Zero, Vector2.Zero);
        var layout = content.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = spacing;
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = true;
        layout.ChildForceExpandWidth = true;
        layout.ChildForceExpandHeight = false;
        layout.Padding = RectPadding.All(8f);
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var scroll = rect.GameObject.AddComponent<ScrollRect>();
        scroll.Viewport = viewport;
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.Vertical = true;
        return scroll;
    }

    /// <summary>A picture stretched by nine-slice so its border keeps its width at any size.</summary>
    public static Image SlicedPicture(RectTransform rect, string resourcePath, Vector4 border)
    {
        var image = rect.GameObject.AddComponent<Image>();
        var sprite = Resources.Load<Sprite>(resourcePath);
        if (sprite is not null)
        {
            sprite.Border = border;
            image.Sprite = sprite;
            image.Type = ImageType.Sliced;
        }
        else
        {
            image.Sprite = ShapeSprites.RoundedRectangle(Theme.Paper, Theme.Ink, 5f, 24f);
            image.Type = ImageType.Sliced;
        }
        return image;
    }

    /// <summary>A rounded rectangle with an outline filling <paramref name="rect"/>; it does not catch the pointer.</summary>
    public static Image Rounded(RectTransform rect, Color fill, Color outline, float outlineWidth, float radius)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = ShapeSprites.RoundedRectangle(fill, outline, outlineWidth, radius);
        image.Type = ImageType.Sliced;
        image.RaycastTarget = false;
        return image;
    }
}
