/*
 * Covers the two ways text gets into LocalizationProvider, a dictionary file and a ready table,
 * and the TsvLoader that parses tab-separated tables. Loaded writes a dictionary into temporary
 * content, starts a GameFixture on it and returns a provider that has read it. The tests then look
 * up keys, count change events and search the log.
 */
using Melotrasa.Platform;
using Vantor.Localization;

namespace Game.Tests;

public class LocalizationTests
{
    private static LocalizationProvider Loaded(string dictionary)
    {
        // The content is disposed when this method returns, so the provider has to read the file
        // during LoadLanguage. The entries are written to PL.txt although "EN" is loaded and
        // becomes the active language.
        using var content = new TempContent().Write("Localization/PL.txt", dictionary);
        _ = new GameFixture(contentRoot: content.Root);
        var provider = new LocalizationProvider();
        provider.LoadLanguage("EN");
        return provider;
    }

    /// <summary>
    /// The three rows end their lines with \n, \r\n and a lone \r; the last also has empty lines. A
    /// third field is dropped.
    /// </summary>
    [Theory]
    [InlineData("TITLE;Melotrasa\nHELP;Pomoc;ignored\n")]
    [InlineData("TITLE;Melotrasa\r\nHELP;Pomoc;ignored\r\n")]
    [InlineData("\rTITLE;Melotrasa\r\rHELP;Pomoc;ignored")]
    public void Dictionary_files_give_the_same_entries_whatever_their_line_ends(string dictionary)
    {
        var provider = Loaded(dictionary);
        Assert.Equal("Melotrasa", provider.GetLocalizedText("TITLE"));
        Assert.Equal("Pomoc", provider.GetLocalizedText("HELP"));
        Assert.Equal("EN", provider.ActiveLanguageID);
    }

    [Fact]
    public void Missing_keys_show_in_brackets_and_line_break_marks_become_line_breaks()
    {
        var provider = Loaded("MULTI;Jeden{n}Dwa\n key ; spaced \n");
        Assert.Equal("Jeden\nDwa", provider.GetLocalizedText("MULTI"));
        // The line break mark is replaced in the bracketed fallback too, so the missing key
        // NOPE{n} shows a real line break.
        Assert.Equal("[NOPE{n}]".Replace("{n}", "\n"), provider.GetLocalizedText("NOPE{n}"));
        // Neither keys nor values are trimmed, so " key " and "key" are different keys.
        Assert.Equal(" spaced ", provider.GetLocalizedText(" key "));
        Assert.Equal("[key]", provider.GetLocalizedText("key"));
    }

    [Fact]
    public void Bad_lines_and_a_missing_file_are_logged_without_breaking_the_load()
    {
        // The line without a separator is skipped with a warning, and of the two A entries the
        // first wins.
        var provider = Loaded("no separator here\nA;first\nA;second\n");
        Assert.Equal("first", provider.GetLocalizedText("A"));
        var warnings = Runtime.Current.Services.Log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToList();
        Assert.Contains(warnings, w => w.Contains("no separator here"));
        Assert.Contains(warnings, w => w.Contains("repeated"));

        var fixture = new GameFixture();
        var empty = new LocalizationProvider();
        var fired = 0;
        empty.OnLanguageChanged += () => fired++;
        empty.LoadLanguage("PL");
        // Listeners are told once even when the file is missing, and lookups then fall back to
        // brackets.
        Assert.Equal(1, fired);
        Assert.Equal("[A]", empty.GetLocalizedText("A"));
        Assert.Contains(fixture.Lines(LogLevel.Error), e => e.Contains("Localization/PL is missing"));
    }

    [Fact]
    public void Table_data_skips_rows_without_a_key_and_sets_the_language()
    {
        var provider = Loaded("");
        // The handler is attached after Loaded, so the count covers ApplyData alone.
        var fired = 0;
        provider.OnLanguageChanged += () => fired++;

        provider.ApplyData(new[,] { { "A", "Ala" }, { "", "skipped" }, { "B", "Bartek" } });

        Assert.Equal("PL", provider.ActiveLanguageID);
        Assert.Equal(1, fired);
        Assert.Equal("Bartek", provider.GetLocalizedText("B"));
        Assert.Equal("[]", provider.GetLocalizedText(""));
    }

    [Fact]
    public void Table_files_read_name_columns_types_and_rows()
    {
        var file = "Texts\tx\r\nskip\nskip\nKey\tValue\r\nstring\tstring\r\nskip\nA\tAla\r\nB\tBartek\tdropped\n";

        TsvLoader.Load(file, out var name, out var columns, out var types, out var data);

        Assert.Equal("Texts", name);
        Assert.Equal(new[] { "Key", "Value" }, columns);
        Assert.Equal(new[] { "string", "string" }, types);
        Assert.Equal(3, data.GetLength(0));
        Assert.Equal(2, data.GetLength(1));
        Assert.Equal(("A", "Ala"), (data[0, 0], data[0, 1]));
        Assert.Equal(("B", "Bartek"), (data[1, 0], data[1, 1]));
        Assert.Null(data[2, 0]);
    }

    [Fact]
    public void A_short_table_file_gives_no_rows()
    {
        // Two lines do not reach the column header, so only the name is read and the arrays come
        // back empty.
        TsvLoader.Load("only\na name", out var name, out var columns, out _, out var data);
        Assert.Equal("only", name);
        Assert.Empty(columns);
        Assert.Equal(0, data.GetLength(0));
    }
}
