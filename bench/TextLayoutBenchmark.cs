/*
 * Compares three costs of laying out one long marked-up paragraph. Setup builds the paragraph, a
 * runtime with the UI system and a label that holds the text. FirstLayout bypasses the label and
 * calls the parser and the layout directly, while the other two read the label's CurrentLayout,
 * after a size change or without one. All three share one measurer and return a line count, so the
 * work has a used result.
 */
using System.Numerics;
using System.Text;
using BenchmarkDotNet.Attributes;
using Melotrasa.Platform;
using Melotrasa.Platform.Media;
using Melotrasa.Platform.UI;

namespace Melotrasa.Bench;

/// <summary>
/// Laying out a paragraph of 300 words of Polish rich text (bold, italic and coloured words) wrapped
/// to 800 px with the real font metrics: the first layout (markup read and lines broken), the
/// re-layout a label does after its font size changed, and reading a label's unchanged layout.
/// </summary>
[MemoryDiagnoser]
public class TextLayoutBenchmark
{
    private const float WrapWidth = 800f;

    /// <summary>
    /// Each tag pair encloses a single word and holds no space, because Paragraph splits at spaces
    /// and may stop after any word; a pair spanning two words could be left open at the cut.
    /// </summary>
    private static readonly string[] Sentences =
    {
        "Przewodniczka w <b>Bibliotece</b> otwiera księgę i opowiada o dzielnicy, której ulice noszą imiona kompozytorów.",
        "Na placu <i>Moniuszki</i> słychać arie, a zza rogu dobiega żwawy <color=#c0392b>mazurek</color> granych na skrzypcach.",
        "Gracz wędruje od domu do domu, czyta teksty, ogląda portrety i słucha muzyki, zbierając punkty za każdą zagadkę.",
        "Wieczorem <b><i>nokturny</i></b> brzmią ciszej; źródło światła gaśnie, gdy ostatni słuchacz opuszcza salę koncertową.",
        "Żółta łódź płynie pod mostem, a dźwięki fortepianu niosą się nad wodą aż do <color=#2e86c1>zielonych</color> ogrodów.",
    };

    private ITextMeasurer _measurer = null!;
    private string _paragraph = "";
    private Runtime _runtime = null!;
    private Text _label = null!;
    private bool _larger;

    [GlobalSetup]
    public void Setup()
    {
        _measurer = SkiaTextMeasurer.CreateOrFallback();
        _paragraph = Paragraph(words: 300);
        _runtime = new Runtime(new RuntimeServices { TextMeasurer = _measurer });
        UISystem.Install(_runtime);
        var canvas = GameObject.Create<RectTransform>("Canvas").AddComponent<Canvas>();
        var rect = (RectTransform)GameObject.Create<RectTransform>("Paragraph", canvas.Transform).Transform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.SizeDelta = new Vector2(WrapWidth, 1000);
        _label = rect.GameObject.AddComponent<Text>();
        _label.Value = _paragraph;
        _label.FontSize = 30;
    }

    /// <summary>
    /// The measurer's declared type need not be disposable, so one that is not is simply left
    /// alone.
    /// </summary>
    [GlobalCleanup]
    public void Cleanup() => (_measurer as IDisposable)?.Dispose();

    [Benchmark]
    public int FirstLayout()
    {
        var spans = RichTextParser.Parse(_paragraph, FontStyle.Regular);
        return TextLayout.Layout(spans, 30, WrapWidth, 1f, _measurer).Lines.Count;
    }

    /// <summary>
    /// Switching between 30 and 32 gives every call a size that differs from the last; the first
    /// call sets 32, as Setup left 30.
    /// </summary>
    [Benchmark]
    public int RelayoutAfterFontSizeChange()
    {
        _larger = !_larger;
        _label.FontSize = _larger ? 32 : 30;
        return _label.CurrentLayout.Lines.Count;
    }

    [Benchmark]
    public int UnchangedLayout() => _label.CurrentLayout.Lines.Count;

    /// <summary>Sentences repeated until the paragraph has <paramref name="words"/> words (markup not counted).</summary>
    private static string Paragraph(int words)
    {
        var text = new StringBuilder();
        var count = 0;
        for (var i = 0; count < words; i++)
        {
            foreach (var word in Sentences[i % Sentences.Length].Split(' '))
            {
                // Ends only the inner loop, in mid-sentence if need be; the outer condition then
                // fails too, so the count is exact.
                if (count == words) break;
                if (count > 0) text.Append(' ');
                text.Append(word);
                count++;
            }
        }
        return text.ToString();
    }
}
