/*
 * Runs the map inside the whole game and checks place states, buttons, the side panel and the
 * camera. Each test gets its own signed-in game from OnMap, finds buttons by place ID, and then
 * moves time on with Step or Seconds before reading results. Place states appear as -1 for locked,
 * 0 for available and 1 for done. The map and the content are reached through static instances, so
 * the fixture has to exist before the helpers are used.
 */
using Game.Data;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game.Tests.Map;

/// <summary>The map in the whole game on the repository's content, from a fresh profile.</summary>
public sealed class MapFlowTests
{
    /// <summary>
    /// Signs in before the switch to the map, so the place states seen there are those of the
    /// profile just entered.
    /// </summary>
    private static ScreensFixture OnMap(string nick = "Ala")
    {
        var f = new ScreensFixture().ToGameScene();
        f.SignIn(nick);
        f.SwitchTo(UIController.ViewMode.Map);
        return f;
    }

    private static Game.Map MapOf(ScreensFixture f) => UIController.GameMap!;

    /// <summary>
    /// Looks the button up anew on each call because the spawned buttons change with the district.
    /// Single throws if the place has no button on the map at that moment, so ask only for places
    /// of the active district.
    /// </summary>
    private static MapButton Button(ScreensFixture f, string placeID)
        => MapOf(f).SpawnedItems.Select(i => i.GetComponent<MapButton>()!).Single(b => b.Data!.ID == placeID);

    [Fact]
    public void FreshProfileOpensOnTheFirstDistrictWithItsFirstPlaceAvailable()
    {
        var f = OnMap();
        var map = MapOf(f);
        Assert.Equal("D_0", map.ActiveDistrict!.ID);
        Assert.Equal(0, f.Player.GetPlaceState("P_0_0"));
        Assert.Equal(DataController.Instance!.GetDistrict("D_0")!.PlacesID.Count, map.SpawnedItems.Count);
        Assert.Equal(MapButton.State.Active, Button(f, "P_0_0").MyState);
        Assert.Equal(MapButton.State.Locked, Button(f, "P_0_1").MyState);
        var bar = (MapBottomView)f.Panels.GetVisiblePanel(PanelName.MapBottomView)!;
        // The two spaces before the zero are part of the expected text.
        Assert.Equal("(  0/3)", bar._ScoreLabel!.Value);
        Assert.Equal(map.ActiveDistrict.Name, bar._NameLabel!.Value);
    }

    [Fact]
    public void ClickingAPlaceOpensItsPanelAndUnlocksTheNextOneSecondLater()
    {
        var f = OnMap();
        Button(f, "P_0_0").PointerClick();
        f.Host.Step();
        var side = MapOf(f).MapSide!;
        Assert.True(side.IsVisible);
        Assert.Equal("P_0_0", side.VisiblePlaceData!.ID);
        // The panel opens after one frame, but the next place has to stay locked until the delay
        // is over.
        Assert.Equal(-1, f.Player.GetPlaceState("P_0_1"));
        // Just past the one-second delay: P_0_0 goes from 0 to 1 and P_0_1 from -1 to 0.
        f.Seconds(1.05);
        Assert.Equal(1, f.Player.GetPlaceState("P_0_0"));
        Assert.Equal(0, f.Player.GetPlaceState("P_0_1"));
        Assert.Equal(MapButton.State.Done, Button(f, "P_0_0").MyState);
        Assert.Equal(MapButton.State.Active, Button(f, "P_0_1").MyState);
    }

    [Fact]
    public void ChangingTheDistrictWithinTheSecondUnlocksNothing()
    {
        var f = OnMap();
        Button(f, "P_0_0").PointerClick();
        f.Seconds(0.5);
        MapOf(f).ActiveDistrict = DataController.Instance!.GetDistrict("D_1");
        // Together with the first half second this makes 1.5 s, well past the delay, so an unlock
        // that was still pending would show up.
        f.Seconds(1);
        Assert.Equal(0, f.Player.GetPlaceState("P_0_0"));
        Assert.Equal(-1, f.Player.GetPlaceState("P_0_1"));
    }

