/*
 * Builds the pickups that hang in a cell. Each public method passes a configured perk, an emblem
 * and a colour to Add, which makes a touch zone for the perk, hangs the bubble and emblem on it
 * and attaches a Farewell. Meshes and burst style are built once and shared, so the colour comes
 * from the bubble's material and the effect's start colour.
 */
namespace Underlode.Content;

/// <summary>The pickups that float in a bubble: a heart, a pick and a sonar screen.</summary>
internal static class Perks
{
    private const float BubbleRadius = 0.42f;

    private static readonly Mesh Heart = Shrunk(Emblems.Heart()), Pick = Shrunk(Emblems.Pick()), Radar = Shrunk(Emblems.Radar());

    /// <summary>
    /// White, so that the material can colour it for each perk. The first ring fades by vertex:
    /// those at 0.28 are within 0.35 and get 0.08 opacity, those at 0.42 get 0.55.
    /// </summary>
    private static readonly Mesh Bubble = Shape.Of(
        Shapes.Ring(0.28f, BubbleRadius, sides: 16).Painted(point => Color.White.Faded(point.Length() > 0.35f ? 0.55f : 0.08f)),
        Shapes.Ring(BubbleRadius - 0.02f, BubbleRadius, sides: 16),
        Shapes.SoftDisc(BubbleRadius, sides: 8).Dyed(Color.White.Faded(0.6f))).Tinted().ToMesh();

    private static readonly ParticleStyle Pop = new(0, new Emitter
    {
        Mesh = ParticleShapes.Sparkle,
        Material = Materials.Light,
        Burst = 12,
        Life = (0.35f, 0.6f),
        Size = (0.2f, 0.4f),
        Speed = (2, 4),
        Drag = 4,
        Offset = new Vector3(0, 0, -0.7f),
        FacesCamera = true,
    });

    public static void AddHeal(SceneObject cell) =>
        Add(cell, new HealPerk { _healPercent = Tuning.HealPerkShare }, Heart, Color.Hex(0xFF9DB4));

    public static void AddPower(SceneObject cell) =>
        Add(cell, new PickPerk { _percent = Tuning.PowerPerkBonus, _delay = Tuning.PowerPerkSeconds }, Pick, Palette.Orange);

    public static void AddSonar(SceneObject cell) =>
        Add(cell, new SonarPerk { _radius = Tuning.SonarPerkRadius, _delay = Tuning.SonarPerkSeconds }, Radar, Palette.Teal);

    private static Mesh Shrunk(Shape emblem) => emblem.Scaled(0.28f).Glowing(0.6f).ToMesh();

    private static void Add(SceneObject cell, Perk perk, Mesh emblem, Color color)
    {
        var zone = Zones.AddTouch(cell, perk);
        zone.AddModel("Bubble", Bubble, Materials.Light with { Color = color }, new Vector3(0, 0, -0.05f));
        zone.AddModel("Emblem", emblem, at: new Vector3(0, 0, -0.2f)).Object.Add(new Hover { Height = 0.03f });
        // The effect sits on the cell, because the zone is already inactive when the burst has to
        // play.
        zone.Add(new Farewell(perk, cell.Add(new ParticleEffect(Pop) { StartColor = color })));
    }

    /// <summary>Pops the bubble when its perk is taken.</summary>
    private sealed class Farewell(Perk perk, ParticleEffect effect) : Component
    {
        protected override void OnDisable()
        {
            // A parent or scene that goes also disables this, but leaves the perk's own object
            // active, so nothing pops then.
            if (!perk.Object.IsActive)
                effect.Play();
        }
    }
}
