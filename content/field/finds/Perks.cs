namespace Underlode.Content;

/// <summary>The pickups that float in a bubble: a heart, a bolt of power and a sonar dish.</summary>
internal static class Perks
{
    private const float BubbleRadius = 0.42f;

    private static readonly Mesh Heart = Shapes.Prism(
            Outlines.Of(0, -0.25f, 0.23f, -0.02f, 0.27f, 0.1f, 0.22f, 0.2f, 0.11f, 0.23f, 0, 0.13f,
                -0.11f, 0.23f, -0.22f, 0.2f, -0.27f, 0.1f, -0.23f, -0.02f),
            depth: 0.2f, bevel: 0.06f)
        .Painted(Color.Hex(0xFF5470)).Glowing(0.55f).ToMesh();

    private static readonly Mesh Bolt = Shapes.Prism(
            Outlines.Of(-0.09f, -0.32f, 0.22f, 0.08f, 0.05f, 0.08f, 0.14f, 0.3f, -0.1f, 0.3f, -0.2f, -0.06f, -0.03f, -0.06f),
            depth: 0.14f, bevel: 0.03f)
        .Painted(Palette.Yellow).Glowing(0.65f).ToMesh();

    private static readonly Mesh Radar = Shape.Of(
        Shapes.Lathe(12, (0.25f, -0.07f), (0.29f, -0.03f), (0.29f, 0.05f)).Turned(90).Painted(Palette.Steel).Glowing(0.4f),
        Shapes.Flat(Outlines.Circle(12, 0.235f)).At(0, 0, -0.075f).Painted(Color.Hex(0x0C5A52)).Glowing(),
        Shape.Of(
            Shapes.Ring(0.115f, 0.14f, sides: 12),
            Shapes.Flat(Outlines.Of(0, 0, 0.21f, 0.08f, 0.16f, 0.16f, 0.08f, 0.21f)),
            Shapes.Flat(Outlines.Circle(6, 0.035f)),
            Shapes.Flat(Outlines.Circle(6, 0.03f)).At(-0.15f, -0.1f))
                .At(0, 0, -0.08f).Painted(Color.Hex(0x6CFFD0)).Glowing()).ToMesh();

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
        Add(cell, new PickPerk { _percent = Tuning.PowerPerkBonus, _delay = Tuning.PowerPerkSeconds }, Bolt, Palette.Orange);

    public static void AddSonar(SceneObject cell) =>
        Add(cell, new SonarPerk { _radius = Tuning.SonarPerkRadius, _delay = Tuning.SonarPerkSeconds }, Radar, Palette.Teal);

    private static void Add(SceneObject cell, Perk perk, Mesh emblem, Color color)
    {
        var zone = Zones.AddTouch(cell, perk);
        zone.AddModel("Bubble", Bubble, Materials.Light with { Color = color }, new Vector3(0, 0, -0.05f));
        zone.AddModel("Emblem", emblem, at: new Vector3(0, 0, -0.2f)).Object.Add(new Hover { Height = 0.03f });
        zone.Add(new Farewell(perk, cell.Add(new ParticleEffect(Pop) { StartColor = color })));
    }

    /// <summary>Pops the bubble when its perk is taken.</summary>
    private sealed class Farewell(Perk perk, ParticleEffect effect) : Component
    {
        protected override void OnDisable()
        {
            if (!perk.Object.IsActive)
                effect.Play();
        }
    }
}
