using System.Runtime.InteropServices;

namespace Underlode.Benchmarks;

internal static class Operands
{
    /// <summary>Scalars in one array: too many for the processor to learn their signs, few enough to stay in cache.</summary>
    public const int Count = 16_384;

    /// <summary>Values of a type that consists of floats, each of random sign and with a magnitude from 1/16 to 16.</summary>
    public static T[] Of<T>(int seed) where T : unmanaged
    {
        var random = new Random(seed);
        float[] floats = new float[Count];
        foreach (ref float value in floats.AsSpan())
            value = float.CopySign(float.Exp2(8 * random.NextSingle() - 4), random.NextSingle() - 0.5f);
        return MemoryMarshal.Cast<float, T>(floats).ToArray();
    }
}
