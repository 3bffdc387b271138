namespace Underlode.Game;

/// <summary>The save store. It caches nothing: every value lives in the preferences, under the name of its key.</summary>
internal static class DataProvider
{
    /// <summary>The saved values. A member's name is its preference key, so renaming one loses every player's value.</summary>
    internal enum Keys
    {
        _gems,
        _level,
        _updrages,
        _pick,
        _pickedLevel,
        _helmet,
        _jetpack,
        _skin,
        _firstGame,
        _attack,
        _pickBlueprint,
        _helmetBlueprint,
        _jetpackBlueprint,
        _skinBlueprint,
        _weaponBlueprint,
        _ruby,
        _diamonds,
    }

    /// <summary>Stores the default first when the key is absent. The value is read back, never the default itself.</summary>
    public static PlayerData<T> LoadByKey<T>(Keys key, out T value, T defaultValue)
    {
        var record = new PlayerData<T>(key.ToString(), defaultValue);
        record.Load(out value);
        return record;
    }

    public static PlayerData<T> SaveByKey<T>(Keys key, ref T value)
    {
        var record = new PlayerData<T>(key.ToString());
        record.Save(ref value);
        return record;
    }
}
