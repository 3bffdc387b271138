using System.Diagnostics;

namespace Underlode.Benchmarks;

/// <summary>The times of work that varies, such as frames of play, where the best time would flatter.</summary>
internal sealed class Timings
{
    private readonly List<double> _milliseconds = [];

    public double Median => _milliseconds.Order().ElementAt(_milliseconds.Count / 2);

    /// <returns>The bytes that the work allocated.</returns>
    public long Time(Action work)
    {
        long before = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        _milliseconds.Add(elapsed.TotalMilliseconds);
        return allocated;
    }
}
