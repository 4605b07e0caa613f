/*
 * Plays the spot-the-difference popup on a PuzzleStage and checks which picture pair a place
 * selects, how presses spend the three clicks, and when the point and the quiz follow. Some tests
 * press real screen points worked out by SpotOn and Background, so hit testing takes part; others
 * call the popup's click handlers directly where position does not matter. Count holds the clicks
 * spent and Score the spots found, and the third spent click ends the game whatever the score.
 */
using System.Numerics;
using Game.UI;
using Melotrasa.Platform;
using Vantor.Core;

namespace Game.Tests.Puzzles;

public class DifferencePuzzleTests
{
    /// <summary>
    /// Looks the hit area up by path under the active game, so spot 1 on picture B is "1/HitB". The
    /// popup must be open already, since ActiveGameIndex picks the game.
    /// </summary>
    private static Vector2 SpotOn(MinigameDifferencePopup popup, int spot, string picture)
        => ScreensFixture.CentreOf(popup._Games[popup.ActiveGameIndex]!.Transform.Find(spot + "/Hit" + picture)!);

    // A point of picture A well away from every spot of the variant.
    private static Vector2 Background(MinigameDifferencePopup popup)
    {
        var picture = ((Melotrasa.Platform.UI.RectTransform)popup._Games[popup.ActiveGameIndex]!.Transform.Find("PictureA")!).WorldBounds;
        return new Vector2(picture.X + picture.Width * 0.5f, picture.Y + picture.Height * 0.25f);
    }

    /// <summary>
    /// The argument is the clicks used, not those left: 2 used leaves 1, where the Polish verb and
    /// noun both take the singular form.
    /// </summary>
    [Theory]
    [InlineData(0, "pozostały 3 kliknięcia")]
    [InlineData(1, "pozostały 2 kliknięcia")]
    [InlineData(2, "pozostało 1 kliknięcie")]
    public void The_label_counts_the_clicks_left(int used, string text) => Assert.Equal(text, MinigameDifferencePopup.ClicksLeftText(used));

    /// <summary>
    /// P_0_0 lands on variant 2 just as P_6_S does.
    /// </summary>
    [Theory]
    [InlineData("P_3_S", 0)]
    [InlineData("P_5_S", 1)]
    [InlineData("P_6_S", 2)]
    [InlineData("P_0_0", 2)]
    public void The_place_chooses_the_picture_pair(string placeID, int variant)
    {
        var s = new PuzzleStage();
        var popup = s.Open<MinigameDifferencePopup>(PanelName.MinigameDifferencePopup, placeID);
        for (var i = 0; i < 3; i++) Assert.Equal(i == variant, popup._Games[i]!.ActiveSelf);
        Assert.Equal("pozostały 3 kliknięcia", popup._InfoLabel!.Value);
    }

    [Fact]
    public void Three_spots_on_either_picture_give_the_point_and_show_their_rings()
    {
        var s = new PuzzleStage();
        var popup = s.Open<MinigameDifferencePopup>(PanelName.MinigameDifferencePopup, "P_3_S");
        s.Press(SpotOn(popup, 0, "A"));
        Assert.Equal("pozostały 2 kliknięcia", popup._InfoLabel!.Value);
        var spot = popup._Games[0]!.Transform.Find("0")!;
        // Children 2 and 3 are the rings, and both must show although only picture A was pressed.
        Assert.True(spot.GetChild(2).GameObject.ActiveSelf && spot.GetChild(3).GameObject.ActiveSelf);
        s.Press(SpotOn(popup, 1, "B"));
        Assert.Equal("pozostało 1 kliknięcie", popup._InfoLabel.Value);
        Assert.Null(s.Quiz);
        s.Press(SpotOn(popup, 2, "A"));
        Assert.Equal(1, s.PuzzlePoint);
        Assert.NotNull(s.Quiz);
    }

    [Fact]
    public void A_miss_among_the_three_clicks_gives_nothing()
    {
        var s = new PuzzleStage();
        var popup = s.Open<MinigameDifferencePopup>(PanelName.MinigameDifferencePopup, "P_5_S");
        s.Press(SpotOn(popup, 0, "B"));
        s.Press(Background(popup));
        Assert.Equal((2, 1), (popup.Count, popup.Score));
        // This last click hits, but two spots out of three earn no point; the quiz opens all the
        // same.
        s.Press(SpotOn(popup, 2, "A"));
        Assert.Equal(0, s.PuzzlePoint);
        Assert.NotNull(s.Quiz);
    }

    [Fact]
    public void A_found_spot_pressed_again_costs_nothing()
    {
        var s = new PuzzleStage();
        var popup = s.Open<MinigameDifferencePopup>(PanelName.MinigameDifferencePopup, "P_6_S");
        s.Press(SpotOn(popup, 1, "A"));
        // The hit areas of both pictures stand for one spot, so neither repeat raises Count or
        // Score.
        s.Press(SpotOn(popup, 1, "B"));
        s.Press(SpotOn(popup, 1, "A"));
        Assert.Equal((1, 1), (popup.Count, popup.Score));
        Assert.Equal("pozostały 2 kliknięcia", popup._InfoLabel!.Value);
    }

    [Fact]
    public void Clicks_after_the_hand_over_change_nothing()
    {
        var s = new PuzzleStage();
        var popup = s.Open<MinigameDifferencePopup>(PanelName.MinigameDifferencePopup, "P_3_S");
        for (var i = 0; i < 3; i++) popup.BackgroundClickHandler();
        Assert.True(popup.HandedOver);
        var label = popup._InfoLabel!.Value;
        popup.BackgroundClickHandler();
        // Spot 0 has not been found yet, so without the hand-over this call would have raised
        // Count to 4 and Score to 1.
        popup.DiffClickHandler(popup._Games[0]!.Transform.Find("0")!.GameObject);
        Assert.Equal((3, 0, label), (popup.Count, popup.Score, popup._InfoLabel.Value));
        // Waits out the panel animation, so that a second quiz opened by the late clicks would be
        // counted too.
        s.F.Seconds(Theme.PanelAnimationSeconds + 0.1);
        Assert.Equal(1, s.VisibleCount(PanelName.QuizPopup));
    }
}
