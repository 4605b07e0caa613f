using Game.Data;
using Game.Keyboard;
using Game.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game.Tests.Map;

/// <summary>Where the special places and the last Next button lead, and how the map buttons line up for the keyboard.</summary>
public sealed class MapButtonRoutingTests
{
    private static readonly PanelName[] SpecialPanels =
    {
        PanelName.QuizPopup, PanelName.MinigameConnectPopup, PanelName.MinigameSortPopup, PanelName.MinigameDifferencePopup,
    };

    /// <summary>
    /// Mode and difficulty are set before the map is shown, because together they decide where a
    /// special place leads.
    /// </summary>
    private static ScreensFixture OnMap(GameMode mode = GameMode.Regular, int difficulty = 0)
    {
        var f = new ScreensFixture().ToGameScene();
        StandInPanel.Register(f.Runtime, SpecialPanels);
        f.SignIn("Ala");
        f.Player.Difficulty = difficulty;
        Main.Instance!.ApplyMode(mode, false);
        f.SwitchTo(UIController.ViewMode.Map);
        return f;
    }

    /// <summary>
    /// Single makes the test fail when the place has no spawned button or more than one.
    /// </summary>
    private static MapButton Button(string placeID)
        => UIController.GameMap!.SpawnedItems.Select(i => i.GetComponent<MapButton>()!).Single(b => b.Data!.ID == placeID);

    /// <summary>
    /// State 0 makes a place open but not completed. The states are set before the district becomes
    /// active, and one frame then lets the map react.
    /// </summary>
    private static void Enter(ScreensFixture f, string districtID)
    {
        var district = DataController.Instance!.GetDistrict(districtID)!;
        foreach (var id in district.PlacesID) f.Player.SetPlaceState(id, 0);
        UIController.GameMap!.ActiveDistrict = district;
        f.Host.Step();
    }

    private static PanelName[] OpenSpecialPanels(ScreensFixture f) => SpecialPanels.Where(f.Panels.IsPanelVisible).ToArray();

    /// <summary>
    /// Blind mode or difficulty 1 leads to the quiz in any listed district. Otherwise the district
    /// picks the puzzle: connecting in D_0, D_1 and D_7, sorting in D_2 and D_4, finding
    /// differences in D_3 and D_6.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Regular, 0, "D_0", PanelName.MinigameConnectPopup)]
    [InlineData(GameMode.Deaf, 0, "D_1", PanelName.MinigameConnectPopup)]
    [InlineData(GameMode.Regular, 0, "D_2", PanelName.MinigameSortPopup)]
    [InlineData(GameMode.Regular, 0, "D_4", PanelName.MinigameSortPopup)]
    [InlineData(GameMode.Regular, 0, "D_3", PanelName.MinigameDifferencePopup)]
    [InlineData(GameMode.Deaf, 0, "D_6", PanelName.MinigameDifferencePopup)]
    [InlineData(GameMode.Regular, 0, "D_7", PanelName.MinigameConnectPopup)]
    [InlineData(GameMode.Regular, 1, "D_0", PanelName.QuizPopup)]
    [InlineData(GameMode.Deaf, 1, "D_5", PanelName.QuizPopup)]
    [InlineData(GameMode.Blind, 0, "D_0", PanelName.QuizPopup)]
    [InlineData(GameMode.Blind, 1, "D_3", PanelName.QuizPopup)]
    public void TheSpecialPlaceOpensThePuzzleOrTheQuizWithItsPlace(GameMode mode, int difficulty, string districtID, PanelName expected)
    {
        var f = OnMap(mode, difficulty);
        Enter(f, districtID);
        // The district number is carried over: "D_3" gives "P_3_S".
        var placeID = "P_" + districtID[2..] + "_S";
        Button(placeID).PointerClick();
        f.Host.Step();
        Assert.Equal(new[] { expected }, OpenSpecialPanels(f));
        var panel = (StandInPanel)f.Panels.GetVisiblePanel(expected)!;
        // The panel must get the loaded place record itself, not an equal copy, and opening it
        // must leave the place at state 0.
        Assert.Same(DataController.Instance!.GetPlace(placeID), panel.Data);
        Assert.Equal(0, f.Player.GetPlaceState(placeID));
    }

