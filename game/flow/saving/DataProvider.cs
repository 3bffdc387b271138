namespace Underlode.Game;

/// <summary>The save store. It caches nothing: every value lives in the preferences, under the name of its key.</summary>
internal static class DataProvider
{
    // No play gets near it, and no play takes a count from here past the end of an int.
    private const int LargestCount = 1_000_000_000;

    /// <summary>
    /// The saved values. A member's name is its preference key, so renaming one loses every player's value. Each is declared
    /// with its type in <see cref="Declared"/>; a key missing there fails at its first load.
    /// </summary>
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

    /// <summary>
    /// Every key with the type that it holds, in the order of the keys. The wallets are those of the kinds of treasure that
    /// feed them.
    /// </summary>
    internal static readonly SavedKey[] Declared = InKeyOrder(
    [
        .. Enum.GetValues<TargetType>().Select(type => Count(type.WalletKey()!.Value)),
        Count(Keys._level),
        Count(Keys._pickedLevel),
        new SavedKey<bool>(Keys._firstGame),
        new SavedKey<int[]>(Keys._updrages),

        // The ids of what is owned, and of the blueprints found, of each kind of equipment.
        .. new[]
        {
            Keys._pick, Keys._helmet, Keys._jetpack, Keys._skin, Keys._attack, Keys._pickBlueprint, Keys._helmetBlueprint,
            Keys._jetpackBlueprint, Keys._skinBlueprint, Keys._weaponBlueprint,
        }.Select(key => new SavedKey<List<int>>(key)),
    ]);

    private static readonly Dictionary<string, Type> TypeOf = Declared.ToDictionary(key => key.Name, key => key.Type);

    /// <summary>Stores the default first when the key is absent. The value is read back, never the default itself.</summary>
    /// <exception cref="InvalidOperationException">The key holds another type.</exception>
    public static PlayerData<T> LoadByKey<T>(Keys key, out T value, T defaultValue)
    {
        Check<T>(key);
        var record = new PlayerData<T>(key.ToString(), defaultValue);
        record.Load(out value);
        return record;
    }

    /// <exception cref="InvalidOperationException">The key holds another type.</exception>
    public static PlayerData<T> SaveByKey<T>(Keys key, ref T value)
    {
        Check<T>(key);
        var record = new PlayerData<T>(key.ToString());
        record.Save(ref value);
        return record;
    }

    private static SavedKey[] InKeyOrder(SavedKey[] keys) => [.. keys.OrderBy(key => Enum.Parse<Keys>(key.Name))];

    private static SavedKey<int> Count(Keys key) => new(key, count => count is >= 0 and <= LargestCount);

    private static void Check<T>(Keys key)
    {
        var declared = TypeOf.GetValueOrDefault(key.ToString());
        if (declared != typeof(T))
        {
            throw new InvalidOperationException(
                $"{key} is declared to hold {declared?.Name ?? "nothing"}, not {typeof(T).Name}.");
        }
    }
}
