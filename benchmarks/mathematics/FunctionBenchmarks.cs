/*
 * Times elementary functions of SoftFloat over 16,384 operand pairs. Each benchmark hands Run a
 * function of two arguments, and those that need one ignore the other.
 */
using BenchmarkDotNet.Attributes;
using Torvane.Mathematics;

namespace Underlode.Benchmarks;

public class FunctionBenchmarks
{
    private const int Count = Operands.Count;

    /// <summary>
    /// Absolute values keep Sqrt, Log and the base of Pow within their domains.
    /// </summary>
    private readonly SoftFloat[] _positive = [.. Operands.Of<SoftFloat>(1).Select(SoftFloat.Abs)];
    private readonly SoftFloat[] _signed = Operands.Of<SoftFloat>(2), _results = new SoftFloat[Count];

    [Benchmark(OperationsPerInvoke = Count)]
    public void Sqrt() => Run((x, _) => SoftFloatMath.Sqrt(x));

    [Benchmark(OperationsPerInvoke = Count)]
    public void Exp() => Run((_, y) => SoftFloatMath.Exp(y));

    [Benchmark(OperationsPerInvoke = Count)]
    public void Log() => Run((x, _) => SoftFloatMath.Log(x));

    [Benchmark(OperationsPerInvoke = Count)]
    public void Pow() => Run(SoftFloatMath.Pow);

    [Benchmark(OperationsPerInvoke = Count)]
    public void Sin() => Run((_, y) => SoftFloatMath.Sin(y));

    [Benchmark(OperationsPerInvoke = Count)]
    public void Atan2() => Run(SoftFloatMath.Atan2);

    /// <summary>
    /// Storing the results keeps the work from being dropped as unused; each figure includes a
    /// delegate call.
    /// </summary>
    private void Run(Func<SoftFloat, SoftFloat, SoftFloat> function)
    {
        for (int i = 0; i < Count; i++)
            _results[i] = function(_positive[i], _signed[i]);
    }
}
