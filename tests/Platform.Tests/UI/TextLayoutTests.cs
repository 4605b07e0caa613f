/*
 * Checks line breaking, run positions and label drawing. The first tests feed parsed spans to
 * TextLayout with a fixed-width measurer, so expected widths can be counted in characters. The
 * later ones put a Text component on a canvas and compare it with the runtime's own measurer, or
 * with sizes relative to the rectangle. Those call Draw without stepping a frame, so layout has to
 * be brought up to date on demand.
 */
using System.Numerics;
using Melotrasa.Platform.UI;

namespace Melotrasa.Platform.Tests.UI;

public class TextLayoutTests
{
    // Every character is 10 px wide at any size; lines are 20 px apart.
    private sealed class FixedMeasurer : ITextMeasurer
    {
        /// <summary>
        /// Ignoring size and style makes a width of 75 hold exactly seven characters, which keeps
        /// the wrapping cases easy to count.
        /// </summary>
        public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, FontStyle style) => text.Length * 10f;

        public float LineHeight(float fontSize) => 20f;
    }

    /// <summary>
    /// Joins the runs of each line back into one string, so a test can compare line breaks without
    /// caring how styles split the text. A null width turns wrapping off and leaves only the
    /// newlines in the text as breaks.
    /// </summary>
    private static List<string> Lines(string text, float? width)
    {
        var spans = RichTextParser.Parse(text, FontStyle.Regular);
        var layout = TextLayout.Layout(spans, 20f, width, 1f, new FixedMeasurer());
        return layout.Lines.Select(l => string.Concat(l.Runs.Select(r => r.Text))).ToList();
    }

    [Theory]
    [InlineData("aaa bbb ccc", 75f, new[] { "aaa bbb", "ccc" })]
    [InlineData("aaa bbb ccc", 65f, new[] { "aaa", "bbb", "ccc" })]
    [InlineData("aaa\u00A0bbb ccc", 75f, new[] { "aaa\u00A0bbb", "ccc" })]
    [InlineData("aaa\u00A0bbb ccc", 40f, new[] { "aaa\u00A0", "bbb", "ccc" })]
    [InlineData("ab\ncd", null, new[] { "ab", "cd" })]
    [InlineData("ab\n\ncd", 100f, new[] { "ab", "", "cd" })]
    [InlineData("abcdefgh", 30f, new[] { "abc", "def", "gh" })]
    [InlineData("a    b", 20f, new[] { "a", "b" })]
    public void Wraps_at_spaces_only_and_breaks_long_words(string text, float? width, string[] expected)
    {
        Assert.Equal(expected, Lines(text, width));
    }

    [Fact]
    public void No_break_space_keeps_a_number_with_its_unit()
    {
        // "Cena 12" alone would fit in 70 px, but with the unit it needs 100, so the number has to
        // move down together with its unit.
        var lines = Lines("Cena 12\u00A0zł teraz", 90f);
        Assert.Contains(lines, l => l.Contains("12\u00A0zł"));
        Assert.DoesNotContain(lines, l => l.EndsWith("12"));
    }

    [Fact]
    public void Runs_split_by_style_keep_measured_positions_and_line_ranges()
    {
        var spans = RichTextParser.Parse("ab<b>cd</b> ef", FontStyle.Regular);
        var layout = TextLayout.Layout(spans, 20f, null, 1.5f, new FixedMeasurer());
        var line = Assert.Single(layout.Lines);
        Assert.Equal(["ab", "cd", " ef"], line.Runs.Select(r => r.Text));
        Assert.Equal([0f, 20f, 40f], line.Runs.Select(r => r.X));
        Assert.Equal(70f, layout.Width);
        // One 20 px line times the spacing of 1.5 gives 30, so the spacing applies even to a
        // single line.
        Assert.Equal(30f, layout.Height);
        // The range counts the seven visible characters of "abcd ef", with the end exclusive.
        Assert.Equal((0, 7), (line.Start, line.End));
    }

    [Fact]
    public void Label_reports_preferred_size_and_draws_one_command_per_run_aligned()
    {
        var input = new TestInput();
        var canvas = input.Canvas();
        var rect = TestInput.Rect("Label", canvas.Transform, 100, 100, 400, 200);
        var label = rect.GameObject.AddComponent<Text>();
        label.FontSize = 20;
        label.Value = "<b>Ala</b> ma <color=red>kota</color>";
        label.Alignment = TextAnchor.MiddleCenter;

        var measurer = input.Runtime.Services.TextMeasurer;
        // Each run is measured in its own style, and the spaces around "ma" belong to the middle
        // run; leaving them out would shift the centring.
        var expectedWidth = measurer.MeasureWidth("Ala", 20, FontStyle.Bold) + measurer.MeasureWidth(" ma ", 20, FontStyle.Regular) + measurer.MeasureWidth("kota", 20, FontStyle.Regular);
        Assert.Equal(expectedWidth, label.PreferredWidth, 3);
        Assert.Equal(measurer.LineHeight(20), label.PreferredHeight, 3);

        var texts = input.Draw().Commands.ToArray().Where(c => c.Kind == DrawCommandKind.Text).ToList();
        Assert.Equal(["Ala", " ma ", "kota"], texts.Select(t => t.Text));
        Assert.Equal(FontStyle.Bold, texts[0].FontStyle);
        Assert.Equal(Color.Red, texts[2].Color);
        // Centring uses the width of the whole line, so the first run starts at half the free
        // space and the next follows where it ends.
        Assert.Equal(100 + (400 - expectedWidth) / 2, texts[0].P0.X, 3);
        Assert.Equal(texts[0].P0.X + measurer.MeasureWidth("Ala", 20, FontStyle.Bold), texts[1].P0.X, 3);
        Assert.Equal(100 + (200 - measurer.LineHeight(20)) / 2, texts[0].P0.Y, 3);
        Assert.Equal(Vector2.UnitX, texts[0].P1);
    }

    [Fact]
    public void Font_size_change_relayouts_and_best_fit_shrinks_to_fit()
    {
        var input = new TestInput();
        var canvas = input.Canvas();
        var label = TestInput.Rect("Label", canvas.Transform, 0, 0, 100, 50).GameObject.AddComponent<Text>();
        label.Value = "jeden dwa trzy cztery";
        label.FontSize = 20;
        var small = label.PreferredHeight;
        label.FontSize = 40;
        Assert.True(label.PreferredHeight > small);

        label.BestFit = true;
        var fitted = label.CurrentLayout;
        // The fitted layout must respect the 50 px height of the rectangle, and its own font size
        // shows the shrinking.
        Assert.True(fitted.Height <= 50);
        Assert.True(fitted.FontSize < 40);
    }

    [Fact]
    public void Truncate_drops_lines_below_the_rectangle()
    {
        var input = new TestInput();
        var canvas = input.Canvas();
        var label = TestInput.Rect("Label", canvas.Transform, 0, 0, 1000, 30).GameObject.AddComponent<Text>();
        label.FontSize = 20;
        label.Value = "one\ntwo\nthree";
        // Each line is a single run and so a single text command, which lets the command count
        // stand for the line count. By default lines past the 30 px rectangle are still drawn.
        Assert.Equal(3, input.Draw().Commands.ToArray().Count(c => c.Kind == DrawCommandKind.Text));
        label.VerticalOverflow = VerticalWrapMode.Truncate;
        var drawn = input.Draw().Commands.ToArray().Where(c => c.Kind == DrawCommandKind.Text).Select(c => c.Text);
        Assert.Equal(["one"], drawn);
    }
}
