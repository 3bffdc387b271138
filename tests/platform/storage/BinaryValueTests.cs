/*
 * Checks that BinaryValue stores a bool, an int, an int array and a list of ints as bytes and
 * reads them back. The Write and Read helpers run it over memory streams, so a test can cut,
 * splice or overwrite the bytes in between. Bad input has to end in an InvalidDataException,
 * whatever the damage, while a type that cannot be stored is refused on writing with a
 * NotSupportedException.
 */
namespace Underlode.Platform.Tests;

public sealed class BinaryValueTests
{
    /// <summary>
    /// 1,048,576 bytes. A damaged length may claim far more than the stream holds, and the reader
    /// must not allocate on the strength of that claim.
    /// </summary>
    private const int MostBytesForBadInput = 1 << 20;

    private static readonly byte[] NegativeLength = [0xFF, 0xFF, 0xFF, 0xFF, 0x0F];

    // Assembled by hand from the published format. The list is [3, 9] in an array of four, under another library name.
    private const string Seven = "AAEAAAD/////AQAAAAAAAAAEAQAAAAxTeXN0ZW0uSW50MzIBAAAAB21fdmFsdWUACAcAAAAL";
    private const string RoomyList =
        "AAEAAAD/////AQAAAAAAAAAEAQAAAElTeXN0ZW0uQ29sbGVjdGlvbnMuR2VuZXJpYy5MaXN0YDFbW1N5c3RlbS5JbnQzMiwgU3lzdGVtLlByaXZh"
        + "dGUuQ29yZUxpYl1dAwAAAAZfaXRlbXMFX3NpemUIX3ZlcnNpb24HAAAICAgJAgAAAAIAAAAFAAAADwIAAAAEAAAACAMAAAAJAAAAAAAAAAAAAAAL";

    [Fact]
    public void The_four_types_come_back_as_written()
    {
        Assert.All([true, false], RoundTrip);
        Assert.All([0, -1, int.MaxValue], RoundTrip);
        Assert.All<int[]>([[], [4, int.MinValue, 0]], RoundTrip);
        Assert.All<List<int>>([[], [.. Enumerable.Range(-5, 1000)]], RoundTrip);

        static void RoundTrip<T>(T value) => Assert.Equal(value, Read<T>(Write(value)));
    }

    [Fact]
    public void Streams_agree_with_those_of_another_writer()
    {
        // Compares the writer byte for byte; the next line checks the reader alone. A round trip
        // would miss a mistake that both share.
        Assert.Equal(Seven, Convert.ToBase64String(Write(7)));
        // The array has more slots than the list has items, so the reader must cut it to the
        // stored size.
        Assert.Equal([3, 9], Read<List<int>>(Convert.FromBase64String(RoomyList)));
    }

    [Fact]
    public void A_value_of_another_type_is_refused()
    {
        Assert.Throws<InvalidDataException>(() => Read<bool>(Write(1)));
        // An array and a list with the same items are still different types, in both directions.
        Assert.Throws<InvalidDataException>(() => Read<int[]>(Write<List<int>>([1])));
        Assert.Throws<InvalidDataException>(() => Read<List<int>>(Write<int[]>([1])));
        Assert.Throws<NotSupportedException>(() => Write("text"));
    }

    [Fact]
    public void A_stream_cut_short_is_refused()
    {
        var whole = Write<List<int>>([1, 2, 3]);
        // Runs from the empty stream up to the one that lacks just its last byte.
        for (var length = 0; length < whole.Length; length++)
            Assert.Throws<InvalidDataException>(() => Read<List<int>>(whole[..length]));
    }

    [Fact]
    public void A_length_that_is_negative_or_overlong_is_refused()
    {
        // The length of the class name follows the record's type and object id.
        const int NameLength = 17 + 1 + 4;
        foreach (var whole in new[] { Write(7), Write<List<int>>([1]) })
        {
            // A length byte below 0x80 stands alone; a higher one continues in the next byte, as a
            // long class name needs.
            var nameLength = whole[NameLength] < 0x80 ? 1 : 2;
            foreach (byte[] length in new[] { NegativeLength, [0x80, 0x80, 0x80, 0x80, 0x80, 0x01] })
            {
                // The new length may take more bytes than the old one, so the rest of the stream
                // is moved along and not overwritten. Reading as object rules out a refusal over
                // the type.
                byte[] crafted = [.. whole[..NameLength], .. length, .. whole[(NameLength + nameLength)..]];
                Assert.Throws<InvalidDataException>(() => Read<object>(crafted));
            }
        }
    }

    [Fact]
    public void Damage_anywhere_gives_a_value_or_a_clear_error_and_no_large_allocation()
    {
        byte[][] patches =
        [
            .. Enumerable.Range(0, 24).Select(value => new[] { (byte)value }),
            [0x80], [0xFF], [0xFF, 0xFF, 0xFF, 0xFF], [0xFF, 0xFF, 0xFF, 0x7F], [0, 0, 0, 0x10], [0xFF, 0xFF, 0xFF, 0xFF, 0x07],
            NegativeLength, [0x80, 0x80, 0x80, 0x80, 0x80, 0x01], [0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0x7F],
        ];
        foreach (var whole in new[] { Write(true), Write(7), Write<int[]>([1, 2]), Write<List<int>>([1, 2]) })
        {
            foreach (var patch in patches)
            {
                // A patch overwrites bytes in place at each offset where it fits whole, so the
                // stream keeps its length.
                for (var offset = 0; offset + patch.Length <= whole.Length; offset++)
                {
                    var damaged = whole.ToArray();
                    patch.CopyTo(damaged, offset);
                    // Counted for this thread, so tests running in parallel do not disturb the
                    // figure.
                    var before = GC.GetAllocatedBytesForCurrentThread();

                    var error = Record.Exception(() => Read<object>(damaged));

                    // The message is built even when the check passes, and its few bytes count in
                    // the range checked next.
                    Assert.True(error is null or InvalidDataException, $"{Convert.ToHexString(damaged)}: {error}");
                    Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostBytesForBadInput);
                }
            }
        }
    }

    private static byte[] Write<T>(T value)
    {
        using var stream = new MemoryStream();
        BinaryValue.Write(stream, value);
        return stream.ToArray();
    }

    private static T Read<T>(byte[] bytes) => BinaryValue.Read<T>(new MemoryStream(bytes));
}
