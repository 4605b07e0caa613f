/*
 * Drives the score summary panel through SummaryStage and checks what the player sees, which files
 * reach the album and which lines reach the log. A test builds a stage with a total and, where
 * needed, its own title records, opens the panel, then clicks a button by its path or calls a
 * handler directly. The total picks the title and the title picks the two diploma pictures, so the
 * scores here are chosen around the stage's thresholds. DecisionPopup keeps its text and labels in
 * static members, so an assertion on them reads the question or notice set last.
 */
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.Media;
using Vantor.Core;

namespace Game.Tests.Summary;

public class SummaryPopupTests
{
    /// <summary>
    /// At 39 points the easy list stops at its title for 20, since the next one needs 40, while the
    /// hard list has reached its title at 30. One total therefore tests both the threshold and the
    /// split by difficulty.
    /// </summary>
    [Theory]
    [InlineData(0, "podstawowym", "Odkrywca")]
    [InlineData(1, "zaawansowanym", "Wirtuoz")]
    public void Opening_shows_the_total_the_difficulty_and_the_title_and_speaks_it_on_one_line(int difficulty, string level, string title)
    {
        using var s = new SummaryStage(total: 39, difficulty);
        var panel = s.Open();

        var shown = panel._ContentLabel!.Value;
        Assert.StartsWith("<b>Gratulacje!</b>\n\n Udało Ci się uzyskać 39 punktów na " + level + " poziomie trudności", shown);
        Assert.Contains("\n\n<i><b>" + title + "</b></i>\n\n", shown);
        // The spoken text loses the line breaks and the italic marks but keeps the opening bold
        // mark. The keyboard item has to hold this very string, because it is compared whole
        // below.
        Assert.StartsWith("<b>Gratulacje! Udało Ci się uzyskać 39 punktów na " + level, panel.ContentReadText);
        Assert.Contains("tytuł: " + title + ". Otrzymujesz", panel.ContentReadText);
        Assert.DoesNotContain("\n", panel.ContentReadText);
        Assert.DoesNotContain("<i>", panel.ContentReadText);
        Assert.Equal(panel.ContentReadText, panel._ContentLabel.GetComponent<Game.Keyboard.KeyboardItem>()!.ReadText);
        Assert.True(panel._View!.ActiveSelf);
        Assert.Equal(title, panel._TitleLabel!.Value);
        Assert.NotNull(panel._ColorPreview!.Sprite);
    }

    [Theory]
    [InlineData("Linux", true)]
    [InlineData("Android", false)]
    public void The_print_button_is_hidden_only_on_android(string platform, bool shown)
    {
        using var s = new SummaryStage(total: 0);
        s.App.PlatformName = platform;
        Assert.Equal(shown, s.Open()._PrintButton!.ActiveSelf);
    }

    /// <summary>
    /// At 25 points the title is the one at 20, whose pictures are the E1 pair. The left button
    /// gives the colour version and the right one the black-and-white version.
    /// </summary>
    [Theory]
    [InlineData(0, "dyplom_E1_kolor")]
    [InlineData(1, "dyplom_E1_cz")]
    public void Saving_asks_for_the_version_and_writes_that_diploma_as_jpeg_into_the_album(int button, string picture)
    {
        using var s = new SummaryStage(total: 25);
        var panel = s.Open();
        s.Click(panel, "Window/View/SaveButton");
        var question = s.NewestDecision()!;
        Assert.Equal("Jaką wersje dyplomu chcesz zapisać?", DecisionPopup.Text);
        Assert.Equal(("wersja kolorowa", "wersja czarno-biała"), DecisionPopup.ButtonLabels);

        if (button == 0) question.LeftButtonClickHandler();
        else question.RightButtonClickHandler();

        // The name follows the stage's fixed clock with the month before the day: month 3 and day
        // 7 give 03_07.
        var file = Path.Combine(s.AlbumFolder, "DYPLOM_03_07_2024__14_05_09.jpg");
        var bytes = File.ReadAllBytes(file);
        // A JPEG stream opens with these three bytes, so this proves the format independently of
        // the file extension.
        Assert.Equal(new byte[] { 0xFF, 0xD8, 0xFF }, bytes[..3]);
        var saved = ImageCodec.Decode(bytes, file);
        Assert.Equal((1600, 1131), (saved.Width, saved.Height));
        Assert.Equal(new[] { file }, Directory.GetFiles(s.AlbumFolder));

        var log = s.Lines(LogLevel.Info).ToList();
        // The log is compared as one run from the picture line onwards, so the order counts as
        // well as the presence. The byte count is that of the raw picture at four bytes a pixel,
        // 1600 × 1131 × 4 = 7,238,400, not the size of the JPEG.
        var start = log.IndexOf("P = Dyplomy/" + picture);
        Assert.True(start >= 0, string.Join("\n", log));
        Assert.Equal(["F = DYPLOM_03_07_2024__14_05_09.jpg", "BYTES L = " + 1600 * 1131 * 4, "PRXA", "PRX => Granted", "PRXB"], log.Skip(start + 1).Take(5));
        Assert.Equal(SummaryPopup.SavedText, DecisionPopup.Text);
        Assert.False(DecisionPopup.ShowTwoButtons);
        Assert.Equal(("ok", ""), DecisionPopup.ButtonLabels);
    }

