/*
 * Builds the looping particle effects that show how far four of the miner's stats are upgraded.
 * Add pairs each style table with the part of the miner that it hangs on, and Tiers turns a table
 * into child loops, in order, with just the first left active. The result maps a stat to its
 * effects by tier, and nothing here changes tier afterwards: that is left to the holder of the
 * dictionary. Glints, Halo and Trail are the recipes that the tables vary.
 */
using static Underlode.Content.ActorEffects;

namespace Underlode.Content;

/// <summary>Three tiers for each upgrade. The first is on from the start of the game, so it is barely there.</summary>
internal static class UpgradeEffects
{
    private static readonly Color Dust = Color.Hex(0xF1E2C6).Faded(0.6f);
    private static readonly Color Rose = Color.Hex(0xFF8FA8);
    private static readonly Color Sky = Color.Hex(0x8FE6FF);

    /// <summary>
    /// Has to stay below Sky and above Radar, because static fields are filled in the order they
    /// are written. Clearing Burst and setting Rate makes the rings keep coming instead of leaving
    /// together.
    /// </summary>
    private static readonly Emitter Blips =
        Ripple(Sky, 0.55f, 0.6f) with { Burst = 0, Rate = 1.1f, Offset = new(0, 0.02f, -0.2f) };

    /// <summary>Glints on the tool, then sparks, then embers.</summary>
    private static readonly ParticleStyle[] Power =
    [
        new(1, Glints(Color.White, rate: 0.4f)),
        new(1, Glints(Palette.Yellow, rate: 4)),
        new(1, Glints(Palette.Yellow, rate: 5), Glints(Palette.Flame, rate: 16) with
        {
            Mesh = ParticleShapes.Puff,
            Size = (0.06f, 0.12f),
            Follows = false,
            Drift = new(0, 0.7f, 0),
        }),
    ];

    /// <summary>
    /// Rate is set after Rising has returned, so it wins over a rate from there. The tiers get
    /// denser: 0.3, then 1, then 1.7 and 2 together.
    /// </summary>
    private static readonly ParticleStyle[] Health =
    [
        new(1, MinerEffects.Rising(Sparkles(Rose.Faded(0.6f)), size: 0.1f) with { Rate = 0.3f }),
        new(1, MinerEffects.Rising(Sprites(MinerEffects.Plus, Rose), size: 0.12f) with { Rate = 1 }),
        new(
            1,
            MinerEffects.Rising(Sprites(MinerEffects.Plus, Rose), size: 0.16f) with { Rate = 1.7f },
            MinerEffects.Rising(Sparkles(Palette.Cream), size: 0.14f) with { Rate = 2 }),
    ];

    /// <summary>The helmet's lamp: its glow turns blue, then sends out blips.</summary>
    private static readonly ParticleStyle[] Radar =
    [
        new(1, Halo(Palette.Lamplight.Faded(0.18f), width: 0.5f)),
        new(1, Halo(Palette.Blue.Faded(0.3f), width: 0.55f), Glints(Sky, rate: 1)),
        new(1, Halo(Palette.Blue.Faded(0.42f), width: 0.65f), Glints(Sky, rate: 2), Blips),
    ];

    /// <summary>They go by the distance run, because they play for as long as he is on the ground.</summary>
    private static readonly ParticleStyle[] Speed =
    [
        new(1, Trail(Puffs(Dust), perUnit: 3, size: 0.2f)),
        new(1, Trail(Puffs(Dust), perUnit: 5, size: 0.26f), Trail(Sparkles(Color.White), perUnit: 2, size: 0.18f)),
        new(1, Trail(Puffs(Sky.Faded(0.6f)), perUnit: 6, size: 0.28f), Trail(Stars(Palette.Yellow), perUnit: 3, size: 0.18f)),
    ];

    /// <summary>
    /// Every call adds twelve more children, so call it once for each miner.
    /// </summary>
    public static Dictionary<StatType, ParticleEffect[]> Add(SceneObject miner, MinerModel model) => new()
    {
        [StatType.pickDamage] = Tiers(model.Wrist, "Power", Power, new Vector3(0, 0.38f, 0)),
        [StatType.health] = Tiers(miner, "Health", Health, Vector3.Zero),
        [StatType.radarRadius] = Tiers(model.Helmet, "Radar", Radar, new Vector3(0, 0.11f, 0.28f)),
        [StatType.speed] = Tiers(miner, "Speed", Speed, Miner.Feet),
    };

    /// <summary>
    /// Needs at least one style, since the range from 1 throws on an empty array.
    /// </summary>
    private static ParticleEffect[] Tiers(SceneObject parent, string name, ParticleStyle[] styles, Vector3 at)
    {
        // The spread runs the query once, so the effects switched off below are the same ones that
        // are returned. Tiers count from 0, as in "Power tier 0".
        ParticleEffect[] tiers = [.. styles.Select((style, tier) => parent.AddLoop($"{name} tier {tier}", style, at))];
        Array.ForEach(tiers[1..], tier => tier.Object.Deactivate());
        return tiers;
    }

    /// <summary>
    /// Follows keeps the glints with the moving tool; the embers in Power turn it off again and
    /// drift upwards.
    /// </summary>
    private static Emitter Glints(Color color, float rate) => Sparkles(color) with
    {
        Rate = rate,
        Follows = true,
        Offset = new(0, 0, -0.15f),
        Scatter = new(0.08f, 0.12f, 0),
        Size = (0.14f, 0.22f),
        Life = (0.3f, 0.45f),
    };

    private static Emitter Halo(Color color, float width) => Aura(color, width) with { Offset = new(0, 0.02f, -0.15f) };

    /// <summary>
    /// Sizes run from 60% of the given one up to it, so 0.2 gives 0.12 to 0.2.
    /// </summary>
    private static Emitter Trail(Emitter sprites, float perUnit, float size) => sprites with
    {
        RatePerUnit = perUnit,
        Offset = new(0, 0.06f, 0.05f),
        Scatter = new(0.06f, 0.02f, 0.1f),
        Size = (0.6f * size, size),
        Life = (0.3f, 0.5f),
        Speed = (0.2f, 0.7f),
        Spread = 50,
    };
}
