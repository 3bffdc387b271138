namespace Underlode.Game;

/// <summary>
/// What an <see cref="Upgrade"/> is made of. Every part is a parameter, so none can be left out. The stat's count is the
/// bonus of one level; the tiers are effects on objects of their own; the tier of a move upgrade also becomes the
/// miner's movement effect.
/// </summary>
internal sealed record UpgradeParts(
    StatParameters Stat,
    Upgrade.Configuration Configuration,
    Button Button,
    Label LevelText,
    Label PriceText,
    SliderBehavior Bar,
    ParticleEffect[] Tiers,
    ParticleEffect LevelUpEffect,
    bool IsMove);
