/*
 * Compares the library's bit functions with BitOperations and its memory hash with the XXH32 of
 * System.IO.Hashing. Patterns supplies the integers, and each is passed to the unsigned and the
 * signed overloads, whose results must have the same bits. The hash is tried over a range of
 * lengths, start offsets and seeds, and then on an empty and a negative length. Patterns is lazy
 * and draws from the same Samples as the rotation counts, so the draws interleave as the loops
 * run.
 */
using System.IO.Hashing;
using System.Numerics;

namespace Torvane.Mathematics.Tests;

public class BitFunctionTests
{
    private readonly Samples _samples = new();

    [Fact]
    public void The_32_bit_functions_agree_with_BitOperations()
    {
        // The cast keeps the low 32 bits, so the single-bit patterns from 2^32 upwards come out as
        // 0 and their neighbours as 1 or all ones.
        foreach (uint x in Patterns().Select(pattern => (uint)pattern))
        {
            // Rotation counts may be negative or exceed the width. BitOperations takes them modulo
            // 32, so a count of 35 must turn by 3.
            int i = (int)x, n = _samples.Below(200) - 100;
            // RoundUpToPowerOf2 gives 0 for 0 and also when the result would overflow. The last
            // entry reverses the bits as text: 1 becomes 31 zeros and a one, which reads backwards
            // as 0x80000000.
            var expected = (
                BitOperations.PopCount(x), BitOperations.LeadingZeroCount(x), BitOperations.TrailingZeroCount(x),
                BitOperations.RotateLeft(x, n), BitOperations.RotateRight(x, n), BitOperations.RoundUpToPowerOf2(x),
                Convert.ToUInt32(string.Concat($"{x:B32}".Reverse()), 2));

            Assert.Equal(expected, (
                Math.CountBits(x), Math.LeadingZeroesCount(x), Math.TrailingZeroesCount(x),
                Math.RotateBitsLeft(x, n), Math.RotateBitsRight(x, n), Math.CeilPow2(x), Math.ReverseBits(x)));
            Assert.Equal(expected, (
                Math.CountBits(i), Math.LeadingZeroesCount(i), Math.TrailingZeroesCount(i),
                (uint)Math.RotateBitsLeft(i, n), (uint)Math.RotateBitsRight(i, n),
                (uint)Math.CeilPow2(i), (uint)Math.ReverseBits(i)));
            // Here the sign does matter: 0x80000000 is a power of two as a uint but negative, and
            // so not one, as an int.
            Assert.Equal((BitOperations.IsPow2(x), BitOperations.IsPow2(i)), (Math.IsPow2(x), Math.IsPow2(i)));

            // Zero is set by hand because BitOperations.Log2 returns 0 for it. For 5 the floor is
            // 2 and the ceiling 3; for 8 both are 3.
            int floor = x == 0 ? -1 : BitOperations.Log2(x), ceiling = x == 0 ? 32 : BitOperations.IsPow2(x) ? floor : floor + 1;
            Assert.Equal((floor, ceiling), (Math.FloorLog2(x), Math.CeilLog2(x)));
            // Negative values count by their bits, so -1 has floor 31 and ceiling 32.
            Assert.Equal((floor, ceiling), (Math.FloorLog2(i), Math.CeilLog2(i)));
        }
    }

    [Fact]
    public void The_64_bit_functions_agree_with_BitOperations()
    {
        foreach (ulong x in Patterns())
        {
            var (i, n) = ((long)x, _samples.Below(200) - 100);
            var expected = (
                BitOperations.PopCount(x), BitOperations.LeadingZeroCount(x), BitOperations.TrailingZeroCount(x),
                BitOperations.RotateLeft(x, n), BitOperations.RotateRight(x, n), BitOperations.RoundUpToPowerOf2(x),
                Convert.ToUInt64(string.Concat($"{x:B64}".Reverse()), 2));

            Assert.Equal(expected, (
                Math.CountBits(x), Math.LeadingZeroesCount(x), Math.TrailingZeroesCount(x),
                Math.RotateBitsLeft(x, n), Math.RotateBitsRight(x, n), Math.CeilPow2(x), Math.ReverseBits(x)));
            Assert.Equal(expected, (
                Math.CountBits(i), Math.LeadingZeroesCount(i), Math.TrailingZeroesCount(i),
                (ulong)Math.RotateBitsLeft(i, n), (ulong)Math.RotateBitsRight(i, n),
                (ulong)Math.CeilPow2(i), (ulong)Math.ReverseBits(i)));
        }
    }

    [Theory]
    [InlineData(0u)]
    [InlineData(1u)]
    [InlineData(0x9E3779B1)]
    [InlineData(uint.MaxValue)]
    public unsafe void The_memory_hash_is_XXH32_at_any_length_and_address(uint seed)
    {
        // The furthest block, offset 3 with length 100, needs 103 bytes.
        byte[] bytes = [.. Enumerable.Range(0, 104).Select(_ => (byte)_samples.Word())];
        fixed (byte* start = bytes)
        {
            // Four offsets give every alignment of a 4-byte word. The lengths cover blocks too
            // short for XXH32's 16-byte stripes and longer ones with every size of remainder.
            for (int offset = 0; offset < 4; offset++)
            {
                for (int length = 0; length <= 100; length++)
                {
                    uint expected = XxHash32.HashToUInt32(bytes.AsSpan(offset, length), (int)seed);
                    Assert.Equal(expected, Math.Hash(start + offset, length, seed));
                }
            }
        }
    }

    [Fact]
    public unsafe void The_memory_hash_takes_an_empty_block_at_null_and_refuses_a_negative_length()
    {
        Assert.Equal(XxHash32.HashToUInt32([]), Math.Hash(null, 0));
        // The length has to be checked before the pointer is used, and the exception must name the
        // parameter numBytes.
        Assert.Throws<ArgumentOutOfRangeException>("numBytes", () => Math.Hash(null, -1));
    }

    /// <summary>Each power of two and its neighbours, which reach every table entry, and then random patterns.</summary>
    private IEnumerable<ulong> Patterns() => Enumerable.Range(0, 64)
        .SelectMany(k => new[] { 1ul << k, (1ul << k) - 1, (1ul << k) + 1, 0 - (1ul << k) })
        .Concat(Enumerable.Range(0, 1000).Select(_ => ((ulong)_samples.Word() << 32 | _samples.Word()) >> _samples.Below(64)));
}
