/*
 * Covers loading content into DataController, looking records up and splitting or fetching place
 * texts. Most tests create a GameFixture first, since it collects the log they examine, then load
 * the small content set as it is or altered. Records come from the in-memory provider, while place
 * texts come from a real temporary folder given to the fixture as its content root.
 */
using Game.Data;
using Melotrasa.Platform;

namespace Game.Tests;

public class DataControllerTests
{
    [Fact]
    public void Load_reads_every_folder_in_order_and_logs_places_with_minigames_and_music()
    {
        var fixture = new GameFixture();
        var data = ContentFixture.Load(ContentFixture.SmallContent());

        Assert.Equal(2.5f, data.Config!.MapPlacesPosMultiplier);
        Assert.Equal(new[] { "D_0", "D_1" }, data.Districts!.Select(d => d.ID));
        // Six includes P_9_9, so a place is loaded even when no district lists it.
        Assert.Equal(6, data.Places!.Length);
        Assert.Equal(1.5f, data.GetMinigame("M_0")!.GetPointByID(1)!.Time);
        Assert.Equal("Q_1", data.GetQuiz("Q_1")!.ID);
        // A folder without records must give an empty array rather than null.
        Assert.Empty(data.Summary!);
        // Only P_0_0 has a MinigameID and a SoundID, so it accounts for both lines, and the
        // comparison allows no other info message.
        Assert.Equal(new[] { "PPP P_0_0 => M_0", "SSS P_0_0" }, fixture.Lines(LogLevel.Info));
    }

    [Fact]
    public void A_broken_file_is_logged_by_name_and_left_out_while_the_rest_loads()
    {
        var fixture = new GameFixture();
        // The two additions fail in different ways: one is valid JSON with a word in X, the other
        // is not JSON at all.
        var files = ContentFixture.SmallContent()
            .Add("Data/Places/zz_broken", """{"ID":"P_0_7","X":"left"}""")
            .Add("Data/Districts/zz_notjson", "not json at all");

        var data = ContentFixture.Load(files);

        Assert.Null(data.GetPlace("P_0_7"));
        Assert.Equal(2, data.Districts!.Length);
        var errors = fixture.Lines(LogLevel.Error).ToList();
        // One error is expected per broken file, and the good records beside them stay available.
        Assert.Equal(2, errors.Count);
        Assert.Contains(errors, e => e.Contains("Data/Districts/zz_notjson"));
        Assert.Contains(errors, e => e.Contains("Data/Places/zz_broken"));
    }

    [Fact]
    public void Load_without_a_configuration_reports_that_the_game_cannot_start()
    {
        var fixture = new GameFixture();
        var files = ContentFixture.SmallContent();
        files.Texts.Remove("Data/Config");
        // Registers and loads by hand because ContentFixture.Load would discard the false that
        // this test is about.
        Vantor.Core.DependencyManager.Instance.Register<Vantor.Core.IFilesProvider>(files);
        var data = new GameObject("DataController").AddComponent<DataController>();

        Assert.False(data.Load());
        Assert.Contains("DataController: the content file Data/Config is missing", fixture.Lines(LogLevel.Error));
        // A failed load still leaves the other records readable, so callers must go by the
        // returned flag and not by whether data is present.
        Assert.NotNull(data.GetPlace("P_0_0"));
    }

    [Fact]
    public void Lookups_are_exact_return_the_first_match_and_nothing_before_a_load()
    {
        _ = new GameFixture();
        var data = new GameObject("DataController").AddComponent<DataController>();
        Assert.Null(data.GetPlace("P_0_0"));
        Assert.Null(data.GetDistrict("D_0"));

        // The first D_0 record sets no Name and this one does, so the blank name asserted below
        // shows which of the two was found.
        var files = ContentFixture.SmallContent().Add("Data/Districts/zz_dup", """{"ID":"D_0","Name":"second"}""");
        Vantor.Core.DependencyManager.Instance.Register<Vantor.Core.IFilesProvider>(files);
        data.Load();

        Assert.Equal("", data.GetDistrict("D_0")!.Name);
        Assert.Null(data.GetPlace("p_0_0"));
        // The trailing space must prevent a match: identifiers are not trimmed, just as the lookup
        // above ignores no difference in case.
        Assert.Null(data.GetDialogue("DI_0 "));
        Assert.NotNull(data.GetDialogue("DI_0"));
    }

    [Theory]
    [InlineData("Nagłówek\n\nPierwszy.\n\nDrugi.", "Nagłówek", "Pierwszy.\n\nDrugi.")]
    [InlineData("Nagłówek\r\nJeden\r\nDwa", "Nagłówek", "JedenDwa")]
    [InlineData("Nagłówek\rA\r\rB\r", "Nagłówek", "A\n\nB\n\n")]
    [InlineData("Tylko nagłówek", "Tylko nagłówek", "")]
    public void Place_texts_split_into_heading_and_paragraphs(string file, string header, string content)
    {
        Assert.Equal((header, content), PlaceTexts.Split(file));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_place_without_its_text_file_shows_the_error_texts(bool hard)
    {
        // Only the P/ folder gets a text, and only for P_0_0, so P_0_1 has none in either
        // difficulty.
        using var content = new TempContent().Write("Data/Texts/P/P_0_0.txt", "Dom\n\nTekst");
        var fixture = new GameFixture(contentRoot: content.Root);
        var data = ContentFixture.Load(ContentFixture.SmallContent());

        data.GetPlaceTexts("P_0_1", hard, out var header, out var body);
        Assert.Equal(("ERROR P_0_1", "ERROR P_0_1"), (header, body));
        Assert.Contains("NULL TEXTASSET PLACE P_0_1", fixture.Lines(LogLevel.Info));

        data.GetPlaceTexts("P_0_0", hard, out header, out body);
        // The hard text lives under Z/, so with hard set even P_0_0 gives the error texts: there
        // is no fallback to the easy file.
        Assert.Equal(hard ? ("ERROR P_0_0", "ERROR P_0_0") : ("Dom", "Tekst"), (header, body));
    }
}
