namespace Underlode.Driver;

/// <summary>Reads and writes the save store of the current runtime.</summary>
internal static class Saved
{
    /// <summary>Fails on an absent key, where the game would store a default.</summary>
    public static T Read<T>(Keys key)
    {
        new PlayerData<T>(key.ToString()).Load(out var value);
        return value;
    }

    /// <summary>Stores any of the four types under any key, as damage on disk would.</summary>
    public static void Write<T>(Keys key, T value) => new PlayerData<T>(key.ToString()).Save(ref value);
}
