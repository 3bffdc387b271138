using System.Text.Encodings.Web;
using System.Text.Json;

namespace Underlode.Platform;

/// <summary>
/// The file's text: one flat JSON object of integers and strings. A value of another kind spoils only itself, so it is read
/// as an <see cref="UnusableValue"/>.
/// </summary>
internal static class PreferencesFormat
{
    // The default encoder would escape the "+" of Base64 text, for the sake of web pages.
    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static readonly JsonWriterOptions Compact = Readable with { Indented = false };

    /// <summary>Indented for a reader, unless only the compact text keeps within the size that is read back.</summary>
    /// <exception cref="IOException">Even the compact text is larger than <paramref name="largest"/>.</exception>
    internal static byte[] Write(IReadOnlyCollection<KeyValuePair<string, object>> values, long largest)
    {
        var text = Write(values, Readable);
        if (text.Length > largest)
            text = Write(values, Compact);

        return text.Length <= largest ? text
            : throw new IOException($"The progress has grown to {text.Length} bytes, more than a save may hold.");
    }

    private static byte[] Write(IEnumerable<KeyValuePair<string, object>> values, JsonWriterOptions options)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, options))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value is int number)
                {
                    json.WriteNumber(key, number);
                }
                else if (value is UnusableValue unusable)
                {
                    json.WritePropertyName(key);
                    json.WriteRawValue(unusable.Json, skipInputValidation: true);
                }
                else
                {
                    json.WriteString(key, (string)value);
                }
            }

            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are anything but a JSON object.</exception>
    internal static Dictionary<string, object> Read(byte[] bytes)
    {
        try
        {
            // Only the stream overload skips the byte order mark that some editors add.
            using var json = JsonDocument.Parse(new MemoryStream(bytes));
            var values = new Dictionary<string, object>();
            foreach (var entry in json.RootElement.EnumerateObject())
                values[entry.Name] = ValueOf(entry.Value);

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException("It is not a JSON object.", error);
        }
    }

    /// <summary>An integer, a string, or else an unusable value, as is a string that holds half of a character.</summary>
    private static object ValueOf(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number))
            return number;

        try
        {
            return value.ValueKind == JsonValueKind.String ? value.GetString()! : new UnusableValue(value.GetRawText());
        }
        catch (InvalidOperationException)
        {
            return new UnusableValue(value.GetRawText());
        }
    }
}
