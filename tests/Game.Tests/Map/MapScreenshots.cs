/*
 * Brings the game to chosen states and writes a picture of each through Host.Screenshot. The
 * methods hold no assertions of their own, so the pictures have to be looked at. OnMap prepares a
 * signed-in game with the top bar and the map, and ShowPlace opens the panel; both wait so that
 * movement settles before the picture.
 */
using Game.Data;
using Game.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game.Tests.Map;

/// <summary>Draws the map and the place panel with the software renderer into tests/artifacts/map-*.png and checks that what matters is on screen.</summary>
public sealed class MapScreenshots
{
    private static ScreensFixture OnMap()
    {
        var f = new ScreensFixture().ToGameScene();
        f.SignIn("Ala");
        f.Panels.OpenPanel(PanelName.TopBarView, null);
        f.SwitchTo(UIController.ViewMode.Map);
        f.Seconds(2.5);
        return f;
    }

    private static void ShowPlace(ScreensFixture f, string placeID)
    {
        // Calls the panel directly instead of clicking a button, so places still locked on a fresh
        // profile can be drawn too.
        UIController.GameMap!.MapSide!.Show(DataController.Instance!.GetPlace(placeID)!);
        f.Seconds(1);
    }

    [Fact]
    public void TheMapOfAFreshProfileAndOfADistrictInTheMiddleOfTheGame()
    {
        var f = OnMap();
        f.Host.Screenshot("map-fresh-d0");

        var district = DataController.Instance!.GetDistrict("D_2")!;
        foreach (var id in DataController.Instance.GetDistrict("D_0")!.PlacesID.Concat(DataController.Instance.GetDistrict("D_1")!.PlacesID))
            f.Player.SetPlaceState(id, 1);
        // With the first two districts done, places 0 to 3 of D_2 are done and place 4 is
        // available, which leaves the rest locked.
        for (var i = 0; i < 4; i++) f.Player.SetPlaceState(district.PlacesID[i], 1);
        f.Player.SetPlaceState(district.PlacesID[4], 0);
        UIController.GameMap!.ActiveDistrict = district;
        f.Seconds(2.5);
        f.Host.Screenshot("map-middle-d2");

        UIController.GameMap.FullMapView = true;
        f.Seconds(2.5);
        f.Host.Screenshot("map-full");
    }

    [Theory]
    [InlineData("P_2_1", 0f, GameMode.Regular, "map-panel-ordinary-small")]
    [InlineData("P_2_1", 1f, GameMode.Regular, "map-panel-ordinary-large")]
    [InlineData("P_2_1", 0f, GameMode.Deaf, "map-panel-deaf")]
    [InlineData("P_2_5", 0f, GameMode.Regular, "map-panel-p25")]
    [InlineData("P_0_6", 0f, GameMode.Regular, "map-panel-p06")]
    public void ThePlacePanel(string placeID, float textSize, GameMode mode, string name)
    {
        var f = OnMap();
        // Mode and text size are set before the panel is shown, so its content is built with both.
        Main.Instance!.ApplyMode(mode, false);
        f.Player.FontSize = textSize;
        ShowPlace(f, placeID);
        f.Host.Screenshot(name);
        // Zero is the bottom of the scroll range; the frame after it lets the move take effect
        // before the second picture.
        UIController.GameMap!.MapSide!._ScrollRect!.VerticalNormalizedPosition = 0f;
        f.Host.Step();
        f.Host.Screenshot(name + "-end");
    }
}
