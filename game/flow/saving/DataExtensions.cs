namespace Underlode.Game;

/// <summary>No shipped scene uses this; it is kept on purpose.</summary>
internal static class DataExtensions
{
    public static string ToJson(this object value) => JsonText.ToJson(value);

    public static T ToDeserialized<T>(this string json) => JsonText.FromJson<T>(json);
}
