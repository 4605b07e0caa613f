using System.Numerics;

namespace Melotrasa.Platform.UI;

/// <summary>
/// A text label: plain or rich text (see <see cref="RichTextParser"/>), laid out in its rectangle
/// by <see cref="TextLayout"/> with the runtime's text measurer. Its preferred width is the widest
/// unwrapped line; its preferred height is the height of the text wrapped at the current width.
/// Drawn as one text command per run (one style, colour and size) of each line.
/// </summary>
public sealed class Text : Graphic, ILayoutElement
{
    private string _text = "";
    private float _fontSize = 32f;
    private FontStyle _fontStyle = FontStyle.Regular;
    private bool _richText = true;
    private TextAnchor _alignment = TextAnchor.UpperLeft;
    private HorizontalWrapMode _horizontalOverflow = HorizontalWrapMode.Wrap;
    private VerticalWrapMode _verticalOverflow = VerticalWrapMode.Overflow;
    private float _lineSpacing = 1f;
    private bool _bestFit;
    private float _bestFitMinSize = 10f;
    private List<TextSpan>? _spans;
    private readonly Dictionary<(float? Width, float Size), TextLayoutResult> _layouts = new();

    public string Value
    {
        get => _text;
        set => Set(ref _text, value ?? "", spans: true);
    }

    /// <summary>Size in pixels of text without a size tag.</summary>
    public float FontSize
    {
        get => _fontSize;
        set => Set(ref _fontSize, Math.Max(1f, value), spans: false);
    }

    public FontStyle FontStyle
    {
        get => _fontStyle;
        set => Set(ref _fontStyle, value, spans: true);
    }

    /// <summary>Whether tags are read as markup (on by default); off shows the text as written.</summary>
    public bool RichText
    {
        get => _richText;
        set => Set(ref _richText, value, spans: true);
    }

    public TextAnchor Alignment
    {
        get => _alignment;
        set => _alignment = value;
    }

    public HorizontalWrapMode HorizontalOverflow
    {
        get => _horizontalOverflow;
        set => Set(ref _horizontalOverflow, value, spans: false);
    }

    public VerticalWrapMode VerticalOverflow
    {
        get => _verticalOverflow;
        set => _verticalOverflow = value;
    }

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing
    {
        get => _lineSpacing;
        set => Set(ref _lineSpacing, value, spans: false);
    }

    /// <summary>Shrinks the font (down to <see cref="BestFitMinSize"/>) until the text fits the rectangle; <see cref="FontSize"/> is the largest size tried.</summary>
    public bool BestFit
    {
        get => _bestFit;
        set => Set(ref _bestFit, value, spans: false);
    }

    public float BestFitMinSize
    {
        get => _bestFitMinSize;
        set => Set(ref _bestFitMinSize, Math.Max(1f, value), spans: false);
    }

    /// <summary>The text with markup removed (what is shown).</summary>
    public string PlainText
    {
        get
        {
            var spans = Spans;
            return spans.Count == 1 ? spans[0].Text : string.Concat(spans.Select(static s => s.Text));
        }
    }

    /// <summary>The styled pieces of the text after markup was read.</summary>
    public IReadOnlyList<TextSpan> Spans => _spans ??= RichTextParser.Parse(_text, _fontStyle, _richText);

    /// <summary>The layout for the current rectangle (wrapped at its width, best fit applied).</summary>
    public TextLayoutResult CurrentLayout
    {
        get
        {
            var rect = RectTransform.Rect;
            var width = _horizontalOverflow == HorizontalWrapMode.Wrap ? rect.Width : (float?)null;
            if (!_bestFit) return LayoutFor(width, _fontSize);
            for (var size = _fontSize; size > _bestFitMinSize; size -= 1f)
            {
                var result = LayoutFor(width, size);
                if (result.Height <= rect.Height + 0.01f && (width is not null || result.Width <= rect.Width + 0.01f)) return result;
            }
            return LayoutFor(width, _bestFitMinSize);
        }
    }

    public void CalculateLayoutInputHorizontal() { }

    public void CalculateLayoutInputVertical() { }

    public float MinWidth => 0f;

    /// <summary>Width of the widest line without wrapping.</summary>
    public float PreferredWidth => LayoutFor(null, _fontSize).Width;

    public float FlexibleWidth => -1f;

    public float MinHeight => 0f;

    /// <summary>Height of the text wrapped at the rectangle's current width.</summary>
    public float PreferredHeight
    {
        get
        {
            var width = _horizontalOverflow == HorizontalWrapMode.Wrap ? RectTransform.Rect.Width : (float?)null;
            return LayoutFor(width, _fontSize).Height;
        }
    }

    public float FlexibleHeight => -1f;

    public int LayoutPriority => 0;

    /// <summary>Where the top-left of each laid-out line's box lies in local space, for the current layout.</summary>
    public Vector2 LineOrigin(TextLayoutResult layout, TextLine line)
    {
        var rect = RectTransform.Rect;
        var x = rect.X + (rect.Width - line.Width) * _alignment.HorizontalFraction();
        var y = rect.Y + (rect.Height - layout.Height) * _alignment.VerticalFraction() + line.Y;
        return new Vector2(x, y);
    }

    protected internal override void Draw(DrawList list, float groupAlpha)
    {
        var color = DrawColor(groupAlpha);
        if (color.A <= 0f || _text.Length == 0) return;
        var layout = CurrentLayout;
        var rect = RectTransform.Rect;
        var matrix = Transform.LocalToWorld;
        var axisX = Vector2.TransformNormal(Vector2.UnitX, matrix);
        var measurer = GameObject.Runtime.Services.TextMeasurer;
        var lines = layout.Lines;
        for (var l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            var origin = LineOrigin(layout, line);
            if (_verticalOverflow == VerticalWrapMode.Truncate && origin.Y + line.Height > rect.Bottom + 0.01f) break;
            var lineHeight = measurer.LineHeight(line.MaxSize);
            var runs = line.Runs;
            for (var r = 0; r < runs.Count; r++)
            {
                var run = runs[r];
                // Smaller runs sit low in the line so that their baselines roughly meet the largest one's.
                var drop = (lineHeight - measurer.LineHeight(run.Size)) * 0.8f;
                var runColor = run.Color is { } tag ? tag with { A = tag.A * color.A } : color;
                var topLeft = Vector2.Transform(new Vector2(origin.X + run.X, origin.Y + drop), matrix);
                list.Text(run.Text, topLeft, axisX, run.Size, run.Style, runColor);
            }
        }
    }

    private TextLayoutResult LayoutFor(float? width, float size)
    {
        if (_layouts.TryGetValue((width, size), out var cached)) return cached;
        // Layout asks for a few widths (unwrapped, current width, best-fit sizes); the cache stays small.
        if (_layouts.Count >= 16) _layouts.Clear();
        var result = TextLayout.Layout(Spans, size, width, _lineSpacing, GameObject.Runtime.Services.TextMeasurer);
        _layouts[(width, size)] = result;
        return result;
    }

    private void Set<T>(ref T field, T value, bool spans)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        if (spans) _spans = null;
        _layouts.Clear();
        SetLayoutDirty();
    }
}
