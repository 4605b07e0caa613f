namespace Melotrasa.Platform;

/// <summary>The one source of random numbers; tests seed it.</summary>
public interface IRandomSource
{
    /// <summary>A whole number in [<paramref name="minInclusive"/>, <paramref name="maxExclusive"/>); min when the range is empty.</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>A number in [<paramref name="min"/>, <paramref name="max"/>].</summary>
    float Range(float min, float max);

    /// <summary>A number in [0, 1].</summary>
    float Value { get; }
}

public sealed class SeededRandom : IRandomSource
{
    private readonly Random _random;

    public SeededRandom(int? seed = null)
    {
        _random = seed is int s ? new Random(s) : new Random();
    }

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    public float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    public float Value => (float)_random.NextDouble();
}
