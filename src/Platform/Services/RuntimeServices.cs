using Melotrasa.Platform.Audio;

namespace Melotrasa.Platform;

/// <summary>
/// The services that stand in for the device. A host fills them with real ones; tests with
/// in-memory and silent ones.
/// </summary>
public sealed class RuntimeServices
{
    public PlatformLog Log { get; init; } = new();

    public IRandomSource Random { get; init; } = new SeededRandom();

    public IClock Clock { get; init; } = new SystemClock();

    public IPreferenceStore Prefs { get; init; } = new MemoryPreferenceStore();

    public ITextMeasurer TextMeasurer { get; init; } = new ApproximateTextMeasurer();

    /// <summary>The software mixer that every audio source of this runtime plays through.</summary>
    public AudioMixer Audio { get; init; } = new();

    /// <summary>The packaged resources (default: "content" beside the program).</summary>
    public ResourceStore Resources { get; init; } = new(ResourceStore.DefaultContentFolder);

    /// <summary>Folders, permissions, processes, gallery and quitting. Default: headless services under a temporary folder.</summary>
    public IAppServices App { get; init; } = new HeadlessAppServices(Path.Combine(Path.GetTempPath(), "melotrasa-headless"));
}
