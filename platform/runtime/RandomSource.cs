namespace Underlode.Platform;

/// <summary>Random numbers that repeat for a seed.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>The next value from 0 to 1.</summary>
    public float Value() => _random.NextSingle();

    /// <summary>An integer from <paramref name="min"/> up to, but excluding, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => _random.Next(min, max);

    public float Range(float min, float max) => float.Lerp(min, max, Value());

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
