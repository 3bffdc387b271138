using System.Text.Json;

namespace Underlode.Platform;

/// <summary>Converts the public fields and properties of an object to JSON text and back.</summary>
public static class JsonText
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string ToJson(object value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text does not describe a <typeparamref name="T"/>.</exception>
    public static T FromJson<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"Expected {typeof(T)} but found null.");
}
