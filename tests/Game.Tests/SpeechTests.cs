/*
 * Checks how text becomes speech: the pronunciation table, its match with the content file, the
 * replacement of words and the calls that reach the speech output. Main holds the table and the
 * output as statics, so a recording output can be swapped in and must be put back afterwards.
 */
using Melotrasa.Platform;

namespace Game.Tests;

public class SpeechTests
{
    private sealed class RecordingSpeech : ISpeechOutput
    {
        public readonly List<string> Calls = new();

        public bool IsSpeaking { get; set; }

        public void Speak(string text) => Calls.Add(text);

        public void Stop() => Calls.Add("<stop>");
    }

    [Fact]
    public void The_table_has_its_fixed_rows_in_order()
    {
        var table = Main.PronunciationTable;
        Assert.Equal(66, table.Count);
        // Rows 3 and 4 are two spellings of one number. Rows 1 to 3 have keys ending in a space
        // and rows 5 to 23 do not, so moving a row breaks these checks.
        Assert.Equal(table[3].Value, table[4].Value);
        Assert.Equal("opus czwarte", table[4].Value);
        Assert.All(table.Skip(1).Take(3), row => Assert.EndsWith(" ", row.Key));
        Assert.All(table.Skip(5).Take(19), row => Assert.False(row.Key.EndsWith(' ')));
        Assert.Equal(new KeyValuePair<string, string>(" op. posth.", "opus pośmiertne"), table[0]);
        Assert.Equal(new KeyValuePair<string, string>("Poème", "Poem"), table[65]);
        Assert.Equal(table.Count, table.Select(r => r.Key).Distinct().Count());
    }

    [Fact]
    public void The_table_is_the_one_the_content_lists()
    {
        // content/Texts/pronunciation.tsv is where authors keep the rows, our name rows included.
        var file = Path.Combine(ContentCheck.RepositoryContent(), "Texts", "pronunciation.tsv");
        // Skips the heading line and blank lines, then takes the second and third tab-separated
        // columns as key and value. Order counts in the comparison; the first column is not
        // compared.
        var rows = System.IO.File.ReadAllLines(file).Skip(1).Where(l => l.Length > 0)
            .Select(l => l.Split('\t')).Select(c => new KeyValuePair<string, string>(c[1], c[2])).ToList();
        Assert.Equal(rows, Main.PronunciationTable);
    }

    [Theory]
    [InlineData("Mazurek op. 1 w tonacji", "Mazurek opus pierwsze w tonacji")]
    [InlineData("Wykonanie II Koncertu", "Wykonanie Drugi Koncertu")]
    [InlineData("Szkoła im. Kostrzewskiej", "Szkoła imienia Kostrzewskiej")]
    [InlineData("Koncert 22 lutego", "Koncert dwudziestego drugiego lutego")]
    public void Texts_pass_through_the_table_in_order_and_keep_words_apart(string text, string spoken)
    {
        Assert.Equal(spoken, Main.ApplyPronunciation(text));
    }

    [Fact]
    public void Talk_hands_the_pronounced_text_to_the_output_and_the_empty_text_stops_it()
    {
        var fixture = new GameFixture();
        var speech = new RecordingSpeech();
        // The output is shared by the whole process, so the finally block restores it even when an
        // assertion fails.
        var previous = Main.SpeechOutput;
        Main.SpeechOutput = speech;
        try
        {
            var main = new GameObject("Main").AddComponent<Main>();
            main.TestTalk("Sonata op. 10");
            main.TestTalk("");
            Assert.False(main.isTalkProcessRunning);
            speech.IsSpeaking = true;
            Assert.True(main.isTalkProcessRunning);
            // Deactivating the object while speech is running must stop it, which accounts for the
            // second "<stop>"; the first came from the empty text.
            main.GameObject.SetActive(false);

            Assert.Equal(new[] { "Sonata opus dziesiąte", "<stop>", "<stop>" }, speech.Calls);
        }
        finally
        {
            Main.SpeechOutput = previous;
        }
        Assert.Empty(fixture.Lines(LogLevel.Error));
    }
}