    [Fact]
    public void NextButtonDoneAndEntranceOfTheNextDistrictAvailable()
    {
        var f = OnMap();
        // Made available by hand, since on a fresh profile this button is locked.
        f.Player.SetPlaceState("P_0_N", 0);
        Button(f, "P_0_N").PointerClick();
        var map = MapOf(f);
        Assert.Equal("D_1", map.ActiveDistrict!.ID);
        Assert.Equal(1, f.Player.GetPlaceState("P_0_N"));
        Assert.Equal(0, f.Player.GetPlaceState("P_1_P"));
        Assert.Equal(0, f.Player.GetPlaceState("P_1_0"));
        Assert.Equal(-1, f.Player.GetPlaceState("P_1_1"));
        Button(f, "P_1_P").PointerClick();
        Assert.Equal("D_0", map.ActiveDistrict!.ID);
    }

    [Fact]
    public void LockedButtonIsAnnouncedAsLockedAndItsClickOpensNothing()
    {
        var f = OnMap();
        var locked = Button(f, "P_0_N");
        Assert.Equal("MIEJSCE ZABLOKOWANE", locked.GameObject.GetComponentsInChildren<Game.Keyboard.KeyboardItem>(true)[0].ReadTextOverride);
        locked.PointerClick();
        f.Host.Step();
        Assert.False(MapOf(f).MapSide!.IsVisible);
        Assert.Equal("D_0", MapOf(f).ActiveDistrict!.ID);
    }

    [Fact]
    public void CameraGlidesToTheActiveDistrictAndFullMapHidesTheBar()
    {
        var f = OnMap();
        var map = MapOf(f);
        var centre = map._Districts[0].Position;
        Assert.Equal(centre.X, map._CamTarget.X, 3);
        Assert.Equal(-10f, map._CamTarget.Z, 3);
        // The target jumps to the district at once while the camera needs time to arrive, hence
        // the wait and the looser precision of one decimal.
        f.Seconds(3);
        Assert.Equal(centre.X, map._Cam!.Position.X, 1);
        map.FullMapView = true;
        f.Seconds(0.5);
        Assert.Empty(map.SpawnedItems);
        Assert.False(f.Panels.IsPanelVisible(PanelName.MapBottomView));
        Assert.Equal(Game.Map.FullMapCamTarget, map._CamTarget);
    }

    [Fact]
    public void FootprintOfADonePlaceTurnsBlack()
    {
        var f = OnMap();
        // FootprintIndex is used below as a child index, so a place with a negative one cannot be
        // taken.
        var place = DataController.Instance!.GetDistrict("D_0")!.PlacesID
            .Select(id => DataController.Instance.GetPlace(id)!).First(p => p.FootprintIndex >= 0);
        var step = MapOf(f)._Footprints!._FootprintDistricts[0].GetChild(place.FootprintIndex).GameObject.GetComponent<Melotrasa.Platform.World.SpriteRenderer>()!;
        Assert.Equal(Color.White, step.Color);
        f.Player.SetPlaceState(place.ID, 1);
        // No frame passes after SetPlaceState, so the colour has to change within that call.
        Assert.Equal(Color.Black, step.Color);
    }

    [Fact]
    public void HidingTheMapClosesThePanelAndDropsTheButtons()
    {
        var f = OnMap();
        Button(f, "P_0_0").PointerClick();
        // Half a second keeps the switch inside the unlock delay, with the panel still open.
        f.Seconds(0.5);
        f.SwitchTo(UIController.ViewMode.Library);
        Assert.Empty(MapOf(f).SpawnedItems);
        Assert.False(MapOf(f).MapSide!.IsVisible);
        Assert.False(f.Panels.IsPanelVisible(PanelName.MapBottomView));
    }
}
