namespace Redoubt.Tests;

/// <summary>Measures what a piece of work allocates on this thread, apart from what the runtime takes for itself.</summary>
/// <remarks>
/// The runtime grows its own tables (of handles, of statics) in buckets, and charges a new bucket to whichever thread takes
/// the next slot. Code that runs for the first time can take one, and how full the bucket is depends on all that the process
/// did before: 65 KB can land on any pass, once. So the work is done once unmeasured, which runs each of its paths, and then
/// the least of a few measured passes counts. Work that allocates each time it is done still allocates in every pass.
/// </remarks>
internal static class Allocations
{
    private const int MeasuredPasses = 3;

    /// <summary>The fewest bytes that one pass of the work allocated.</summary>
    /// <param name="pass">Work that does the same each time it is called.</param>
    public static long Least(Action pass) => LeastMeasured(() =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        pass();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });

    /// <summary>The least of a few passes of a measurement of its own, such as the worst of many frames.</summary>
    /// <param name="measure">Measures one pass and returns the bytes it counts.</param>
    public static long LeastMeasured(Func<long> measure)
    {
        measure();
        var least = long.MaxValue;
        for (var pass = 0; pass < MeasuredPasses; pass++) least = Math.Min(least, measure());
        return least;
    }
}
