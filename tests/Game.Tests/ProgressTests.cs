/*
 * Checks that PlayerController stores scores, place states, collections and settings under the
 * right preference keys, and that it raises its change events. Profile data is prefixed with P and
 * the active player's number, while some settings use a key without a prefix. Tests write through
 * the controller and read back through it or directly from the preference store, so a changed key
 * breaks them just as it would orphan saved progress.
 */
using Melotrasa.Platform;
using Vantor.Core;

namespace Game.Tests;

public class ProgressTests
{
    /// <summary>
    /// The profile registered here is number 1, hence the P1_ keys in the tests that start from it.
    /// </summary>
    private static PlayerFixture SignedIn()
    {
        var f = new PlayerFixture();
        f.Player.TryRegister("Ala", 0);
        return f;
    }

    [Fact]
    public void A_better_score_is_stored_summed_and_announced_twice()
    {
        var f = SignedIn();
        f.Player.SetScoreForPlace("P_0_0", 2);
        var events = 0;
        f.Player.AnyScoreChanged += () => events++;

        // The return value is the gain over the stored score: 2 on top of 2 gives 0 and no event,
        // 3 on top of 2 gives 1 and two events.
        Assert.Equal(0, f.Player.SetScoreForPlace("P_0_0", 2));
        Assert.Equal(0, events);
        Assert.Equal(1, f.Player.SetScoreForPlace("P_0_0", 3));
        Assert.Equal(2, events);

        f.Player.SetScoreForPlace("P_1_S", 4);
        Assert.Equal(3, f.Player.GetScoreForPlace("P_0_0"));
        Assert.Equal(3, f.Player.GetScoreForDistrict("D_0"));
        Assert.Equal(4, f.Player.GetScoreForDistrict("D_1"));
        // The full score adds the districts: 3 from D_0 and 4 from D_1 make 7, which is also kept
        // under its own key.
        Assert.Equal(7, f.Player.GetScoreFull());
        Assert.Equal(7, f.Prefs.GetInt("P1_FScore"));
    }

    [Fact]
    public void Negative_scores_and_places_outside_districts_add_nothing_to_the_sums()
    {
        var f = SignedIn();
        Assert.Equal(0, f.Player.SetScoreForPlace("P_0_1", -3));
        // The fallback of -9 proves that a 0 was really written for the score of -3, not that the
        // key is missing.
        Assert.Equal(0, f.Prefs.GetInt("P1_PScore_P_0_1", -9));

        // P_9_9 keeps its own 5 points, but as no district holds it, the full score stays 0.
        Assert.Equal(5, f.Player.SetScoreForPlace("P_9_9", 5));
        Assert.Equal(5, f.Player.GetScoreForPlace("P_9_9"));
        Assert.Equal(0, f.Player.GetScoreFull());
    }

    [Fact]
    public void Place_states_default_to_locked_and_every_write_fires()
    {
        var f = SignedIn();
        var fired = 0;
        f.Player.PlaceStateChanged += () => fired++;

        Assert.Equal(-1, f.Player.GetPlaceState("P_7_7"));
        f.Player.SetPlaceState("P_0_1", 1);
        // Writing the same state again still raises the event, so two writes give two calls.
        f.Player.SetPlaceState("P_0_1", 1);

        Assert.Equal(2, fired);
        Assert.Equal(1, f.Prefs.GetInt("P1_SP_P_0_1"));
    }

    [Fact]
    public void Collected_places_match_whole_identifiers_only()
    {
        var f = SignedIn();
        f.Player.SetPlaceCollected("P_0_0");
        f.Player.SetPlaceCollected("P_0_0");
        // P_0_10 begins with P_0_1, so a plain substring search would wrongly report P_0_1 as
        // collected. Identifiers are appended with a semicolon and repeats are kept.
        f.Player.SetPlaceCollected("P_0_10");

        Assert.Equal("P_0_0;P_0_0;P_0_10;", f.Prefs.GetString("P1_CP"));
        Assert.True(f.Player.IsPlaceCollected("P_0_0"));
        Assert.False(f.Player.IsPlaceCollected("P_0_1"));
        Assert.False(f.Player.IsSoundCollected("P_0_0"));
    }

    [Theory]
    [InlineData(1.7f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(0.35f, 0.35f)]
    public void Font_size_is_clamped_stored_and_announced(float written, float stored)
    {
        var f = SignedIn();
        var events = new List<string>();
        f.Player.OnFontSizeChanged += () => events.Add("changed");
        f.Player.OnFontSizeChangedArg += v => events.Add("size " + v);

        f.Player.FontSize = written;

        // FontSize has no profile prefix, so the profiles share it. The fallback of -1 lies
        // outside the clamped range and would expose a missing write.
        Assert.Equal(stored, f.Prefs.GetFloat("FontSize", -1));
        Assert.Equal(new[] { "changed", "size " + stored }, events);
    }

    [Fact]
    public void Volume_is_clamped_and_sets_both_audio_volumes()
    {
        var f = SignedIn();
        var audio = new Vantor.Audio.AudioProvider();
        DependencyManager.Instance.Register<IAudioProvider>(audio);
        var writes = new List<string>();
        audio.OnSoundsVolumeChanged += v => writes.Add("sounds " + v);
        audio.OnMusicVolumeChanged += v => writes.Add("music " + v);

        // 2 is clamped to 1 before it is stored and passed on, first to the sounds volume and then
        // to the music volume.
        f.Player.Volume = 2;

        Assert.Equal(1f, f.Prefs.GetFloat("P1_Volume"));
        Assert.Equal(new[] { "sounds 1", "music 1" }, writes);
        Assert.Equal((1f, 1f), (audio.SoundsVolume, audio.MusicVolume));
    }

    [Fact]
    public void Settings_of_a_profile_that_never_wrote_them_read_their_defaults()
    {
        var f = new PlayerFixture();
        f.Player.ActivePlayerID = 3;
        Assert.True(f.Player.Env);
        Assert.False(f.Player.WasMinigameVisited);
        Assert.Equal(0f, f.Player.Volume);

        f.Player.WasMinigameVisited = true;
        f.Player.SettingsMusic = 1.5f;
        f.Player.SettingsSounds = -1f;
        Assert.Equal(1, f.Prefs.GetInt("P3_MM"));
        // Unlike Volume, these two settings are stored unclamped. The sounds key carries no
        // profile prefix, and its unusual capitals are part of the saved name.
        Assert.Equal(1.5f, f.Prefs.GetFloat("P3_MusicVolume"));
        Assert.Equal(-1f, f.Prefs.GetFloat("SoundsVOlume"));
    }

    /// <summary>
    /// With no active player the number is 0, so the write lands under P0_ and logs no error.
    /// </summary>
    [Fact]
    public void Writes_while_nobody_is_signed_in_go_to_profile_zero()
    {
        var f = new PlayerFixture();
        f.Player.Volume = 0.5f;
        Assert.Equal(0.5f, f.Prefs.GetFloat("P0_Volume"));
        Assert.Empty(f.Game.Lines(LogLevel.Error));
    }
}
