using System.Buffers.Binary;

namespace Torvane.Mathematics;

public static partial class Math
{
    private const uint Prime1 = 0x9E3779B1;
    private const uint Prime2 = 0x85EBCA77;
    private const uint Prime3 = 0xC2B2AE3D;
    private const uint Prime4 = 0x27D4EB2F;
    private const uint Prime5 = 0x165667B1;
    private const int StripeBytes = 4 * sizeof(uint);

    /// <summary>The 32-bit xxHash (XXH32) of a block of memory, which needs no alignment.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The length is negative.</exception>
    public static unsafe uint Hash(void* pBuffer, int numBytes, uint seed = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(numBytes);

        var bytes = new ReadOnlySpan<byte>(pBuffer, numBytes);
        uint hash = (numBytes < StripeBytes ? seed + Prime5 : HashStripes(ref bytes, seed)) + (uint)numBytes;
        while (bytes.Length >= sizeof(uint))
            hash = RotateBitsLeft(hash + TakeWord(ref bytes) * Prime3, 17) * Prime4;
        foreach (byte last in bytes)
            hash = RotateBitsLeft(hash + last * Prime5, 11) * Prime1;

        hash = (hash ^ (hash >> 15)) * Prime2;
        hash = (hash ^ (hash >> 13)) * Prime3;
        return hash ^ (hash >> 16);
    }

    private static uint HashStripes(ref ReadOnlySpan<byte> bytes, uint seed)
    {
        var lanes = new UInt4(seed + Prime1 + Prime2, seed + Prime2, seed, seed - Prime1);
        while (bytes.Length >= StripeBytes)
        {
            var stripe = new UInt4(TakeWord(ref bytes), TakeWord(ref bytes), TakeWord(ref bytes), TakeWord(ref bytes));
            lanes = RotateBitsLeft(lanes + stripe * Prime2, 13) * Prime1;
        }

        return RotateBitsLeft(lanes.x, 1) + RotateBitsLeft(lanes.y, 7)
            + RotateBitsLeft(lanes.z, 12) + RotateBitsLeft(lanes.w, 18);
    }

    private static uint TakeWord(ref ReadOnlySpan<byte> bytes)
    {
        uint word = BinaryPrimitives.ReadUInt32LittleEndian(bytes);
        bytes = bytes[sizeof(uint)..];
        return word;
    }
}
