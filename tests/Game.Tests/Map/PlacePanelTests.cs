/*
 * Checks what the place panel shows, says and plays, and how its music players share the sound.
 * Each test creates a Stage, which signs in, applies mode and difficulty and opens the map, and
 * then shows places directly through MapSide. Sounds are observed through the ListeningAudio
 * installed there, and time moves only when the test steps frames or seconds. Several tests show
 * two places in the same panel to catch state left over from the first.
 */
using Game.Data;
using Game.Keyboard;
using Game.UI;
using Melotrasa.Platform;
using Vantor.Core;
using Vantor.UI;

namespace Game.Tests.Map;

/// <summary>The place panel and its music players in the whole game on the repository's content.</summary>
public sealed class PlacePanelTests
{
    private sealed class Stage
    {
        /// <summary>
        /// The listening audio goes in before the game scene is entered, so sounds from then on are
        /// recorded. Difficulty is set on the player after sign-in, and both it and the mode are in
        /// place before the map opens.
        /// </summary>
        public Stage(GameMode mode = GameMode.Regular, int difficulty = 0)
        {
            F = new ScreensFixture();
            Audio = ListeningAudio.Install();
            F.ToGameScene();
            F.SignIn("Ala");
            F.Player.Difficulty = difficulty;
            Main.Instance!.ApplyMode(mode, false);
            F.SwitchTo(UIController.ViewMode.Map);
        }

        public ScreensFixture F { get; }

        public ListeningAudio Audio { get; }

        public MapSide Side => UIController.GameMap!.MapSide!;

        /// <summary>
        /// The keyboard item on the description label carries the text to be read aloud, which can
        /// differ from the text displayed.
        /// </summary>
        public KeyboardItem DescItem => Side._DescLabel!.GetComponent<KeyboardItem>()!;

        public void Show(PlaceData place)
        {
            Side.Show(place);
            // Gives the opening half a second, so tests that need the panel in mid-opening have to
            // call Side.Show themselves.
            F.Seconds(0.5);
        }

        public void Show(string placeID) => Show(Place(placeID));
    }

    private static PlaceData Place(string id) => DataController.Instance!.GetPlace(id)!;

    // A copy of a real place with the given pieces of music, so that several players can be shown.
    private static PlaceData WithPieces(string id, params string[] pieces)
    {
        // The ID stays that of the real place, so texts and collected state still resolve by it.
        // Sounds and titles are matched by index and have equal length; with no pieces given both
        // lists are empty.
        var real = Place(id);
        return new PlaceData
        {
            ID = real.ID, NextID = real.NextID, Type = real.Type, Name = real.Name, PortraitID = real.PortraitID,
            PortraitLabel = real.PortraitLabel, MinigameID = real.MinigameID, ScoreForView = real.ScoreForView,
            SoundID = pieces.ToList(), SoundTitle = pieces.Select(p => "Utwór " + p).ToList(),
        };
    }

    /// <summary>
    /// Regular mode offers the minigame and the music, Blind keeps only the music, and Deaf keeps
    /// neither.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Regular, true, 3)]
    [InlineData(GameMode.Blind, false, 3)]
    [InlineData(GameMode.Deaf, false, 0)]
    public void WhatThePanelOffersFollowsTheMode(GameMode mode, bool minigameButton, int players)
    {
        var s = new Stage(mode);
        s.Show(WithPieces("P_2_1", "kaprys_skrzypcowy", "walc_ogrodowy", "oberek_wiejski"));
        Assert.Equal(minigameButton, s.Side._MinigameButton!.GameObject.ActiveInHierarchy);
        Assert.Equal(players, s.Side.SpawnedSoundButtons.Count);
        Assert.All(s.Side.SpawnedSoundButtons, p => Assert.True(p.GameObject.ActiveInHierarchy));
        // Take(0) leaves an empty sequence in the Deaf case, so one assertion serves all three
        // modes.
        Assert.Equal(new[] { "Utwór kaprys_skrzypcowy", "Utwór walc_ogrodowy", "Utwór oberek_wiejski" }.Take(players),
            s.Side.SpawnedSoundButtons.Select(p => p._SoundNameLabel!.Value));
        var text = s.Side._DescLabel!.Value;
        Assert.NotEqual("", text);
        if (mode == GameMode.Blind)
        {
            // The notice is put in front of the spoken text only; the label and the logged line
            // keep the plain text.
            Assert.Equal(MapSide.MusicNotice + text, s.DescItem.ReadText);
            Assert.Contains("MS X 3 " + text, s.F.Host.LogMessages(LogLevel.Info));
        }
        else
        {
            Assert.Equal(text, s.DescItem.ReadText);
        }
    }

