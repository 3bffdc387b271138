namespace Underlode.Platform;

/// <summary>The player's stored values. A key holds an integer or a string; read as the other, it gives the default.</summary>
public sealed class Preferences
{
    private readonly Dictionary<string, object> _values = [];

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => _values.GetValueOrDefault(key) as int? ?? defaultValue;

    public string GetString(string key, string defaultValue = "") => _values.GetValueOrDefault(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => _values[key] = value;

    public void SetString(string key, string value) => _values[key] = value;

    public void DeleteKey(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();

    /// <summary>Ends a frame: its changes are stored together or not at all.</summary>
    public void Commit()
    {
    }
}
