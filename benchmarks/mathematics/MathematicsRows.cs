/*
 * Lists the rows for the mathematics library. The scalar operators are set against the hardware's,
 * and the transforms against the same number of scalar operations run one kind after another, so a
 * ratio near 1 means that a transform adds little beyond its arithmetic. The last row runs the
 * measured library methods together for their allocations.
 */
namespace Underlode.Benchmarks;

internal static class MathematicsRows
{
    private const double TransformTarget = 1.25;

    public static IEnumerable<Row> All()
    {
        ArithmeticBenchmarks scalars = new();
        TransformBenchmarks transforms = new();
        FunctionBenchmarks functions = new();
        Action[] everything =
        [
            scalars.Add, scalars.Multiply, scalars.Divide, transforms.Mul, transforms.Inverse, transforms.Rotate,
            functions.Sqrt, functions.Exp, functions.Log, functions.Pow, functions.Sin, functions.Atan2,
        ];

        return
        [
            Row.Ratio("SoftFloat +, against hardware", 20, scalars.Add, scalars.HardwareAdd),
            Row.Ratio("SoftFloat *, against hardware", 15, scalars.Multiply, scalars.HardwareMultiply),
            Row.Ratio("SoftFloat /, against hardware", 8, scalars.Divide, scalars.HardwareDivide),
            Transform("Mul of two Float4X4", transforms.Mul, sums: 48, products: 64),
            Transform("Inverse of a Float4X4", transforms.Inverse, sums: 48, products: 92, quotients: 2),
            Transform("Rotate by a quaternion", transforms.Rotate, sums: 12, products: 18),
            Row.Allocation("Allocated by these and the elementary functions", 0, () => Array.ForEach(everything, work => work())),
        ];

        // The counts are for one call: a Mul has 16 entries of 4 products and 3 sums, so 64 and
        // 48, and 128 calls make 8192 products.
        Row Transform(string work, Action subject, int sums, int products, int quotients = 0)
        {
            const int Calls = TransformBenchmarks.Count;
            return Row.Ratio($"{work}, against its scalar operations", TransformTarget, subject,
                () => scalars.Run(Calls * sums, Calls * products, Calls * quotients));
        }
    }
}
