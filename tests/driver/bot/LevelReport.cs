namespace Underlode.Driver;

/// <summary>How the bot fared in one level. Times are the game's, and leave out the shopping.</summary>
public sealed record LevelReport(string Name)
{
    /// <summary>What it bought and crafted before it set off, and the damage of its pick and its health after that.</summary>
    public IReadOnlyList<string> Purchases { get; internal set; } = [];
    public float PickDamage { get; internal set; }
    public float MaxHealth { get; internal set; }

    public float SecondsToWin { get; internal set; }
    public float Seconds { get; internal set; }
    public float HealthLost { get; internal set; }
    public int Deaths { get; internal set; }

    /// <summary>Treasures and shut chests that were still in the field when it left.</summary>
    public int LeftBehind { get; internal set; }

    /// <summary>What the wallets held when it left, in the order of <see cref="ValueCounter.Currencies"/>.</summary>
    public int[] Balance { get; internal set; } = [];

    public override string ToString() =>
        $"{Name,-8} won {SecondsToWin,3:0} s, left {Seconds,3:0} s, pick {PickDamage,4}, " +
        $"lost {HealthLost,4:0.0}/{MaxHealth,-4} died {Deaths}, wallets {Wallets,-14} {string.Join(", ", Purchases)}";

    private string Wallets => $"({string.Join(", ", Balance)})";
}
