/*
 * Checks that RichTextParser splits tagged text into spans carrying style, colour, size and a
 * start index, and that StripTags removes just the tags the parser accepts. The tests call the
 * static parser directly, so they need no runtime or canvas. Malformed or unknown tags are
 * expected to survive as visible text instead of raising an error.
 */
using Melotrasa.Platform.UI;

namespace Melotrasa.Platform.Tests.UI;

public class RichTextTests
{
    [Fact]
    public void Nested_tags_combine_and_close_in_any_order_of_kinds()
    {
        var spans = RichTextParser.Parse("a<b>b<i>c<color=red>d</color></i><size=50>e</size></b>f", FontStyle.Regular);

        Assert.Equal(["a", "b", "c", "d", "e", "f"], spans.Select(s => s.Text));
        Assert.Equal(
            [FontStyle.Regular, FontStyle.Bold, FontStyle.Bold | FontStyle.Italic, FontStyle.Bold | FontStyle.Italic, FontStyle.Bold, FontStyle.Regular],
            spans.Select(s => s.Style));
        Assert.Equal(Color.Red, spans[3].Color);
        // A span outside any colour tag has a null colour rather than a default one.
        Assert.Null(spans[2].Color);
        Assert.Equal(50f, spans[4].Size);
        // Start counts visible characters only; with tags counted, "b" would start at 4 instead of
        // 1.
        Assert.Equal([0, 1, 2, 3, 4, 5], spans.Select(s => s.Start));
    }

    /// <summary>
    /// Six hex digits imply full alpha, while an eight-digit value ends with it: 0x80 is 128 / 255,
    /// about 0.502.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff000080>x</color>", 1f, 0f, 0f, 0.502f)]
    [InlineData("<color=#00ff00>x</color>", 0f, 1f, 0f, 1f)]
    [InlineData("<color=\"blue\">x</color>", 0f, 0f, 1f, 1f)]
    [InlineData("<color=red><color=#ffffff>x</color></color>", 1f, 1f, 1f, 1f)]
    public void Colours_by_name_and_hex_with_the_innermost_winning(string text, float r, float g, float b, float a)
    {
        var span = Assert.Single(RichTextParser.Parse(text, FontStyle.Regular));
        var c = span.Color!.Value;
        Assert.Equal(r, c.R, 2);
        Assert.Equal(g, c.G, 2);
        Assert.Equal(b, c.B, 2);
        Assert.Equal(a, c.A, 2);
    }

    /// <summary>
    /// A closing tag without an opener stays visible, but a valid opener that is never closed is
    /// still consumed.
    /// </summary>
    [Theory]
    [InlineData("<u>under</u>", "<u>under</u>")]
    [InlineData("a < b > c", "a < b > c")]
    [InlineData("</b>stray", "</b>stray")]
    [InlineData("<color=nonsense>x</color>", "<color=nonsense>x</color>")]
    [InlineData("<size=-3>x</size>", "<size=-3>x</size>")]
    [InlineData("open <b>never closed", "open never closed")]
    [InlineData("5 <3", "5 <3")]
    public void Unknown_or_broken_tags_are_shown_as_written(string text, string shown)
    {
        Assert.Equal(shown, RichTextParser.StripTags(text));
    }

    [Fact]
    public void Rich_text_off_keeps_tags_as_text()
    {
        var span = Assert.Single(RichTextParser.Parse("<b>x</b>", FontStyle.Italic, richText: false));
        Assert.Equal("<b>x</b>", span.Text);
        Assert.Equal(FontStyle.Italic, span.Style);
    }
}
