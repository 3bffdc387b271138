namespace Underlode.Content;

/// <summary>The numbers that decide how the game plays. Damage comes in quarters, so that its numbers print short.</summary>
internal static class Tuning
{
    /// <summary>Of the miner and the enemies. A body this size slips into a shaft from almost half a tile off.</summary>
    public const float BodyRadius = 0.42f;

    /// <summary>With <see cref="TreasureRadius"/>, too short to reach into a tile that still stands.</summary>
    public const float CollectorRadius = 0.62f;

    public const float TreasureRadius = 0.2f;

    /// <summary>Narrow, because anything in it stops the miner.</summary>
    public const float DigFanDegrees = 8;

    public static readonly PlayerStats Miner = new(
        new ActorStats(MaxHealth: 4, MovementSpeed: 3.5f, Damage: 1, RotationSpeed: 45, Layers.Walkable),
        new Attack(Length: 0.6f, Delay: 0.24f, Layers.Strikable),
        new PlayerSonar(MaxRadius: 2.5f),
        new Flight(Force: 4.5f));

    public static readonly EnemyStats Grub = Enemy(speed: 0.7f, attackDelay: 0.7f);
    public static readonly EnemyStats Beetle = Enemy(speed: 1.4f, attackDelay: 0.4f);
    public static readonly EnemyStats Boss = Enemy(speed: 1, attackDelay: 0.2f);

    /// <summary>Stops a body within a tenth of a second, just as it reaches the tile that it is about to strike.</summary>
    public static readonly Curve Braking = new((0, 1), (0.1f, 0));

    public const float EarthHealth = 2, StoneHealth = 4, GraniteHealth = 9, ChestHealth = 3;

    public const float BombRadius = 2.2f, BombDamageEach = 12;
    public const float HealPerkShare = 0.5f, HealerShare = 1;
    public const float PowerPerkBonus = 1, PowerPerkSeconds = 15;
    public const float SonarPerkRadius = 3, SonarPerkSeconds = 15;
    public const float ZoneHoldSeconds = 1;

    public const int HealPrice = 5;

    /// <summary>For each kind of treasure whose target is met.</summary>
    public const int ExtraGems = 3;

    public static readonly UpgradeTuning HealthUpgrade = new(StatType.health, Bonus: 0.5f, MaxLevel: 8, Price: 3);
    public static readonly UpgradeTuning PowerUpgrade = new(StatType.pickDamage, Bonus: 0.25f, MaxLevel: 8, Price: 6);
    public static readonly UpgradeTuning RadarUpgrade = new(StatType.radarRadius, Bonus: 0.25f, MaxLevel: 8, Price: 3);
    public static readonly UpgradeTuning SpeedUpgrade = new(StatType.speed, Bonus: 0.2f, MaxLevel: 8, Price: 3);

    private static EnemyStats Enemy(float speed, float attackDelay) => new(
        new ActorStats(MaxHealth: 0, speed, Damage: 0, RotationSpeed: 14, Layers.Walkable),
        new Attack(Length: 0.65f, attackDelay, LayerMask.Of(Layers.Player)));

    /// <summary>What one level of an upgrade adds, how many levels there are, and its base price.</summary>
    internal sealed record UpgradeTuning(StatType Stat, float Bonus, int MaxLevel, int Price);
}