    [Fact]
    public void ABlindPlayerHearsThePlainTextOfAPlaceWithoutMusicAndTheNoticeIsNotCarriedOver()
    {
        var s = new Stage(GameMode.Blind);
        s.Show("P_2_1");
        Assert.StartsWith(MapSide.MusicNotice, s.DescItem.ReadText);
        // The second place goes into the same panel without closing it, so the spoken text has to
        // be built afresh on each Show.
        s.Show("P_0_0");
        Assert.Empty(s.Side.SpawnedSoundButtons);
        Assert.Equal(s.Side._DescLabel!.Value, s.DescItem.ReadText);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheTextsFollowTheDifficulty(int difficulty)
    {
        var s = new Stage(difficulty: difficulty);
        s.Show("P_2_1");
        DataController.Instance!.GetPlaceTexts("P_2_1", false, out var easyHeader, out var easy);
        DataController.Instance.GetPlaceTexts("P_2_1", true, out var hardHeader, out var hard);
        // Guards the test itself: with equal texts, the check below could not tell which
        // difficulty was used.
        Assert.NotEqual(easy, hard);
        // The description is compared after its spaces are converted, because the label holds the
        // non-breaking form; the header is compared as it comes.
        Assert.Equal(MyExtensions.ToNonBreakingSpace(difficulty == 1 ? hard : easy), s.Side._DescLabel!.Value);
        Assert.Equal(difficulty == 1 ? hardHeader : easyHeader, s.Side._NameLabel!.Value);
    }

    [Fact]
    public void TheRewardSoundPlaysOnlyOnTheFirstOpeningAndNeverForAPlaceWorthNothing()
    {
        var s = new Stage();
        s.Show("P_2_1");
        Assert.True(s.F.Player.IsPlaceCollected("P_2_1"));
        // Compares the whole list, so a second reward sound or any other free sound would fail
        // here as well.
        Assert.Equal(new[] { ("Score", 0.5f, true) }, s.Audio.FreeSounds);
        s.Side.Hide();
        s.F.Seconds(0.5);
        s.Show("P_2_1");
        Assert.Single(s.Audio.FreeSounds);

        // P_2_2 has not been opened yet in this game, so the silence can only come from its score
        // of 0. It still has to be marked as collected.
        var worthless = WithPieces("P_2_2");
        worthless.ScoreForView = 0;
        s.Show(worthless);
        Assert.True(s.F.Player.IsPlaceCollected("P_2_2"));
        Assert.Single(s.Audio.FreeSounds);
    }

    [Fact]
    public void OpeningAndClosingPlayTheirSoundsMuteTheAmbientAndHideThePanelAtTheEndOfTheAnimation()
    {
        var s = new Stage();
        s.Show("P_2_1");
        Assert.Contains("OpenPanel", s.Audio.Played);
        Assert.True(s.F.Views.MuteAmbient);
        Assert.True(s.Side._BlockerView!.ActiveInHierarchy);
        s.Side.CloseClickHandler();
        // Sound, ambient and blocker react within the click itself, while the panel stays visible
        // until its animation ends.
        Assert.Contains("ClosePanel", s.Audio.Played);
        Assert.False(s.F.Views.MuteAmbient);
        Assert.False(s.Side._BlockerView.ActiveInHierarchy);
        Assert.True(s.Side.IsVisible);
        s.F.Seconds(0.6);
        Assert.False(s.Side.IsVisible);
    }

    [Fact]
    public void ShowingAgainDuringTheClosingAnimationKeepsThePanel()
    {
        var s = new Stage();
        s.Show("P_2_1");
        s.Side.Hide();
        // Three frames leave the closing animation unfinished when the next place is shown.
        s.F.Host.Step(3);
        s.Show("P_0_0");
        // Runs past the moment when the interrupted closing would have ended, so a leftover hide
        // would be caught.
        s.F.Seconds(1);
        Assert.True(s.Side.IsVisible);
        Assert.Equal("P_0_0", s.Side.VisiblePlaceData!.ID);
    }

    [Fact]
    public void PortraitsAreMirroredOnlyForTheConductorsStreetAndAbsentWithoutAPortrait()
    {
        var s = new Stage();
        var portraits = s.Side._PortraitsParent!;
        var box = (Melotrasa.Platform.UI.RectTransform)s.Side._PortraitNameLabel!.Transform.Parent!;
        // Gives the indices of the portraits switched on themselves, whatever the state of their
        // parents.
        int[] Shown() => Enumerable.Range(0, portraits.ChildCount).Where(i => portraits.GetChild(i).GameObject.ActiveSelf).ToArray();

        s.Show("P_0_6");
        Assert.Equal(new[] { 4 }, Shown());
        // Mirroring is a horizontal scale of -1, with the portraits and the name box shifted to
        // match. The next place, shown in the same panel, has to bring these back to 1, 0 and 0.
        Assert.Equal(-1f, portraits.LocalScale.X);
        Assert.Equal(35f, portraits.AnchoredPosition.X);
        Assert.Equal(-10f, box.AnchoredPosition.X);
        Assert.Equal(Place("P_0_6").PortraitLabel, s.Side._PortraitNameLabel.Value);
        Assert.True(box.GameObject.ActiveInHierarchy);

        s.Show("P_2_1");
        Assert.Equal(new[] { 1 }, Shown());
        Assert.Equal(1f, portraits.LocalScale.X);
        Assert.Equal(0f, portraits.AnchoredPosition.X);
        Assert.Equal(0f, box.AnchoredPosition.X);
        Assert.False(s.Side._Img[0].ActiveSelf);

        s.Show("P_2_5");
        Assert.Empty(Shown());
        Assert.False(box.GameObject.ActiveInHierarchy);
        // Without a portrait the first image takes its place; with one, as for P_2_1 above, that
        // image is off.
        Assert.True(s.Side._Img[0].ActiveInHierarchy);
    }

    [Fact]
    public void TheMinigameButtonStartsThePlacesMinigameAndClosesThePanel()
    {
        var s = new Stage();
        s.Show("P_2_1");
        s.Side._MinigameButton!.Press();
        Assert.Contains("Click", s.Audio.Played);
        // The change of view goes through a full fade in and out, so both are waited for, plus a
        // small margin.
        s.F.Seconds(UIController.FadeInSeconds + UIController.FadeOutSeconds + 0.2);
        Assert.Equal(UIController.ViewMode.Minigame, s.F.Views.MyViewMode);
        Assert.False(s.Side.IsVisible);
    }

    [Fact]
    public void StartingAPlayerStopsTheOthersAndPausingResumesWhereItStopped()
    {
        var s = new Stage();
        s.Show(WithPieces("P_2_1", "kaprys_skrzypcowy", "walc_ogrodowy"));
        var first = s.Side.SpawnedSoundButtons[0];
        var second = s.Side.SpawnedSoundButtons[1];

        first.SoundClickHandler();
        s.F.Seconds(1);
        Assert.True(first.Source!.IsPlaying);
        Assert.True(first._ButtonIconPause!.ActiveSelf);
        Assert.False(first._ButtonIconPlay!.ActiveSelf);
        Assert.True(s.F.Views.MuteAmbient);

        second.SoundClickHandler();
        s.F.Host.Step();
        // The player that lost its turn gives up its source altogether, whereas a paused one,
        // below, keeps it along with its position.
        Assert.Null(first.Source);
        Assert.True(second.Source!.IsPlaying);

        s.F.Seconds(1);
        second.SoundClickHandler();
        var stoppedAt = second.Source!.Time;
        Assert.False(second.Source.IsPlaying);
        Assert.False(s.F.Views.MuteAmbient);
        // Rules out a position of zero, with which the resume check below would also pass for a
        // piece that started over.
        Assert.True(stoppedAt > 0.5f);
        // A second spent paused must not move the position on.
        s.F.Seconds(1);
        second.SoundClickHandler();
        Assert.True(second.Source!.IsPlaying);
        Assert.Equal(stoppedAt, second.Source.Time, 2);
        Assert.True(s.F.Views.MuteAmbient);
    }

    [Fact]
    public void DraggingThePositionPausesAPlayingPieceUntilTheMouseIsReleased()
    {
        var s = new Stage();
        s.Show("P_2_1");
        var player = s.Side.SpawnedSoundButtons[0];
        player.SoundClickHandler();
        s.F.Seconds(0.5);
        var length = player.Source!.Clip!.Length;

        s.F.Host.HoldPointer();
        // The pointer has to be held for a frame before the slider changes, so that the change
        // counts as dragging.
        s.F.Host.Step();
        player._Slider!.Value = 0.5f;
        Assert.False(player.Source.IsPlaying);
        // The slider runs from 0 to 1 over the length of the clip, so 0.5 seeks to the middle at
        // once.
        Assert.Equal(length * 0.5f, player.Source.Time, 2);
        s.F.Host.Step(5);
        Assert.False(player.Source.IsPlaying);
        s.F.Host.ReleasePointer();
        s.F.Host.Step();
        Assert.True(player.Source.IsPlaying);
        s.F.Host.Step();
        // The piece has already played on a little since the release, so one decimal is enough.
        Assert.Equal(0.5f, player._Slider.Value, 1);
    }

    [Fact]
    public void DraggingAPausedPieceLeavesItPausedAndFromTheStartItPlaysAgain()
    {
        var s = new Stage();
        s.Show("P_2_1");
        var player = s.Side.SpawnedSoundButtons[0];
        player.SoundClickHandler();
        s.F.Seconds(0.5);
        // The second click pauses the piece, and the drag has to remember that it was not playing.
        player.SoundClickHandler();

        s.F.Host.HoldPointer();
        s.F.Host.Step();
        player._Slider!.Value = 0f;
        s.F.Host.ReleasePointer();
        s.F.Host.Step(2);
        Assert.False(player.Source!.IsPlaying);
        Assert.Equal(0f, player.Source.Time);

        player.SoundClickHandler();
        Assert.True(player.Source.IsPlaying);
        // Starting from position zero begins at 0.01 s. No frame has passed since the click, so
        // this is the start offset and not time played.
        Assert.Equal(0.01f, player.Source.Time, 3);
    }

    [Fact]
    public void TheVolumeSliderScalesThePlayersSound()
    {
        var s = new Stage();
        s.Show("P_2_1");
        var player = s.Side.SpawnedSoundButtons[0];
        Assert.Equal(1f, player._VolumeSlider!.Value);
        player.SoundClickHandler();
        player._VolumeSlider.Value = 0.25f;
        s.Audio.SoundsVolume = 0.8f;
        s.F.Host.Step();
        // The slider value times the sound volume, 0.25 * 0.8 = 0.2, applied on the next frame.
        Assert.Equal(0.2f, player.Source!.Volume, 3);
    }

    [Fact]
    public void ClosingThePanelSilencesEveryPieceAndRestoresTheAmbient()
    {
        var s = new Stage();
        s.Show("P_2_1");
        var player = s.Side.SpawnedSoundButtons[0];
        player.SoundClickHandler();
        s.F.Seconds(0.5);
        // Kept in a local because the player may let go of its source while closing, and the check
        // below is about that very object being destroyed.
        var source = player.Source!;
        s.Side.Hide();
        s.F.Seconds(0.6);
        Assert.False(source.Exists());
        Assert.False(s.F.Views.MuteAmbient);
    }
}
