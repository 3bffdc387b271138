using System.Globalization;

namespace Underlode.Game;

/// <summary>
/// A plain preference: a whole number or a text under a name of its own, beside the values of the save store. Each one is
/// declared in <see cref="PreferenceKeys"/> with the kind that it holds, which is how the start-up check reads it.
/// </summary>
/// <param name="name">The stored name; for a numbered family, the part before the number.</param>
internal abstract class PlainPreference(string name)
{
    public string Name { get; } = name;

    /// <summary>Whether the declaration stands for a family of names, each its <see cref="Name"/> and a number.</summary>
    public bool IsNumbered { get; init; }

    /// <summary>The kind of the value: <see cref="int"/> or <see cref="string"/>.</summary>
    public abstract Type Type { get; }

    /// <summary>Whether a stored name is this one, or one of its family.</summary>
    public bool Names(string stored) => IsNumbered
        ? stored.StartsWith(Name, StringComparison.Ordinal)
            && int.TryParse(stored.AsSpan(Name.Length), NumberStyles.None, CultureInfo.InvariantCulture, out _)
        : stored == Name;

    /// <summary>Reads a stored value as its kind, so that the preferences mend one of another kind as they read it.</summary>
    public abstract void Check(Preferences preferences, string stored);
}
