/*
 * Exercises ResourceStore on real files in a temporary folder: lookup without extension, listing,
 * caching, SVG scaling, templates, failures and background loading of clips. A test writes files
 * with Write, loads them through Store or the static Platform.Resources, then checks the result
 * and, for failures, the log. Both routes reach the same store, because the constructor puts it
 * into the runtime's services.
 */
using Melotrasa.Platform.Audio;

namespace Melotrasa.Platform.Tests.Resources;

public sealed class ResourceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so folder, cache and log start afresh every time.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("melotrasa-res-").FullName;
    private readonly Runtime _runtime;

    public ResourceStoreTests()
    {
        // Creating the runtime also makes it the one that the static Platform.Resources uses.
        _runtime = new Runtime(new RuntimeServices { Resources = new ResourceStore(_root) });
    }

    private ResourceStore Store => _runtime.Services.Resources;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private void Write(string relative, string text) => Write(relative, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Creates missing folders first, as WriteAllBytes does not.
    /// </summary>
    private void Write(string relative, byte[] bytes)
    {
        var path = Path.Combine(_root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// Evaluated lazily, so entries are filtered when the result is enumerated.
    /// </summary>
    private IEnumerable<LogEntry> Logged(LogLevel level) => _runtime.Services.Log.Entries.Where(e => e.Level == level);

    [Fact]
    public void Text_resources_are_found_without_extension_and_loaded_once()
    {
        Write("Data/Config.json", "{\"Test\":1}");
        Write("Localization/PL", "klucz\twartość");

        // Qualified with Platform because plain Resources would mean this test's own namespace.
        var config = Platform.Resources.Load<TextAsset>("Data/Config");
        var dictionary = Store.Load<TextAsset>("Localization/PL");

        Assert.Equal("{\"Test\":1}", config!.Text);
        Assert.Equal("Config", config.Name);
        Assert.Equal("klucz\twartość", dictionary!.Text);
        Assert.Same(config, Store.Load<TextAsset>("Data/Config"));
    }

    [Fact]
    public void Folder_listing_is_in_ordinal_order_of_file_names_and_skips_other_kinds_and_subfolders()
    {
        // b.json and B.json differ only in case, so the test needs a case-sensitive file system.
        foreach (var name in new[] { "b.json", "B.json", "a10.json", "a2.json", "_x.txt", "notes.md" }) Write("Data/Places/" + name, name);
        Write("Data/Places/deeper/c.json", "c");

        var names = Platform.Resources.LoadAll<TextAsset>("Data/Places/").Select(t => t.Name);

        // Ordinal order compares character codes: B, then _, then a, then b; a10 comes before a2
        // because 1 sorts before 2. The .md file is no text resource, and deeper/ is not searched.
        Assert.Equal(new[] { "B", "_x", "a10", "a2", "b" }, names);
    }

    [Fact]
    public void Missing_resource_gives_null_and_a_warning_naming_the_path()
    {
        Assert.Null(Store.Load<TextAsset>("Data/Nothing"));
        Assert.Null(Store.Load<AudioClip>("Sounds/Nothing"));
        // A missing folder yields an empty sequence, not null, but is warned about too.
        Assert.Empty(Store.LoadAll<TextAsset>("Data/NoFolder"));

        var warnings = Logged(LogLevel.Warning).Select(e => e.Message).ToList();
        Assert.Contains(warnings, m => m.Contains("'Data/Nothing'"));
        Assert.Contains(warnings, m => m.Contains("'Sounds/Nothing'"));
        Assert.Contains(warnings, m => m.Contains("'Data/NoFolder'"));
    }

    [Fact]
    public void Broken_files_give_null_and_an_error_naming_the_file()
    {
        Write("Sounds/Broken.wav", "not a wav");
        Write("Art/Broken.png", "not a png");
        Write("Art/Bad.svg", "<svg");
        // 0xF3 followed by 0x6C is not valid UTF-8, so the load must fail instead of replacing
        // characters.
        Write("Data/Latin1.txt", new byte[] { 0x7A, 0xF3, 0x6C });

        Assert.Null(Store.Load<AudioClip>("Sounds/Broken"));
        Assert.Null(Store.Load<Texture>("Art/Broken"));
        Assert.Null(Store.Load<Sprite>("Art/Bad"));
        Assert.Null(Store.Load<TextAsset>("Data/Latin1"));

        var errors = Logged(LogLevel.Error).Select(e => e.Message).ToList();
        foreach (var file in new[] { "Broken.wav", "Broken.png", "Bad.svg", "Latin1.txt" })
        {
            // Rebuilds the folder from the extension: .wav in Sounds, .txt in Data, the rest in
            // Art. The message must hold the full path.
            Assert.Contains(errors, m => m.Contains(Path.Combine(_root, file.EndsWith(".wav") ? "Sounds" : file.EndsWith(".txt") ? "Data" : "Art", file)));
        }
    }

    [Fact]
    public void A_clip_path_is_decoded_once_and_shared()
    {
        Write("Sounds/Click.wav", WavDecoder.EncodePcm16(AudioClip.FromSamples("c", new[] { 0.5f, -0.5f }, 1, 44100)));

        var first = Store.Load<AudioClip>("Sounds/Click");
        var second = Platform.Resources.Load<AudioClip>("Sounds/Click");

        Assert.NotNull(first);
        Assert.Same(first, second);
        Assert.Equal("Click", first.Name);
        // Two samples on one channel make two frames.
        Assert.Equal(2, first.LengthFrames);
    }

    [Fact]
    public void Svg_rasterises_to_its_declared_size_with_its_colours_and_scales_on_request()
    {
        Write("Art/Flag.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="40" height="20" viewBox="0 0 40 20">
              <rect x="0" y="0" width="20" height="20" fill="#ff0000"/>
              <rect x="20" y="0" width="20" height="10" fill="#0000ff" fill-opacity="0.5"/>
            </svg>
            """);

        var texture = Store.Load<Texture>("Art/Flag")!;
        var sprite = Store.Load<Sprite>("Art/Flag")!;
        var large = Store.Load<Texture>("Art/Flag", 2.5f)!;

        Assert.Equal((40, 20), (texture.Width, texture.Height));
        Assert.Equal(new Color(1, 0, 0, 1), texture.GetPixel(5, 5));
        var halfBlue = texture.GetPixel(30, 5);
        // Blue stays at 1 while alpha is 0.5, so the colours read back are not premultiplied.
        Assert.Equal(1f, halfBlue.B, 2);
        Assert.Equal(0.5f, halfBlue.A, 1);
        Assert.Equal(0f, texture.GetPixel(30, 15).A);
        Assert.Same(texture, sprite.Texture);
        Assert.Equal((100, 50), (large.Width, large.Height));
        // Divided by the scale of 2.5 this is (4.8, 18), inside the red half.
        Assert.Equal(new Color(1, 0, 0, 1), large.GetPixel(12, 45));
    }

    [Fact]
    public void Templates_are_loaded_by_their_registered_path()
    {
        var popup = new Template("Panels/SettingsPopup", parent => new GameObject("SettingsPopup", parent));
        // A template comes from code and is found by its registered path; no file exists for it.
        Store.RegisterTemplate(popup);

        Assert.Same(popup, Platform.Resources.Load<Template>("Panels/SettingsPopup"));
        Assert.Equal(new[] { popup }, Store.LoadAll<Template>("Panels"));
        Assert.Null(Store.Load<Template>("Panels/Other"));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("Data/../../outside")]
    public void Paths_that_climb_out_of_the_content_folder_find_nothing(string path)
    {
        // The file really exists beside the root, so a null result means the path was refused and
        // not merely missing. It is deleted in the finally block, since Dispose removes only the
        // root.
        var outside = Path.Combine(Path.GetDirectoryName(_root)!, "outside.txt");
        File.WriteAllText(outside, "secret");
        try
        {
            Assert.Null(Store.Load<TextAsset>(path));
        }
        finally
        {
            File.Delete(outside);
        }
    }

    [Fact]
    public void Clip_from_a_file_address_arrives_on_the_main_thread_in_a_later_frame()
    {
        var file = Path.Combine(_root, "StreamingAssets", "Sounds", "Hit.wav");
        Write("StreamingAssets/Sounds/Hit.wav", WavDecoder.EncodePcm16(AudioClip.FromSamples("h", new float[441], 1, 44100)));
        var mainThread = Environment.CurrentManagedThreadId;
        var results = new List<(AudioClip? Clip, int Thread, long Frame)>();

        Store.LoadAudioClipFromFile(new Uri(file).AbsoluteUri, clip => results.Add((clip, Environment.CurrentManagedThreadId, _runtime.FrameCount)));
        // A failed load also calls back, with a null clip, so two results are expected.
        Store.LoadAudioClipFromFile(Path.Combine(_root, "missing.ogg"), clip => results.Add((clip, Environment.CurrentManagedThreadId, _runtime.FrameCount)));
        // Callbacks wait for a frame, even if decoding is already done.
        Assert.Empty(results);
        StepUntil(() => results.Count == 2);

        var loaded = results.Single(r => r.Clip is not null);
        Assert.Equal("Hit", loaded.Clip!.Name);
        Assert.Equal(441, loaded.Clip.LengthFrames);
        Assert.All(results, r => Assert.Equal(mainThread, r.Thread));
        Assert.All(results, r => Assert.True(r.Frame >= 1));
        Assert.Contains(Logged(LogLevel.Error), e => e.Message.Contains("missing.ogg"));
    }

    private void StepUntil(Func<bool> done)
    {
        // Background decoding finishes at its own pace; frames are stepped until it reports back.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        // The deadline turns a lost callback into a failed assertion instead of an endless loop.
        while (!done() && DateTime.UtcNow < deadline)
        {
            _runtime.Frame(1 / 60f);
            Thread.Sleep(5);
        }
        Assert.True(done(), "the background load did not report back");
    }
}
