/*
 * Times addition, multiplication and division on floats and on SoftFloat, over arrays filled from
 * the same seeds so that both sides see the same bits. The hardware methods have a loop each,
 * while the SoftFloat ones go through Run, which MathematicsRows also calls to spend a transform's
 * count of scalar operations. OperationsPerInvoke divides each time by the array length, giving
 * the cost of one operation.
 */
using BenchmarkDotNet.Attributes;
using Torvane.Mathematics;

namespace Underlode.Benchmarks;

/// <summary>The scalar operators beside the processor's own. The JIT does not vectorise these loops.</summary>
public class ArithmeticBenchmarks
{
    private const int Count = Operands.Count;

    private readonly float[] _x = Operands.Of<float>(1), _y = Operands.Of<float>(2), _hard = new float[Count];
    private readonly SoftFloat[] _a = Operands.Of<SoftFloat>(1), _b = Operands.Of<SoftFloat>(2), _soft = new SoftFloat[Count];

    [Benchmark(OperationsPerInvoke = Count)]
    public void HardwareAdd()
    {
        var (x, y, results) = (_x, _y, _hard);
        for (int i = 0; i < Count; i++)
            results[i] = x[i] + y[i];
    }

    [Benchmark(OperationsPerInvoke = Count)]
    public void HardwareMultiply()
    {
        var (x, y, results) = (_x, _y, _hard);
        for (int i = 0; i < Count; i++)
            results[i] = x[i] * y[i];
    }

    [Benchmark(OperationsPerInvoke = Count)]
    public void HardwareDivide()
    {
        var (x, y, results) = (_x, _y, _hard);
        for (int i = 0; i < Count; i++)
            results[i] = x[i] / y[i];
    }

    [Benchmark(OperationsPerInvoke = Count)]
    public void Add() => Run(sums: Count);

    [Benchmark(OperationsPerInvoke = Count)]
    public void Multiply() => Run(products: Count);

    [Benchmark(OperationsPerInvoke = Count)]
    public void Divide() => Run(quotients: Count);

    /// <summary>So many independent operations of each kind.</summary>
    internal void Run(int sums = 0, int products = 0, int quotients = 0)
    {
        // Each count may be at most 16,384, the length of the arrays. The loops overwrite the same
        // results, and no operation reads an earlier one, so the processor can overlap them.
        var (a, b, results) = (_a, _b, _soft);
        for (int i = 0; i < sums; i++)
            results[i] = a[i] + b[i];
        for (int i = 0; i < products; i++)
            results[i] = a[i] * b[i];
        for (int i = 0; i < quotients; i++)
            results[i] = a[i] / b[i];
    }
}
