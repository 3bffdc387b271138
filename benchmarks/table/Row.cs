namespace Underlode.Benchmarks;

/// <summary>One line of the table: a figure that must not exceed its target.</summary>
internal sealed record Row(string Work, double Target, string Unit, Func<Sampler, double> Measure)
{
    /// <summary>The time of some work as a multiple of the time of a base. Each should take from 10 µs to a few ms.</summary>
    public static Row Ratio(string work, double target, Action subject, Action baseline) => new(work, target, "x", sampler =>
    {
        double[] seconds = sampler.BestSeconds(subject, baseline);
        return seconds[0] / seconds[1];
    });

    /// <summary>The bytes that some work allocates once it has warmed up.</summary>
    public static Row Allocation(string work, double target, Action subject) => new(work, target, " B", _ =>
    {
        subject();
        long before = GC.GetAllocatedBytesForCurrentThread();
        subject();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
