/*
 * Times matrix products, inverses and quaternion rotations over the first 128 elements of larger
 * operand arrays, storing each result in a field's array.
 */
using BenchmarkDotNet.Attributes;
using Torvane.Mathematics;
using Math = Torvane.Mathematics.Math;

namespace Underlode.Benchmarks;

public class TransformBenchmarks
{
    /// <summary>
    /// MathematicsRows multiplies this by up to 92 products, and 128 * 92 = 11,776 still fits the
    /// 16,384 scalars of ArithmeticBenchmarks.
    /// </summary>
    internal const int Count = 128;

    private readonly Float4X4[] _a = Operands.Of<Float4X4>(1), _b = Operands.Of<Float4X4>(2), _matrices = new Float4X4[Count];
    /// <summary>
    /// Random components rarely give the unit length that a rotation needs.
    /// </summary>
    private readonly Quaternion[] _rotations = [.. Operands.Of<Quaternion>(3).Select(Math.Normalize)];
    private readonly Float3[] _points = Operands.Of<Float3>(4), _rotated = new Float3[Count];

    [Benchmark(OperationsPerInvoke = Count)]
    public void Mul()
    {
        for (int i = 0; i < Count; i++)
            _matrices[i] = Math.Mul(_a[i], _b[i]);
    }

    [Benchmark(OperationsPerInvoke = Count)]
    public void Inverse()
    {
        for (int i = 0; i < Count; i++)
            _matrices[i] = Math.Inverse(_a[i]);
    }

    [Benchmark(OperationsPerInvoke = Count)]
    public void Rotate()
    {
        for (int i = 0; i < Count; i++)
            _rotated[i] = Math.Rotate(_rotations[i], _points[i]);
    }
}
