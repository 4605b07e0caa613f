/*
 * Checks rendered pictures by sampling pixels or file size, not by comparing whole images, so
 * small drawing differences do not matter. One test opens the summary on a SummaryStage and takes
 * a screenshot; the other prints the test page and keeps a copy.
 */
using Game.Printing;
using Melotrasa.Platform;
using Melotrasa.Platform.Media;
using Melotrasa.TestHost;

namespace Game.Tests.Summary;

public class SummaryLookTests
{
    [Fact]
    public void The_summary_draws_its_paper_title_and_diploma_preview()
    {
        using var s = new SummaryStage(total: 42, difficulty: 1, mode: Vantor.Core.GameModeFull.RegularHard, measurer: SkiaTextMeasurer.CreateOrFallback());
        s.Open();
        s.Seconds(2.0);

        var shot = s.Host.Screenshot("summary_popup");

        // Cream paper at the left column, colour in the diploma preview on the right.
        var paper = shot.GetPixel(260, 900);
        Assert.True(paper.R > 0.9f && paper.G > 0.85f && paper.B > 0.75f, $"paper colour {paper}");
        var darkText = 0;
        // Reads one row across the title at every third pixel, 200 samples, and needs more than 10
        // dark ones.
        for (var x = 300; x < 900; x += 3)
        {
            if (shot.GetPixel(x, 235).R < 0.5f) darkText++;
        }
        Assert.True(darkText > 10, "the title is drawn");
        var preview = shot.GetPixel(1360, 390);
        Assert.NotEqual(paper, preview);
    }

    [Fact]
    public void The_printed_test_page_is_kept_as_an_artifact()
    {
        using var s = new SummaryStage(total: 0);
        var controller = PrintingController.Build();

        // An empty string means success; otherwise the failed assertion shows the text returned.
        Assert.Equal("", controller.TryPrint());

        var file = Path.Combine(PrintingController.PrintFolder, PrintingController.PageFileName);
        // The copy goes to the artifact folder for viewing after the run, and overwriting lets the
        // test be repeated.
        File.Copy(file, HeadlessHost.ArtifactPath("printed_page.png"), overwrite: true);
        Assert.True(new FileInfo(file).Length > 1000);
    }
}
