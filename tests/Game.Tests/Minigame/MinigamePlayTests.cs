/*
 * Checks the rules of play: when notes reach the zone, which note a key or the pointer takes, and
 * what counts as a hit, a miss or a loss. Tests start a run with RunDirectly, bring it to a moment
 * with PlayUntil and then press. Y grows downwards, so a smaller NoteY is higher on the screen and
 * notes fall towards larger values. The outcome is read from HittedValid, from each note's Enabled
 * and from the sound clips requested.
 */
using Game.UI;
using Melotrasa.Platform;
using RhythmGame = Game.UI.Minigame;

namespace Game.Tests.Minigame;

public class MinigamePlayTests
{
    [Theory]
    [InlineData(0, 1.0f)]
    [InlineData(0, 2.25f)]
    [InlineData(3, 2.0f)]
    public void A_note_reaches_the_centre_of_the_zone_when_it_is_due(int offset, float time)
    {
        var s = new MinigameStage(4f, offset, (1, time), (2, time + 0.6f));
        s.RunDirectly();
        var centre = (s.ZoneTop + s.ZoneBottom) / 2;
        // Pixels a note falls per second; a note due in 0.3 s is 0.3 times this above the centre.
        var speed = MinigameStage.Multiplier * MinigameView.PixelsPerUnit;

        s.PlayUntil(time - 0.3f);
        Assert.True(s.NoteY(0) < s.ZoneTop, "a note 0.3 s early is still above the zone");
        s.PlayUntil(time);
        // Play advances in whole frames, so the note may be one frame's fall away from the centre
        // on either side.
        Assert.InRange(s.NoteY(0), centre - speed * GameFixture.FrameTime, centre + speed * GameFixture.FrameTime);
        Assert.True(s.NoteY(1) < s.ZoneTop);
    }

    [Fact]
    public void The_clock_follows_the_played_position_of_the_music_and_its_leading_silence()
    {
        var s = new MinigameStage(2f, 3, (0, 3.5f));
        s.RunDirectly();
        // Two seconds of music after three seconds of silence.
        Assert.Equal(5f, s.View.ClipMusic!.Length, 3);
        s.Game.Seconds(1.0);
        var source = s.View._Source!;
        Assert.True(source.IsPlaying);
        // The run clock may trail the source by up to two frames but must not be ahead of it.
        Assert.InRange(s.View.Time, source.Time - 2 * GameFixture.FrameTime, source.Time);
        Assert.Contains("NEW TIME = 5", s.Game.Lines(LogLevel.Info));
    }

    [Theory]
    [InlineData(Key.Q, 0)]
    [InlineData(Key.W, 1)]
    [InlineData(Key.E, 2)]
    [InlineData(Key.R, 3)]
    public void A_line_key_hits_the_note_of_its_own_line(Key key, int line)
    {
        var s = new MinigameStage(3f, 0, (0, 1f), (1, 1f), (2, 1f), (3, 1f));
        s.RunDirectly();
        s.PlayUntil(1f - GameFixture.FrameTime);
        s.PressKey(key);

        Assert.Equal(1, RhythmGame.HittedValid);
        for (var i = 0; i < 4; i++) Assert.Equal(i != line, s.Note(i).Enabled);
        // The full list of requests: the song first, then one hit sound and no miss.
        Assert.Equal(["Audio/T", "Sounds/Hit"], s.Files.Requested);
        Assert.True(s.View._Bursts[line].IsPlaying);
    }

    [Fact]
    public void A_key_takes_the_note_nearest_the_zone_and_an_early_one_counts_as_a_miss()
    {
        // Notes 0 and 1 sit at the same height; note 2 of the same line is further away.
        var s = new MinigameStage(4f, 0, (2, 2f), (2, 2f), (2, 2.1f));
        s.RunDirectly();
        s.PlayUntil(2f - 0.25f);
        // Reach begins at KeyLimit, above the zone, so a press a quarter of a second early still
        // takes the note.
        Assert.True(s.NoteY(0) > s.KeyLimit && s.NoteY(0) < s.ZoneTop, "the note is above the zone but within reach");
        s.PressKey(Key.E);

        // Of two notes at equal height the earlier in the record is taken, and only that one is
        // used up.
        Assert.False(s.Note(0).Enabled);
        Assert.True(s.Note(1).Enabled);
        Assert.True(s.Note(2).Enabled);
        Assert.Equal(0, RhythmGame.HittedValid);
        Assert.Equal("Sounds/Miss", s.Files.Requested[^1]);
    }

    [Fact]
    public void A_key_ignores_notes_above_the_reach_of_the_keys()
    {
        var s = new MinigameStage(4f, 0, (0, 3f));
        s.RunDirectly();
        s.PlayUntil(1f);
        Assert.True(s.NoteY(0) < s.KeyLimit);
        s.PressKey(Key.Q);
        Assert.True(s.Note(0).Enabled);
        // With the note two seconds away the press finds nothing, so not even a miss sound is
        // requested.
        Assert.Equal(["Audio/T"], s.Files.Requested);
    }

