using System.Formats.Nrbf;

namespace Underlode.Platform;

/// <summary>A bool, an int, an int array or an int list as a stream in the format [MS-NRBF].</summary>
/// <remarks>Reading compares type names as text. It never loads or creates a type that the stream names.</remarks>
public static class BinaryValue
{
    /// <exception cref="NotSupportedException">The value is none of the four types.</exception>
    public static void Write<T>(Stream stream, T value)
    {
        ArgumentNullException.ThrowIfNull(value);
        using var writer = new NrbfWriter(stream);
        writer.WriteRoot(value);
    }

    /// <exception cref="InvalidDataException">The stream is damaged, or holds another type.</exception>
    public static T Read<T>(Stream stream)
    {
        var value = Decode(stream);
        return value is T wanted ? wanted : throw new InvalidDataException($"Expected {typeof(T)} but found {value.GetType()}.");
    }

    private static object Decode(Stream stream)
    {
        try
        {
            return NrbfDecoder.Decode(stream, leaveOpen: true) switch
            {
                PrimitiveTypeRecord<bool> flag => flag.Value,
                PrimitiveTypeRecord<int> number => number.Value,
                SZArrayRecord<int> array => array.GetArray(),
                ClassRecord list when list.TypeNameMatches(typeof(List<int>)) => ToList(list),
                var other => throw new InvalidDataException($"The stream holds an unsupported {other.RecordType} record."),
            };
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // Whatever the decoder trips over, a negative length or an unknown record, is damage to this one value.
            throw new InvalidDataException($"The stream is damaged: {error.Message}", error);
        }
    }

    /// <summary>A list's item array is its capacity, so it may be longer than the count.</summary>
    private static List<int> ToList(ClassRecord list)
    {
        var count = list.GetInt32(NrbfWriter.ListCount);
        if (list.GetArrayRecord(NrbfWriter.ListItems) is not SZArrayRecord<int> items || count < 0 || count > items.Length)
            throw new InvalidDataException($"The list does not hold the {count} integers that it claims.");

        return [.. items.GetArray().AsSpan(0, count)];
    }
}