    [Theory]
    [InlineData(GameMode.Regular, 1)]
    [InlineData(GameMode.Blind, 0)]
    public void ASpecialPlaceWithoutQuizOpensNothingWhereTheQuizIsDue(GameMode mode, int difficulty)
    {
        var f = OnMap(mode, difficulty);
        var button = Button("P_0_S");
        f.Player.SetPlaceState("P_0_S", 0);
        // This edits the loaded place record in place, so the finally block restores the quiz ID
        // even when an assertion fails.
        button.Data!.QuizID = "";
        try
        {
            button.PointerClick();
            f.Host.Step();
            Assert.Empty(OpenSpecialPanels(f));
        }
        finally
        {
            button.Data.QuizID = "Q_0";
        }
    }

    [Fact]
    public void TheLastNextButtonIsAnnouncedAsGoingOnAndStartsTheClosingDialogueInTheLibrary()
    {
        var f = OnMap();
        Enter(f, "D_7");
        var last = Button("P_7_N");
        Assert.Equal("PRZEJDŹ DALEJ", last.GameObject.GetComponentInChildren<KeyboardItem>(true)!.ReadTextOverride);
        last.PointerClick();
        f.SwitchTo(UIController.ViewMode.Library);
        Assert.Equal(UIController.ViewMode.Library, f.Views.MyViewMode);
        // The click has to load the closing dialogue; the switch above only brings the Library
        // into view.
        Assert.Equal(MapButton.ClosingDialogue, UIController.GameLibrary!.Data!.ID);
    }

    [Fact]
    public void TheLastNextButtonDoesNothingWhileTheSummaryIsOpen()
    {
        var f = OnMap();
        Enter(f, "D_7");
        f.Panels.OpenPanel(PanelName.SummaryPopup, null);
        f.Host.Step();
        Button("P_7_N").PointerClick();
        // A whole second gives a wrongly started view change time to show up.
        f.Seconds(1);
        Assert.Equal(UIController.ViewMode.Map, f.Views.MyViewMode);
    }

    /// <summary>
    /// In D_0 the first item is the default, in the other districts the second, so the keyboard
    /// starts on a place and not on the button before it.
    /// </summary>
    [Theory]
    [InlineData("D_0", 0)]
    [InlineData("D_1", 1)]
    [InlineData("D_4", 1)]
    [InlineData("D_7", 1)]
    public void ButtonsAreOrderedByTheirPlaceAndTheDefaultIsTheFirstPlace(string districtID, int defaultIndex)
    {
        var f = OnMap();
        Enter(f, districtID);
        var district = DataController.Instance!.GetDistrict(districtID)!;
        var items = district.PlacesID.Select(id => Button(id).GameObject.GetComponentInChildren<KeyboardItem>(true)!).ToArray();
        // Order must equal the index in PlacesID, counted from 0 without gaps.
        Assert.Equal(Enumerable.Range(0, items.Length), items.Select(i => i.Order));
        // Collecting the indexes of all default items also proves that there is exactly one per
        // district.
        Assert.Equal(new[] { defaultIndex }, Enumerable.Range(0, items.Length).Where(i => items[i].DefaultOnLayer));
        Assert.All(items, i => Assert.True(i.Enabled && i.IsMapPin));
    }

    /// <summary>
    /// A null stands for the place's own name, which ordinary places announce.
    /// </summary>
    [Theory]
    [InlineData("P_1_P", "PRZEJDŹ DO POPRZEDNIEGO OSIEDLA")]
    [InlineData("P_1_N", "PRZEJDŹ DO NASTĘPNEGO OSIEDLA")]
    [InlineData("P_1_S", "sprawdzian wiedzy na zakończenie osiedla")]
    [InlineData("P_1_0", null)]
    public void OpenButtonsAreAnnouncedByTheirKindAndLockedOnesAsLocked(string placeID, string? spoken)
    {
        var f = OnMap();
        Enter(f, "D_1");
        var item = Button(placeID).GameObject.GetComponentInChildren<KeyboardItem>(true)!;
        Assert.Equal(spoken ?? DataController.Instance!.GetPlace(placeID)!.Name, item.ReadTextOverride);
        // State -1 locks the place. The spoken text must follow at once, as no frame is stepped
        // before it is read again.
        f.Player.SetPlaceState(placeID, -1);
        Assert.Equal("MIEJSCE ZABLOKOWANE", item.ReadTextOverride);
    }
}
