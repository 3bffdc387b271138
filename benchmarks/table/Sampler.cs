using System.Diagnostics;

namespace Underlode.Benchmarks;

/// <summary>
/// Times actions in turn, so that a busy machine slows them alike, and keeps the best time of each. Noise only ever adds, and
/// the best time is also that of the fully optimised code, so there is no separate warm-up.
/// </summary>
internal sealed class Sampler(TimeSpan duration)
{
    public static Sampler Thorough { get; } = new(TimeSpan.FromSeconds(3));

    public static Sampler Once { get; } = new(TimeSpan.Zero);

    public double[] BestSeconds(params Action[] actions)
    {
        double[] best = [.. actions.Select(_ => double.PositiveInfinity)];
        var clock = Stopwatch.StartNew();
        do
        {
            for (int i = 0; i < actions.Length; i++)
            {
                long start = Stopwatch.GetTimestamp();
                actions[i]();
                best[i] = Math.Min(best[i], (double)(Stopwatch.GetTimestamp() - start) / Stopwatch.Frequency);
            }
        }
        while (clock.Elapsed < duration);

        return best;
    }
}