    [Fact]
    public void The_colour_version_keeps_its_colours_and_the_black_and_white_one_has_none()
    {
        using var s = new SummaryStage(total: 25);
        var panel = s.Open();

        panel.OpenFileColor();
        var colour = Saved(s);
        // File names carry whole seconds, so without this step the second save would replace the
        // first and the count of two files below would fail.
        s.Clock.Now = SummaryStage.SaveTime.AddSeconds(1);
        panel.OpenFileBlackWhite();
        var grey = Saved(s);

        Assert.True(MaxChroma(colour) > 60, "the colour diploma has colour");
        Assert.True(MaxChroma(grey) < 25, "the black-and-white diploma is grey");
        Assert.Equal(2, Directory.GetFiles(s.AlbumFolder).Length);

        // Rebuilds the file name from the clock as it stands now, so it has to be called before
        // the clock moves on.
        static Texture Saved(SummaryStage s)
        {
            var name = SummaryPopup.DiplomaFileName(s.Clock.Now);
            return ImageCodec.Decode(File.ReadAllBytes(Path.Combine(s.AlbumFolder, name)), name);
        }
    }

    [Fact]
    public void Saving_twice_in_one_second_gives_the_same_name_and_the_newer_file_replaces_the_older()
    {
        using var s = new SummaryStage(total: 45);
        var panel = s.Open();

        // The clock stands still between the calls, so both saves get one name. Colour goes first,
        // and the low chroma of the remaining file shows that the second write won.
        panel.OpenFileColor();
        panel.OpenFileBlackWhite();

        var file = Assert.Single(Directory.GetFiles(s.AlbumFolder));
        Assert.EndsWith("DYPLOM_03_07_2024__14_05_09.jpg", file);
        Assert.True(MaxChroma(ImageCodec.Decode(File.ReadAllBytes(file), file)) < 25);
    }

    [Fact]
    public void A_refused_save_is_logged_and_the_notice_does_not_claim_the_diploma_was_saved()
    {
        using var s = new SummaryStage(total: 45);
        s.App.PermissionAnswer = PermissionResult.Denied;
        var panel = s.Open();

        panel.OpenFileColor();

        // A refusal must come before the album is made: not even an empty folder may be left
        // behind.
        Assert.False(Directory.Exists(s.AlbumFolder));
        Assert.Contains("PRX => Denied", s.Lines(LogLevel.Info));
        Assert.Equal(SummaryPopup.NotSavedText, DecisionPopup.Text);
        Assert.NotNull(s.NewestDecision());
    }

    [Fact]
    public void A_missing_diploma_picture_saves_nothing_and_says_so()
    {
        // Thresholds of 0 make this lone title fit a total of 0. ImageName has an extension here,
        // yet the error line below names the picture without it.
        using var s = new SummaryStage(total: 0, titles: ["""{"ID":"S_X","ImageName":"brak.jpg","ImageNameColor":"brak_kolor","Text":"Nikt","MinScores":[0,0,0,0,0,0]}"""]);
        var panel = s.Open();

        // RunApp is called directly to read its false result; the black-and-white path then shows
        // the same kind of failure as a log line and a notice.
        Assert.True(panel.RunApp("", "brak_kolor") is false);
        panel.OpenFileBlackWhite();

        Assert.Empty(s.App.SavedImages);
        Assert.Contains("The diploma picture Dyplomy/brak is missing; nothing was saved", s.Lines(LogLevel.Error));
        Assert.Equal(SummaryPopup.NotSavedText, DecisionPopup.Text);
    }

    [Fact]
    public void Printing_asks_for_the_version_and_stores_it_in_the_gallery_without_a_notice()
    {
        using var s = new SummaryStage(total: 45);
        var panel = s.Open();
        s.Click(panel, "Window/View/PrintButton");
        Assert.Equal("Jaką wersje dyplomu chcesz wydrukować?", DecisionPopup.Text);

        s.NewestDecision()!.RightButtonClickHandler();

        Assert.Single(Directory.GetFiles(s.AlbumFolder));
        Assert.Contains("P = Dyplomy/dyplom_E2_cz", s.Lines(LogLevel.Info));
        // The question is still the last text set, so no notice followed the save.
        Assert.Equal("Jaką wersje dyplomu chcesz wydrukować?", DecisionPopup.Text);
    }