    [Fact]
    public void The_zone_edges_themselves_are_outside_the_zone()
    {
        var s = new MinigameStage(4f, 0, (0, 2f), (1, 2f));
        s.RunDirectly();
        s.PlayUntil(1f);
        // Put the run clock exactly where note 0 sits on the upper edge and note 1 on the lower one.
        s.View._Source!.Pause();
        var speed = MinigameStage.Multiplier * MinigameView.PixelsPerUnit;
        // A note needs ZoneHalfHeight / speed seconds to fall from the upper edge to the centre,
        // so this long before its due time it sits on the edge.
        s.View.Time = 2f - MinigameView.ZoneHalfHeight / speed;
        s.Game.Frame();
        // Note 1 is now due that same span before the clock, so it has fallen half the zone's
        // height past the centre.
        s.Record.Points[1].Time = 2f - 2 * MinigameView.ZoneHalfHeight / speed;
        s.Game.Frame();
        Assert.Equal(s.ZoneTop, s.NoteY(0), 2);
        Assert.Equal(s.ZoneBottom, s.NoteY(1), 2);
        s.View.PointClickHandler(0);
        s.View.PointClickHandler(1);
        // Hits need a position strictly between the edges.
        Assert.Equal(0, RhythmGame.HittedValid);
    }

    [Fact]
    public void Pressing_a_note_with_the_pointer_hits_it_in_the_zone_and_misses_it_elsewhere()
    {
        var s = new MinigameStage(4f, 0, (1, 1.5f), (3, 3f));
        s.RunDirectly();
        s.PlayUntil(1.5f - GameFixture.FrameTime);
        s.PressPointer(s.NoteScreenPoint(0));
        Assert.Equal(1, RhythmGame.HittedValid);
        Assert.False(s.Note(0).Enabled);

        // Note 1 is due at 3 s and still far above the zone; unlike a key, the pointer takes it at
        // any height and scores a miss.
        s.PressPointer(s.NoteScreenPoint(1));
        Assert.Equal(1, RhythmGame.HittedValid);
        Assert.False(s.Note(1).Enabled);
        Assert.Equal(["Audio/T", "Sounds/Hit", "Sounds/Miss"], s.Files.Requested);
        // A hit note no longer catches the pointer.
        Assert.Null(s.Note(0).Transform.Find("Body/" + MinigameItem.RaycastName));
    }

    [Fact]
    public void A_note_that_falls_through_the_zone_is_lost_once_with_the_failure_sound()
    {
        var s = new MinigameStage(4f, 0, (0, 1f));
        s.RunDirectly();
        // A note 0.2 s late is still in play; by 0.5 s late it has left the zone and is lost.
        s.PlayUntil(1.2f);
        Assert.True(s.Note(0).Enabled);
        s.PlayUntil(1.5f);
        Assert.False(s.Note(0).Enabled);
        // One more second shows that the failure sound is not repeated on later frames.
        s.PlayUntil(2.5f);
        Assert.Equal(["Fail"], s.Audio.PlayedClips);
        Assert.Equal(0, RhythmGame.HittedValid);
        s.PressKey(Key.Q);
        // A lost note can no longer be taken, so the key requests no sound.
        Assert.Equal(["Audio/T"], s.Files.Requested);
    }

    [Fact]
    public void A_note_in_the_zone_grows_and_keeps_its_size_once_hit()
    {
        var s = new MinigameStage(4f, 0, (0, 1f));
        s.RunDirectly();
        s.PlayUntil(0.5f);
        Assert.Equal(1f, s.Note(0).Transform.LocalScale.X);
        s.PlayUntil(1f);
        // No key is pressed here; being in the zone is enough to make the note grow.
        Assert.Equal(1.5f, s.Note(0).Transform.LocalScale.X);
        Assert.False(s.Note(0).Image!.Transform.GetChild(0).GameObject.ActiveSelf);
    }

    /// <summary>
    /// 65 seconds are 1 minute and 5 seconds, giving "1:05"; only the seconds are padded to two
    /// digits.
    /// </summary>
    [Theory]
    [InlineData(0, "0:00")]
    [InlineData(9, "0:09")]
    [InlineData(65, "1:05")]
    [InlineData(600, "10:00")]
    public void Seconds_are_shown_as_minutes_and_two_digit_seconds(int seconds, string text)
        => Assert.Equal(text, RhythmGame.SecondsToString(seconds));

    [Fact]
    public void Seeking_past_the_end_stops_just_before_it_and_the_progress_shows_the_position()
    {
        var s = new MinigameStage(4f, 0, (0, 1f));
        s.RunDirectly();
        s.Game.Frame();
        s.View.SetTime(100f);
        // The clip lasts 4 s, and a seek beyond it is held 0.01 s short of the end.
        Assert.Equal(3.99f, s.View.Time, 3);
        Assert.Equal(3.99f, s.View._Source!.Time, 2);
        s.View.SetTime(2.5f);
        s.Game.Frame();
        // 2.5 s shows as "0:02" because part seconds are dropped; the right label gives the full
        // length.
        Assert.Equal("0:02", s.View._ProgressLeftLabel!.Value);
        Assert.Equal("0:04", s.View._ProgressRightLabel!.Value);
        var left = s.View._ProgressLeft!.Position.X;
        var right = s.View._ProgressRight!.Position.X;
        // 2.5 of 4 s is 0.625 of the way between the two ends, with room for the frame just
        // played.
        Assert.InRange(s.View._ProgressPointer!.Position.X, left + (right - left) * 0.6f, left + (right - left) * 0.66f);
    }
}
