/*
 * Checks the audio mixer by pulling samples out of it by hand instead of through a sound device.
 * Source puts a playing AudioSource on a new object, Render asks the mixer for a number of frames,
 * and the tests compare the returned samples and the source's position. Playback moves only when a
 * test renders or calls AdvanceSilently, which makes positions exact. Output is interleaved stereo
 * at 44100 Hz, so the left sample of frame n is at index 2 * n.
 */
using System.Numerics;
using Melotrasa.Platform.Audio;

namespace Melotrasa.Platform.Tests.Audio;

public class MixerTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so sources and master volume do not
    /// carry over from one test to the next.
    /// </summary>
    private readonly Runtime _runtime = new();

    private AudioMixer Mixer => _runtime.Services.Audio;

    private static AudioClip Constant(float value, int frames, int frequency = 44100, int channels = 1)
    {
        var samples = new float[frames * channels];
        Array.Fill(samples, value);
        return AudioClip.FromSamples("constant", samples, channels, frequency);
    }

    /// <summary>
    /// Sample i has the value i / frames, so an output value tells which clip position was played.
    /// </summary>
    private static AudioClip Ramp(int frames)
    {
        var samples = new float[frames];
        for (var i = 0; i < frames; i++) samples[i] = i / (float)frames;
        return AudioClip.FromSamples("ramp", samples, 1, 44100);
    }

    private AudioSource Source(AudioClip clip, float volume = 1f, bool loop = false)
    {
        var source = new GameObject("source").AddComponent<AudioSource>();
        source.Clip = clip;
        source.Volume = volume;
        source.Loop = loop;
        source.Play();
        return source;
    }

    private float[] Render(int frames)
    {
        // Two floats per frame, left and right.
        var buffer = new float[frames * 2];
        Mixer.Render(buffer);
        return buffer;
    }

    [Fact]
    public void Source_volumes_and_master_volume_multiply_and_sources_add()
    {
        Source(Constant(0.5f, 1000), volume: 0.4f);
        Source(Constant(0.25f, 1000), volume: 0.8f);
        Mixer.MasterVolume = 0.5f;

        var output = Render(10);

        // (0.5 x 0.4 + 0.25 x 0.8) x 0.5 = 0.2, low enough for the limiter to leave it alone.
        Assert.All(output, s => Assert.Equal((0.5f * 0.4f + 0.25f * 0.8f) * 0.5f, s, 5));
    }

    [Fact]
    public void Mute_silences_but_time_still_advances()
    {
        var source = Source(Constant(0.5f, 1000));
        source.Mute = true;

        var output = Render(100);

        Assert.All(output, s => Assert.Equal(0f, s));
        Assert.Equal(100, source.TimeSamples);
    }

    [Fact]
    public void Non_looping_source_stops_at_its_end_and_rewinds()
    {
        var source = Source(Constant(0.5f, 100));

        var output = Render(150);

        // Frame 99 is the last of the clip's 100 and frame 100 the first silent one. Reaching the
        // end also sets the position back to 0, not to 100.
        Assert.Equal(0.5f, output[2 * 99], 5);
        Assert.Equal(0f, output[2 * 100]);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, source.TimeSamples);
    }

    [Fact]
    public void Looping_source_wraps_and_keeps_playing()
    {
        var source = Source(Ramp(100), loop: true);

        // 250 frames are two rounds of 100 and 50 of a third, so frames 10, 110 and 210 play the
        // same clip sample and the position ends at 50.
        var output = Render(250);

        Assert.Equal(output[2 * 10], output[2 * 110], 5);
        Assert.Equal(output[2 * 10], output[2 * 210], 5);
        Assert.True(source.IsPlaying);
        Assert.Equal(50, source.TimeSamples);
    }

    [Fact]
    public void Pause_holds_the_position_seek_moves_it_and_unpause_goes_on_from_there()
    {
        var source = Source(Ramp(44100));
        Render(1000);
        source.Pause();
        // These 500 frames pass while the source is paused and must not add to its position.
        Render(500);

        Assert.False(source.IsPlaying);
        Assert.Equal(1000, source.TimeSamples);

        // Seeking works while paused: 0.5 s x 44100 = 22050, where the ramp has the value 0.5. The
        // one frame rendered after UnPause moves the position to 22051.
        source.Time = 0.5f;
        Assert.Equal(22050, source.TimeSamples);
        source.UnPause();
        var output = Render(1);

        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, output[0], 4);
        Assert.Equal(22051, source.TimeSamples);
    }

    [Fact]
    public void Seek_is_clamped_and_play_after_stop_starts_from_the_beginning()
    {
        var source = Source(Constant(0.5f, 44100));
        // The clip lasts 1 s, so 5 is held to 1 and -1 to 0. Nothing is rendered in between, so
        // the source does not run out at the end position.
        source.Time = 5f;
        Assert.Equal(1f, source.Time, 4);
        source.Time = -1f;
        Assert.Equal(0f, source.Time);

        Render(300);
        source.Stop();
        Assert.Equal(0, source.TimeSamples);
        source.Play();
        Render(10);
        Assert.Equal(10, source.TimeSamples);
    }

    [Fact]
    public void Created_clip_plays_what_was_written_into_it_and_silence_after()
    {
        var clip = AudioClip.Create("made", 200, 2, 44100);
        // Four values in two channels fill 2 of the 200 frames; the others stay at zero.
        clip.SetData(new[] { 0.1f, -0.2f, 0.3f, -0.4f });
        Source(clip);

        var output = Render(4);

        Assert.Equal(new[] { 0.1f, -0.2f, 0.3f, -0.4f, 0f, 0f, 0f, 0f }, output);
    }

    [Theory]
    [InlineData(22050, 0.5f, 22050)]
    [InlineData(48000, 0.5f, 22050)]
    [InlineData(11025, 1f, 44100)]
    public void Resampled_clip_lasts_its_own_length_in_output_frames(int frequency, float seconds, int expectedOutputFrames)
    {
        // The clip has frequency x seconds frames but lasts seconds x 44100 in the output: 24000
        // frames at 48000 Hz become 22050.
        var source = Source(Constant(0.5f, (int)(frequency * seconds), frequency));

        // Stops two frames short of the expected end, then goes two beyond it, which leaves room
        // for rounding in the resampling step.
        Render(expectedOutputFrames - 2);
        Assert.True(source.IsPlaying);
        Render(4);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Resampling_interpolates_between_clip_frames()
    {
        var clip = AudioClip.FromSamples("steps", new[] { 0f, 0.6f, 0f, 0.6f }, 1, 22050);
        Source(clip);

        // At 22050 Hz an output frame moves half a clip frame: positions 0, 0.5 and 1 give 0, 0.3
        // and 0.6, the same in both ears.
        var output = Render(3);

        Assert.Equal(new[] { 0f, 0f, 0.3f, 0.3f, 0.6f, 0.6f }, output);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(10f, 1f)]
    [InlineData(30f, 0.5f)]
    [InlineData(50f, 0f)]
    [InlineData(80f, 0f)]
    public void Spatial_source_rolls_off_linearly_between_min_and_max_distance(float distance, float expectedGain)
    {
        var listener = new GameObject("ears").AddComponent<AudioListener>();
        // Away from the origin, so a gain measured from the origin instead of the listener would
        // fail.
        listener.Transform.LocalPosition = new Vector3(100, 100, 0);
        var source = Source(Constant(0.5f, 1000));
        source.SpatialBlend = 1f;
        source.MinDistance = 10f;
        source.MaxDistance = 50f;
        source.Transform.LocalPosition = new Vector3(100 + distance, 100, 0);

        // The gain falls from 1 at 10 to 0 at 50: a distance of 30 gives (50 - 30) / 40 = 0.5.
        // Nearer or farther it stays at 1 or 0.
        Assert.Equal(0.5f * expectedGain, Render(1)[0], 4);

        // Half blend lies midway between full volume and the distance gain: at distance 50 the
        // gain is 0.5, so the output is 0.25.
        source.SpatialBlend = 0.5f;
        Assert.Equal(0.5f * (1 + (expectedGain - 1) * 0.5f), Render(1)[0], 4);
    }

    [Fact]
    public void Inactive_object_is_silent_and_keeps_its_place_while_disabling_stops_and_destroying_removes()
    {
        var source = Source(Constant(0.5f, 44100));
        Render(100);
        source.GameObject.SetActive(false);

        // These 100 frames pass with the object inactive, so the position is still 100 when it
        // comes back. Disabling the component, further down, rewinds to 0 instead.
        Assert.All(Render(100), s => Assert.Equal(0f, s));
        Assert.False(source.IsPlaying);
        source.GameObject.SetActive(true);
        Assert.True(source.IsPlaying);
        Assert.Equal(100, source.TimeSamples);

        source.Enabled = false;
        Assert.False(source.IsPlaying);
        Assert.Equal(0, source.TimeSamples);
        // Switched off so that enabling the source does not start it by itself.
        source.PlayOnAwake = false;
        source.Enabled = true;
        Assert.False(source.IsPlaying);

        source.Play();
        GameObject.Destroy(source.GameObject);
        Assert.All(Render(10), s => Assert.Equal(0f, s));
        // Silence alone would not show that the mixer has let go of the destroyed source; the
        // count does.
        Assert.Equal(0, Mixer.SourceCount);
    }

    [Fact]
    public void Play_on_awake_starts_a_source_when_its_object_becomes_active_unless_switched_off()
    {
        var playing = new GameObject("a");
        // Inactive during setup, so clips and flags are in place before activation decides what
        // plays.
        playing.SetActive(false);
        var automatic = playing.AddComponent<AudioSource>();
        automatic.Clip = Constant(0.5f, 100);
        var manual = playing.AddComponent<AudioSource>();
        manual.Clip = Constant(0.5f, 100);
        manual.PlayOnAwake = false;

        playing.SetActive(true);

        Assert.True(automatic.IsPlaying);
        Assert.False(manual.IsPlaying);
    }

    [Fact]
    public void Loud_mix_is_limited_inside_unit_range_and_quiet_mix_is_untouched()
    {
        Source(Constant(0.9f, 100));
        Source(Constant(0.9f, 100));
        // The plain sum is 1.8. The limiter has to bring it to 1 or less while keeping it loud,
        // and a quiet 0.3 must pass unchanged.
        Assert.All(Render(10), s => Assert.InRange(s, 0.8f, 1f));
        Assert.Equal(0.3f, AudioMixer.Limit(0.3f));
        Assert.True(AudioMixer.Limit(-5f) >= -1f);
    }

    [Fact]
    public void Advancing_silently_moves_sources_by_the_frames_of_the_elapsed_time()
    {
        var source = Source(Constant(0.5f, 44100 * 2));

        // 60 steps of 1/60 s make one second, 735 frames a step. One frame may be missing through
        // rounding, and the 2 s clip cannot end meanwhile.
        for (var i = 0; i < 60; i++) Mixer.AdvanceSilently(1 / 60.0);

        Assert.InRange(source.TimeSamples, 44099, 44100);
    }

    [Fact]
    public void Rendering_allocates_nothing()
    {
        for (var i = 0; i < 8; i++)
        {
            // Mixes the paths through the mixer: even sources are mono at 44100 Hz, odd ones
            // stereo at 22050 Hz, and sources 0, 3 and 6 are spatial. Looping keeps them playing
            // through the repeated runs.
            var s = Source(Constant(0.5f, 44100, i % 2 == 0 ? 44100 : 22050, 1 + i % 2), loop: true);
            s.SpatialBlend = i % 3 == 0 ? 1f : 0f;
        }
        new GameObject("ears").AddComponent<AudioListener>();
        // Created outside the measured code, so that its own memory is not counted.
        var buffer = new float[2048];

        var bytes = Melotrasa.TestHost.AllocationProbe.SteadyBytes(() =>
        {
            Mixer.Render(buffer);
            Mixer.AdvanceSilently(1 / 60.0);
        }, count: 50);

        Assert.Equal(0, bytes);
    }
}
