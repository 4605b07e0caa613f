/*
 * Exercises the two file providers against temporary folders whose Data/Config files differ only
 * in the value of Test, so 1 or 2 tells which folder answered. Each test first builds a fixture
 * over the packaged folder, because ResourcesFilesProvider takes no root and reads through the
 * running runtime, while StreamingAssetsFilesProvider is handed its root. The packaged provider
 * calls back inside the call; the streaming one needs a container and stepped frames before a clip
 * arrives.
 */
using Melotrasa.Platform;
using Melotrasa.Platform.Audio;
using Vantor.Core;
using Vantor.Files;

namespace Game.Tests;

public sealed class FilesProviderTests : IDisposable
{
    private readonly TempContent _packaged = new();
    private readonly TempContent _streaming = new();

    public FilesProviderTests()
    {
        // The 800 frames serve as the mark by which the tests recognise this clip after loading.
        var wav = WavDecoder.EncodePcm16(AudioClip.Create("tone", 800, 1, 8000));
        _packaged.Write("Data/Config.json", """{"Test":1}""").Write("Score.wav", wav);
        // notes.txt and Hit.ogg.bak are decoys that the streaming provider has to pass over.
        _streaming.Write("Data/Config.json", """{"Test":2}""")
            .Write("Data/Places/a.json", "{}").Write("Data/Places/b.json", "{}").Write("Data/Places/notes.txt", "x")
            .Write("Sounds/Hit.wav", wav).Write("Sounds/Hit.ogg.bak", "x");
    }

    public void Dispose()
    {
        _packaged.Dispose();
        _streaming.Dispose();
    }

    private GameFixture Fixture() => new(contentRoot: _packaged.Root);

    [Fact]
    public void Packaged_provider_answers_at_once_also_for_a_missing_clip()
    {
        _ = Fixture();
        var provider = new ResourcesFilesProvider();
        var answers = new List<AudioClip?>();

        provider.LoadAudioClip("Score", answers.Add);
        provider.LoadAudioClip("Nope", answers.Add);

        Assert.Equal(2, answers.Count);
        Assert.Equal(800, answers[0]!.LengthFrames);
        Assert.Null(answers[1]);
        Assert.Contains("\"Test\":1", provider.LoadTextAsset("Data/Config")!.Text);
        Assert.Empty(provider.LoadAllTextAssets("Data/Missing/"));
    }

    [Fact]
    public void Streaming_provider_reads_json_files_of_its_folder_only()
    {
        _ = Fixture();
        var provider = new StreamingAssetsFilesProvider(_streaming.Root);

        Assert.Contains("\"Test\":2", provider.LoadTextAsset("Data/Config")!.Text);
        Assert.Equal(new[] { "a", "b" }, provider.LoadAllTextAssets("Data/Places/").Select(t => t.Name));
        // The file exists, but as .txt, so null shows that the lookup is limited to .json.
        Assert.Null(provider.LoadTextAsset("Data/Places/notes"));
        Assert.Empty(provider.LoadAllTextAssets("Data/Nowhere/"));
    }

    [Fact]
    public void Streaming_clips_are_found_by_bare_name_and_arrive_on_a_later_frame()
    {
        var fixture = Fixture();
        var provider = new StreamingAssetsFilesProvider(_streaming.Root);
        provider.SetContainer(new GameObject("S").AddComponent<StrangeContainer>());
        var answers = new List<AudioClip?>();

        provider.LoadAudioClip("Hit", answers.Add);
        provider.LoadAudioClip("Sounds/Hit", answers.Add);
        provider.LoadAudioClip("Miss", answers.Add);
        Assert.Empty(answers);
        // The sleep gives the load real time and the frame lets the answer be delivered; the loop
        // gives up after 200 rounds, about one second of sleeping.
        for (var i = 0; i < 200 && answers.Count == 0; i++)
        {
            Thread.Sleep(5);
            fixture.Frame();
        }
        // Extra frames give a late second answer the chance to show up and fail the Single check.
        fixture.Frames(5);

        // Three requests give one answer: a path with a folder and an unknown name get no
        // callback, where the packaged provider reports null.
        Assert.Equal(800, Assert.Single(answers)!.LengthFrames);
    }
}
