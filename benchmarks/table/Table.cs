/*
 * Measures rows one at a time and prints each as soon as its figure is known, with the first
 * column as wide as the longest work.
 */
using static System.FormattableString;

namespace Underlode.Benchmarks;

internal static class Table
{
    public static void Print(IEnumerable<Row> rows, Sampler sampler)
    {
        Row[] all = [.. rows];
        // Max throws when there are no rows.
        int width = all.Max(row => row.Work.Length);
        PrintLine("Work", "Measured", "Target", "Holds");

        foreach (var row in all)
        {
            double measured = row.Measure(sampler);
            // One run is too noisy to judge, so Once gets no verdict.
            string verdict = sampler == Sampler.Once ? "-" : measured <= row.Target ? "yes" : "NO";
            PrintLine(row.Work, Invariant($"{measured:0.00}{row.Unit}"), Invariant($"<= {row.Target}{row.Unit}"), verdict);
        }

        void PrintLine(string work, string measured, string target, string verdict) =>
            Console.WriteLine($"{work.PadRight(width)}  {measured,10}  {target,10}  {verdict}");
    }
}
