/*
 * Checks how AudioProvider turns sound IDs into audio sources: their volume, where they live, when
 * they are removed and what happens when a sound or clip is missing. Every test works on a
 * temporary content folder holding three short wav files. Start builds the game fixture on that
 * folder, then the provider, and registers the game's named sounds. Tests then play sounds and
 * step frames, because sources are removed as game time passes. Flat sounds sit on the provider's
 * container object and spatial ones on the parent they are given.
 */
using Melotrasa.Platform;
using Melotrasa.Platform.Audio;
using Vantor.Audio;
using Vantor.Core;

namespace Game.Tests;

public sealed class AudioProviderTests : IDisposable
{
    private readonly TempContent _content = new();

    public AudioProviderTests()
    {
        // One second of silence at 8 kHz: a clip length that frame steps can count.
        var wav = WavDecoder.EncodePcm16(AudioClip.Create("tone", 8000, 1, 8000));
        // Only three of the named sounds get a clip; Hover has none, which the missing-clip test
        // relies on.
        _content.Write("Audio/LibraryBg.wav", wav).Write("Audio/Splash.wav", wav).Write("Audio/chat1.wav", wav);
    }

    public void Dispose() => _content.Dispose();

    private (GameFixture Fixture, AudioProvider Audio) Start()
    {
        // The fixture comes first: the provider's constructor takes no content root, yet it
        // already reads the sound table from the content.
        var fixture = new GameFixture(contentRoot: _content.Root);
        // Both volumes are 1, so a test sees a sound's own volume unless it changes them.
        var audio = new AudioProvider { MusicVolume = 1, SoundsVolume = 1 };
        foreach (var sound in Main.NamedSounds) audio.RegisterSound(sound.SoundID, sound.ClipPath, sound.DefaultVolume);
        return (fixture, audio);
    }

    [Fact]
    public void Playback_volume_is_default_times_multiplier_times_sound_volume()
    {
        var (_, audio) = Start();
        audio.SoundsVolume = 0.5f;

        var chat = audio.PlaySound2D("Chat1", false, 0.2f)!;
        // Raised after the chat sound has started: its volume was fixed when it began and stays
        // 0.2 × 0.2 × 0.5 = 0.02. The splash then plays at its default of 0.7.
        audio.SoundsVolume = 1f;
        var splash = audio.PlaySound2D("Splash", false, 1f)!;

        Assert.Equal(0.2f * 0.2f * 0.5f, chat.Volume, 5);
        Assert.Equal(0.7f, splash.Volume, 5);
        Assert.True(splash.IsPlaying);
        Assert.Equal("AudioProviderStrangeContainer", splash.GameObject.Name);
        Assert.Equal(0f, splash.SpatialBlend);
    }

    [Fact]
    public void Sounds_that_share_a_clip_path_share_one_loaded_clip()
    {
        var (_, audio) = Start();
        audio.RegisterSound("Again", "Audio/Splash", 1f);
        // Clips are shared by path and not by sound ID, so both IDs must return the same object.
        Assert.Same(audio.PlaySound2D("Splash", false, 1)!.Clip, audio.PlaySound2D("Again", false, 1)!.Clip);
    }

    [Fact]
    public void A_non_looping_source_is_gone_one_clip_length_after_it_started_and_a_looping_one_stays()
    {
        var (fixture, audio) = Start();
        var once = audio.PlaySound2D("Splash", false, 1)!;
        var looping = audio.PlaySound2D("Splash", true, 1)!;

        // The clip lasts one second, so the plain source must still exist after 58 frames and be
        // gone after 62.
        fixture.Frames(58);
        Assert.True(once.Exists());
        fixture.Frames(4);

        Assert.False(once.Exists());
        Assert.True(looping.Exists());
    }

    [Fact]
    public void Music_starts_at_its_own_volume_until_the_next_music_volume_write()
    {
        var (fixture, audio) = Start();
        audio.SetMusic("LibraryBg");
        var music = audio.MusicSource!;
        // Starting the music replaces the MusicVolume of 1 from Start with the sound's own 0.4,
        // and a later write acts on the playing source at once.
        Assert.Equal(0.4f, music.Volume, 5);
        Assert.Equal(0.4f, audio.MusicVolume, 5);
        Assert.True(music.Loop);

        audio.MusicVolume = 0.7f;
        Assert.Equal(0.7f, music.Volume, 5);

        // Well past the one-second clip, so the source lives on only because it loops.
        fixture.Frames(120);
        Assert.True(music.Exists());
        audio.SetMusic("");
        Assert.False(music.Exists());
        Assert.Null(audio.MusicSource);
    }

