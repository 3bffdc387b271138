namespace Underlode.Game;

/// <summary>A save key with the one type that its value is stored as, which is how the start-up check reads it.</summary>
internal abstract class SavedKey(string name)
{
    public string Name { get; } = name;

    public abstract Type Type { get; }

    /// <summary>Whether a stored text reads, as the store would read it, to a sound value of the type.</summary>
    public abstract bool IsSound(string stored);
}
