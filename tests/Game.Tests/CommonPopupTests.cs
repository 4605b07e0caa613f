/*
 * Drives the decision popup, the screen fade, the splash and the credits through game time and
 * checks what is visible and which callbacks have run. Most tests start from a ScreensFixture
 * moved to the game scene, while the splash needs only a GameFixture and a recording audio
 * service. The waits are chosen to fall on either side of a timed change, so altering a duration
 * in the game means altering them too.
 */
using Game.UI;
using Melotrasa.Platform;
using Vantor.Core;

namespace Game.Tests;

public class CommonPopupTests
{
    [Fact]
    public void A_one_button_decision_shows_only_its_left_button_whose_click_acts_then_closes()
    {
        var s = new ScreensFixture().ToGameScene();
        var acted = 0;
        // The content is handed over through a static call before the panel opens; OpenPanel
        // itself gets no data.
        DecisionPopup.Set("Zapisano dyplom.", "ok", "", () => acted++, null, false);
        var popup = (DecisionPopup)s.Panels.OpenPanel(PanelName.DecisionPopup, null)!;
        s.Seconds(0.4);
        Assert.Equal("Zapisano dyplom.", popup._ContentText!.Value);
        Assert.True(popup._LeftButton!.GameObject.ActiveInHierarchy);
        Assert.False(popup._RightButton!.GameObject.ActiveInHierarchy);
        s.Host.Screenshot("screen_decision_one_button");

        s.Host.Click(ScreensFixture.CentreOf(popup._LeftButton.Transform));
        // The action has run two steps after the click, but the popup needs the further 0.4
        // seconds to disappear.
        s.Host.Step(2);
        Assert.Equal(1, acted);
        s.Seconds(0.4);
        Assert.False(s.Panels.IsPanelVisible(PanelName.DecisionPopup));
    }

    [Fact]
    public void A_fade_of_no_time_finishes_at_once_and_a_newer_fade_cancels_the_older_finish()
    {
        var s = new ScreensFixture().ToGameScene();
        var fade = UIController.GameFade!;
        var finished = new List<string>();
        // With a duration of 0 the callback runs inside Run, before any frame.
        fade.Run(false, 0f, 0.5f, () => finished.Add("instant"));
        Assert.Equal(["instant"], finished);
        Assert.Equal(0.5f, fade.Opacity);

        fade.Run(true, 1f, 1f, () => finished.Add("first"));
        s.Seconds(0.5);
        var reached = fade.Opacity;
        // An even fade from 0.5 to 1 would stand at 0.75 after half its time; the range leaves
        // room around that.
        Assert.InRange(reached, 0.6f, 0.9f);
        fade.Run(false, 1f, 0f, () => finished.Add("second"));
        // The new fade starts from the opacity already reached, so the picture does not jump. The
        // cancelled fade never reports "first".
        Assert.Equal(reached, fade.Opacity, 3);
        s.Seconds(1.1);
        Assert.Equal(["instant", "second"], finished);
        Assert.Equal(0f, fade.Opacity);
    }

    [Fact]
    public void The_splash_plays_its_two_sounds_as_its_pictures_appear_and_then_reports_its_end()
    {
        var game = new GameFixture(contentRoot: ContentCheck.RepositoryContent());
        var audio = RecordingAudio.Install();
        var splash = SplashScreens.Build();
        var studio = splash.Transform.Find("Studio")!.GameObject.GetComponent<Melotrasa.Platform.UI.CanvasGroup>()!;
        var title = splash.Transform.Find("Title")!.GameObject.GetComponent<Melotrasa.Platform.UI.CanvasGroup>()!;
        splash.Run();
        game.Frame();
        Assert.Equal(["Splash"], audio.Played);
        // Running time from here: the studio picture is full at 1.5 seconds, the second sound has
        // played by 2.5, the title is full at 4.0 and the splash is over by 5.1.
        game.Seconds(1.5);
        Assert.Equal((1f, 0f), (studio.Alpha, title.Alpha));
        game.Seconds(1.0);
        Assert.Equal(["Splash", "GameSplash"], audio.Played);
        Assert.True(SplashScreens.Running);
        game.Seconds(1.5);
        Assert.Equal(1f, title.Alpha);
        game.Seconds(1.1);
        Assert.False(SplashScreens.Running);
    }

    [Fact]
    public void The_credits_skip_on_a_key_once_and_open_the_summary_when_asked_to()
    {
        var s = new ScreensFixture().ToGameScene();
        var summaries = 0;
        // The factory counts its calls, which shows how many times the credits opened the summary.
        Widgets.RegisterPanel(s.Runtime, PanelName.SummaryPopup, parent =>
        {
            summaries++;
            var root = Widgets.PanelRoot("SummaryPopup", parent, backdrop: true);
            root.AddComponent<Vantor.UI.Panel>()._PanelNameField = PanelName.SummaryPopup;
            return root;
        });
        Credits.OpenSummaryAfterCredits = true;
        s.SwitchTo(UIController.ViewMode.Credits);
        var credits = UIController.GameCredits!;
        Assert.True(credits.Visible);
        s.Seconds(2);
        s.Host.Screenshot("screen_credits");

        s.Tap(Key.Space);
        Assert.Equal(1, summaries);
        s.Seconds(0.2);
        // A second key arrives while the credits are still closing and must not open the summary
        // again.
        s.Tap(Key.Enter);
        Assert.Equal(1, summaries);
        s.Seconds(1.1);
        Assert.Equal(UIController.ViewMode.Map, s.Views.MyViewMode);
        Assert.False(credits.Visible);
    }

    [Fact]
    public void The_credits_run_out_by_themselves_after_about_33_seconds()
    {
        var s = new ScreensFixture().ToGameScene();
        s.SwitchTo(UIController.ViewMode.Credits);
        s.Seconds(32.0);
        Assert.Equal(UIController.ViewMode.Credits, s.Views.MyViewMode);
        // The credits end within the 33rd second; the fade and a small margin are added because
        // the view changes only after the fade.
        s.Seconds(1.0 + UIController.FadeInSeconds + 0.1);
        Assert.Equal(UIController.ViewMode.Map, s.Views.MyViewMode);
    }
}
