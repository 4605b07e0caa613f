namespace Melotrasa.TestHost;

/// <summary>
/// Measures what a repeated piece of work allocates once it is warm. The runtime itself may
/// allocate once in a while on the measuring thread (tiered recompilation, first use of a
/// helper); those one-off bytes do not repeat, so the smallest of a few rounds is the steady cost.
/// </summary>
public static class AllocationProbe
{
    /// <summary>Bytes allocated on this thread by <paramref name="count"/> runs of <paramref name="work"/>, the least of three rounds.</summary>
    public static long SteadyBytes(Action work, int count, int warmUp = 20)
    {
        for (var i = 0; i < warmUp; i++) work();
        var least = long.MaxValue;
        for (var round = 0; round < 3; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < count; i++) work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
