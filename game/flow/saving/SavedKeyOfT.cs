namespace Underlode.Game;

/// <summary>A save key that holds a <typeparamref name="T"/>, one of the four types that the store can keep.</summary>
/// <param name="name">The preference that holds it.</param>
/// <param name="isSound">What else a value must be, beyond readable. Null accepts every value.</param>
internal sealed class SavedKey<T>(string name, Func<T, bool>? isSound = null) : SavedKey(name)
{
    public SavedKey(DataProvider.Keys key, Func<T, bool>? isSound = null) : this(key.ToString(), isSound)
    {
    }

    public override Type Type => typeof(T);

    public override bool IsSound(string stored)
    {
        try
        {
            return new PlayerData<T>(Name).FromByteArray(Convert.FromBase64String(stored)) is { } value
                && (isSound?.Invoke(value) ?? true);
        }
        catch (Exception error) when (error is FormatException or InvalidDataException)
        {
            return false;
        }
    }
}
