namespace Underlode.Game;

/// <summary>No shipped scene uses this; it is kept on purpose.</summary>
internal static class ValueFormatter
{
    private static readonly List<(int Threshold, string Suffix)> _digitsPostfixes = [(1, ""), (1000, "K"), (1_000_000, "M")];

    /// <summary>A short text of a number: 999, 1.5K, 2M.</summary>
    public static string Format(int value)
    {
        var (threshold, suffix) = _digitsPostfixes.LastOrDefault(postfix => value >= postfix.Threshold, _digitsPostfixes[0]);
        return $"{(float)value / threshold}{suffix}";
    }
}