    [Fact]
    public void An_empty_title_list_still_opens_with_a_clear_error_and_saves_nothing()
    {
        // An empty array is not null, so the stage loads no titles instead of falling back to
        // ThreeTitles.
        using var s = new SummaryStage(total: 10, titles: []);
        var panel = s.Open();

        Assert.Contains("SummaryPopup: the content has no titles (Data/Summary/); no diploma can be saved", s.Lines(LogLevel.Error));
        Assert.Contains("10 punktów", panel._ContentLabel!.Value);
        panel.OpenFileColor();
        Assert.Empty(s.App.SavedImages);
    }

    [Fact]
    public void Notes_rise_grow_and_shrink_away_and_the_rest_go_with_the_panel()
    {
        using var s = new SummaryStage(total: 10);
        var panel = s.Open();
        s.Seconds(1.5);
        var note = panel.Notes[0];
        // The state is copied before a single step, so that the next values can be worked out by
        // hand.
        var (position, rotation, scale) = (note.LocalPosition, note.LocalRotation, note.LocalScale.X);
        s.Host.Step();
        // One frame of the stage. With rotation 0, x stays and y changes by -1.2 × 200 / 60 = -4;
        // with 90 degrees, x gains about 3.33 and y loses only about 0.67.
        const float dt = 1 / 60f;
        var radians = rotation * MathF.PI / 180f;
        // Up on screen is -y: a straight note moves up by 1.2 × 200 units a second.
        Assert.Equal(position.X + MathF.Sin(radians) * dt * 200, note.LocalPosition.X, 2);
        Assert.Equal(position.Y + (-MathF.Cos(radians) - 0.2f) * dt * 200, note.LocalPosition.Y, 2);
        Assert.Equal(scale + dt, note.LocalScale.X, 4);
        // The spin uses the scale after this frame's growth: a note that has just reached scale 1
        // turns by 180 / 60 = 3 degrees.
        Assert.Equal(rotation + dt * 180 * (scale + dt), note.LocalRotation, 2);
        Assert.NotNull(note.GetComponent<Melotrasa.Platform.UI.Image>()!.Sprite);

        s.Seconds(3.5);
        Assert.False(note.Exists());
        // A copy of the list, so that these notes can still be checked once the panel is gone.
        var floating = panel.Notes.ToList();
        Assert.NotEmpty(floating);

        panel.CloseClickHandler();
        s.Seconds(Theme.PanelAnimationSeconds + 0.05);
        Assert.All(floating, n => Assert.False(n.Exists()));
        Assert.False(s.Panels.IsPanelVisible(PanelName.SummaryPopup));
    }

    [Fact]
    public void The_help_button_opens_the_summary_help()
    {
        using var s = new SummaryStage(total: 10);
        new GameObject("UIController").AddComponent<UIController>();
        var opened = new List<object?>();
        // The template has to be registered before the click, since opening the help instantiates
        // it. Its bare panel only records that it began to open.
        s.Host.Runtime.Services.Resources.RegisterTemplate(new Template("Panels/GameHelperPopup", parent =>
        {
            var go = new GameObject("GameHelperPopup", parent);
            go.AddComponent<Vantor.UI.Panel>().OnOpenBegin = () => opened.Add("help");
            return go;
        }));
        var panel = s.Open();

        s.Click(panel, "Window/View/HelpButton");

        Assert.Equal(["help"], opened);
    }

    /// <summary>
    /// Returns the widest gap between the strongest and the weakest colour channel, times 255, over
    /// a grid of one pixel in seven each way. Pure red gives 255 and an even grey 0. A 1600 × 1131
    /// picture takes 229 × 162 = 37,098 reads. JPEG is lossy, so the callers accept a grey picture
    /// below 25 rather than demand 0.
    /// </summary>
    private static int MaxChroma(Texture picture)
    {
        var most = 0;
        for (var y = 0; y < picture.Height; y += 7)
        {
            for (var x = 0; x < picture.Width; x += 7)
            {
                var c = picture.GetPixel(x, y);
                var chroma = (int)((MathF.Max(c.R, MathF.Max(c.G, c.B)) - MathF.Min(c.R, MathF.Min(c.G, c.B))) * 255);
                most = Math.Max(most, chroma);
            }
        }
        return most;
    }
}
