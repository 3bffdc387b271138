using System.Diagnostics;
using System.Globalization;
using static System.FormattableString;

namespace Underlode.Benchmarks;

/// <summary>The first build of the largest level in a fresh process, which also compiles its code and makes its models.</summary>
internal static class FirstBuild
{
    public const string Argument = "--first-build";

    private const string Result = "First build:";

    /// <returns>The median, in milliseconds, of as many processes.</returns>
    public static double Measure(int processes)
    {
        double[] milliseconds = [.. Enumerable.Range(0, processes).Select(_ => MeasureOnce())];
        return milliseconds.Order().ElementAt(processes / 2);
    }

    /// <summary>Reads the maps first, as the world map has done before any level is built.</summary>
    public static void RunAndPrint()
    {
        using var host = Digging.Prepare(Fields.Largest);
        long start = Stopwatch.GetTimestamp();
        Digging.Build(host);
        Console.WriteLine(Invariant($"{Result}{Stopwatch.GetElapsedTime(start).TotalMilliseconds}"));
    }

    private static double MeasureOnce()
    {
        using var child = new ChildProcess(ChildProcess.Benchmarks, Argument);
        return double.Parse(child.RunUntil(Result), CultureInfo.InvariantCulture);
    }
}
