using Game.UI;
using Melotrasa.Platform;

namespace Game.Tests.Quiz;

/// <summary>Headless pictures of both faces of the quiz, saved under tests/artifacts/.</summary>
public sealed class QuizScreenshots
{
    [Fact]
    public void The_question_and_the_summary_are_drawn_over_the_map()
    {
        using var s = new QuizStage(difficulty: 1);
        var popup = s.Open();
        popup.AnswerClickHandler(1);
        s.F.Host.Step();
        var asking = s.F.Host.Screenshot("quiz-question");
        // The cream window covers the middle of the map; the selected answer's text is yellow.
        Assert.True(Melotrasa.TestHost.PixelCount.Near(asking, Theme.Paper, 300, 200, 1600, 900) > 5000);
        var selected = ScreensFixture.CentreOf(popup._Answers[1].Transform.Parent!);
        Assert.True(Melotrasa.TestHost.PixelCount.Near(asking, QuizPopup.SelectedAnswerColor, (int)selected.X - 300, (int)selected.Y - 50, (int)selected.X + 300, (int)selected.Y + 50) > 20);

        QuizStage.Answer(popup, false, true, true, true, true, false);
        s.F.Seconds(0.5);
        var summary = s.F.Host.Screenshot("quiz-summary");
        Assert.True(Melotrasa.TestHost.PixelCount.Near(summary, Theme.Paper, 300, 200, 1600, 900) > 5000);
        Assert.True(Melotrasa.TestHost.PixelCount.Near(summary, Theme.Gold, 460 - 200, 540 - 250, 460 + 200, 540 + 250) > 100);
    }
}
