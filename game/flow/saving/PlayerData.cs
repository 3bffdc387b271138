namespace Underlode.Game;

/// <summary>Turns one saved value into one preference string, Base64 of an [MS-NRBF] stream, and back.</summary>
internal sealed class PlayerData<T>(string key) : Singleton<PlayerData<T>>, IPlayerData<T>
{
    private readonly T _defaultValue = default!;

    public PlayerData(string key, T defaultValue) : this(key)
    {
        _defaultValue = defaultValue;
        if (!Runtime.Preferences.HasKey(Key))
            Save(ref _defaultValue);
    }

    public string Key { get; } = key;

    public void Save(ref T value)
    {
        Runtime.Preferences.SetString(Key, Convert.ToBase64String(ToByteArray(value)!));
        Runtime.Log($"{Key} saved");
    }

    /// <exception cref="FormatException">The stored text is not Base64.</exception>
    /// <exception cref="InvalidDataException">The stream does not hold a <typeparamref name="T"/>.</exception>
    public void Load(out T value) => value = FromByteArray(Convert.FromBase64String(Runtime.Preferences.GetString(Key)))!;

    public void Clear() => Runtime.Preferences.DeleteKey(Key);

    public byte[]? ToByteArray(T? value)
    {
        if (value is null)
            return null;

        using var stream = new MemoryStream();
        BinaryValue.Write(stream, value);
        return stream.ToArray();
    }

    public T? FromByteArray(byte[]? bytes)
    {
        if (bytes is null)
            return default;

        using var stream = new MemoryStream(bytes);
        return BinaryValue.Read<T>(stream);
    }
}