    [Fact]
    public void Unknown_sounds_give_none_and_one_error_line()
    {
        var (fixture, audio) = Start();
        Assert.Null(audio.PlaySound2D("Nope", false, 1));
        Assert.Null(audio.PlaySound3D("Nope", new GameObject("x").Transform, false, 1));
        // One line for each of the two calls, the flat and the spatial one.
        Assert.Equal(new[] { "AudioProvider soundID not found!", "AudioProvider soundID not found!" }, fixture.Lines(LogLevel.Error));
    }

    [Fact]
    public void A_sound_whose_clip_is_missing_plays_silently_and_stays()
    {
        var (fixture, audio) = Start();
        // Hover is registered but its file is missing. The source is still made, without a clip,
        // and nothing is logged as an error.
        var silent = audio.PlaySound2D("Hover", false, 1)!;
        fixture.Frames(10);
        Assert.Null(silent.Clip);
        Assert.True(silent.Exists());
        Assert.Empty(fixture.Lines(LogLevel.Error));
    }

    [Fact]
    public void Spatial_sounds_play_on_their_parent_with_a_fifty_unit_roll_off()
    {
        var (_, audio) = Start();
        var parent = new GameObject("button");
        var source = audio.PlaySound3D("Chat1", parent.Transform, false, 1)!;
        Assert.Same(parent, source.GameObject);
        Assert.Equal((1f, 0f, 50f), (source.SpatialBlend, source.MinDistance, source.MaxDistance));
    }

    [Fact]
    public void Test_sounds_use_the_sound_volume_and_stay_unless_asked_to_go()
    {
        var (fixture, audio) = Start();
        audio.SoundsVolume = 0.5f;
        // 800 samples at 8000 Hz last 0.1 seconds, which the ten frames below outlast.
        var clip = AudioClip.Create("short", 800, 1, 8000);
        var kept = audio.PlaySoundTest(clip, 1f, false);
        var removed = audio.PlaySoundTest(clip, 0.5f, true);
        // The given volume 0.5 times SoundsVolume 0.5.
        Assert.Equal(0.25f, removed.Volume, 5);

        fixture.Frames(10);

        Assert.True(kept.Exists());
        Assert.False(removed.Exists());
    }

    [Fact]
    public void The_container_is_made_again_after_a_scene_change_removed_it()
    {
        var (fixture, audio) = Start();
        fixture.Runtime.RegisterScene(new SceneDefinition(1, "Game", () => { }));
        var first = audio.Container;
        // Loading the scene destroys the container along with the old scene's objects; the next
        // read of Container builds a new one.
        fixture.Runtime.LoadSceneNow(1);

        Assert.False(first.Exists());
        Assert.True(audio.Container.Exists());
        Assert.NotSame(first, audio.Container);
    }

    [Fact]
    public void A_sound_table_in_the_content_registers_its_sounds_and_a_broken_one_is_logged()
    {
        // Written before Start, because the provider reads the table as it is constructed.
        _content.Write("Data/SoundsData.json", """{"Data":[{"SoundID":"Bg","ClipPath":"Audio/LibraryBg","DefaultVolume":0.25}]}""");
        var (_, audio) = Start();
        Assert.Equal(0.25f, audio.PlaySound2D("Bg", false, 1)!.Volume, 5);

        // SoundID is a number where text is expected. The constructor logs this and carries on
        // without throwing; a new fixture gives it a log of its own.
        _content.Write("Data/SoundsData.json", """{"Data":[{"SoundID":5}]}""");
        var fixture = new GameFixture(contentRoot: _content.Root);
        _ = new AudioProvider();
        Assert.Contains(fixture.Lines(LogLevel.Error), e => e.StartsWith("AudioProvider: the sound table is skipped: Data/SoundsData", StringComparison.Ordinal));
    }

    [Fact]
    public void PlayVantor_plays_a_clip_once_through_the_registered_service()
    {
        var (fixture, audio) = Start();
        DependencyManager.Instance.Register<IAudioProvider>(audio);
        MyExtensions.PlayVantor(AudioClip.Create("hit", 80, 1, 8000));
        // A null clip is ignored, so the container below holds one source and not two.
        MyExtensions.PlayVantor(null);

        var sources = audio.Container.GameObject.GetComponents<AudioSource>();
        Assert.Single(sources);
        // 80 samples at 8000 Hz last 0.01 seconds, so three frames are enough for the source to be
        // removed.
        fixture.Frames(3);
        Assert.Empty(audio.Container.GameObject.GetComponents<AudioSource>());
    }
}
