/*
 * Walks the game from its splash through the entry view and sign-in to the map, saving a
 * screenshot at each stage.
 */
using Game.UI;
using Melotrasa.Platform;
using Vantor.Core;

namespace Game.Tests;

public class ScreenTests
{
    [Fact]
    public void The_game_starts_through_its_splash_into_the_entry_view_and_switches_to_the_map()
    {
        var s = new ScreensFixture(skipSplash: false);
        s.Seconds(1.2);
        // At 1.2 s the splash must still be running; the second picture follows at 1.2 + 2.5 = 3.7
        // s.
        Assert.True(SplashScreens.Running);
        s.Host.Screenshot("screen_splash_studio");
        s.Seconds(2.5);
        s.Host.Screenshot("screen_splash_title");
        s.ToGameScene();
        Assert.False(SplashScreens.Running);
        Assert.Equal(UIController.ViewMode.Entry, s.Views.MyViewMode);
        s.Host.Screenshot("screen_entry");

        s.SignIn("Ala", 2);
        s.Panels.OpenPanel(PanelName.TopBarView, null);
        s.SwitchTo(UIController.ViewMode.Map);
        Assert.True(UIController.GameMap!.Visible);
        s.Host.Screenshot("screen_map");
    }
}
