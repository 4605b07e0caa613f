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

    /// <summary>The application's life: the game asks to quit here and the host closes its window.</summary>
    public ApplicationLifetime Lifetime { get; init; } = new();
}
