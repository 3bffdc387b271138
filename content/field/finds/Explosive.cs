/*
 * Furnishes a cell with a lit bomb and holds the emitters of its fuse and blast. Add hangs the
 * model, fuse and glow in the cell, gives the Bomb component its curve, effect and overlap sphere,
 * and hands it to a BombPerk in a touch zone. OpenTiles.Cell calls Add with the cell's contents,
 * which its fog covers. The emitters are variations on Flash, Fire and Sparks, which therefore
 * have to be declared before Fuse and Blast.
 */
namespace Underlode.Content;

/// <summary>The bomb that lies in a cell with its fuse lit, and its blast.</summary>
internal static class Explosive
{
    private const float Radius = 0.27f;

    /// <summary>
    /// Follows from Model: the fuse's upper end, after its own turn of -25 degrees and the whole
    /// bomb's of -24, comes to about (0.25, 0.39). Move this along when either changes, or the
    /// sparks leave the fuse.
    /// </summary>
    private static readonly Vector3 FuseTip = new(0.24f, 0.37f, 0);
    private static readonly Material Casing = new() { Rim = Color.Hex(0xFF5A2A), FresnelPower = 2.2f };
    /// <summary>
    /// Three swells, each of the first two sinking back a little before the next goes further.
    /// </summary>
    private static readonly Curve Swelling = new((0, 0), (0.25f, 0.45f), (0.4f, 0.25f), (0.65f, 0.75f), (0.8f, 0.55f), (1, 1));

    private static readonly Mesh Model = Shape.Of(
        Shapes.Sphere(Radius, sides: 10, bands: 7).Painted(Color.Hex(0x353345)),
        Shapes.Cylinder(Radius + 0.005f, 0.1f, sides: 10).Painted(Palette.Red).Glowing(0.5f),
        Shapes.Cylinder(0.085f, 0.1f, sides: 6).At(0, Radius).Painted(Palette.Gold),
        Shapes.Cylinder(0.025f, 0.17f, sides: 4).Turned(0, 0, -25).At(0.03f, Radius + 0.11f).Painted(Palette.Cream),
        Shapes.Flat(Outlines.Circle(6, 0.045f)).At(-0.12f, 0.11f, -0.235f).Glowing(0.7f)).Turned(0, 0, -24).ToMesh();

    /// <summary>
    /// The mesh is 1 across, so the disc grows to three blast radii in width and reaches half a
    /// radius beyond the blast.
    /// </summary>
    private static readonly Emitter Flash = new()
    {
        Mesh = ParticleShapes.Glow,
        Material = Materials.Light with { Color = Color.Hex(0xFFD98A) },
        Burst = 1,
        Life = (0.25f, 0.25f),
        Size = (Tuning.BombRadius * 3, Tuning.BombRadius * 3),
        Offset = new Vector3(0, 0, -1.2f),
        FacesCamera = true,
        SizeOverLife = new((0, 0.5f), (0.3f, 1)),
        AlphaOverLife = new((0.3f, 1), (1, 0)),
    };

    private static readonly Emitter Fire = new()
    {
        Mesh = ParticleShapes.Puff,
        Material = Materials.Haze with { Color = Palette.Flame },
        Burst = 14,
        Life = (0.35f, 0.55f),
        Size = (0.8f, 1.4f),
        Speed = (4, 11),
        Drag = 6,
        Offset = new Vector3(0, 0, -0.9f),
        FacesCamera = true,
        SizeOverLife = new((0, 0.4f), (0.3f, 1), (1, 0)),
    };

    private static readonly Emitter Sparks = new()
    {
        Mesh = ParticleShapes.Sparkle,
        Material = Materials.Light with { Color = Palette.Yellow },
        Life = (0.15f, 0.3f),
        Size = (0.1f, 0.22f),
        Speed = (0.2f, 0.8f),
        Spin = 300,
        FacesCamera = true,
    };

    private static readonly ParticleStyle Fuse = new(1, Sparks with { Rate = 18 });

    /// <summary>
    /// Layered by depth, with the nearest at the lowest z: smoke at -0.8, flames at -0.9, their
    /// yellow core at -1, then sparks, ring and flash at -1.2. The smoke lives for up to 1, against
    /// 0.55 for the flames, so it is what remains.
    /// </summary>
    private static readonly ParticleStyle Blast = new(
        0.1f,
        Fire with
        {
            Material = Materials.Haze with { Color = Color.Hex(0x5A5060).Faded(0.75f) },
            Life = (0.6f, 1),
            Drift = new Vector3(0, 2, 0),
            Offset = new Vector3(0, 0, -0.8f),
        },
        Fire,
        Fire with
        {
            Material = Fire.Material with { Color = Palette.Yellow },
            Burst = 8,
            Speed = (1, 6),
            Offset = new Vector3(0, 0, -1),
        },
        Sparks with { Burst = 20, Life = (0.4f, 0.7f), Size = (0.2f, 0.45f), Speed = (6, 12), Drag = 3, Offset = Flash.Offset },
        Flash with { Mesh = ParticleShapes.Ring, Life = (0.35f, 0.35f), SizeOverLife = new((0, 0.1f), (0.5f, 0.7f), (1, 0.85f)) },
        Flash);

    public static void Add(SceneObject cell)
    {
        var casing = cell.AddModel("Bomb", Model, Casing, new Vector3(0, -0.1f, -0.1f));
        var body = casing.Object;
        body.AddLoop("Fuse", Fuse, FuseTip);
        Glows.Add(body, Palette.Flame.Faded(0.5f), size: 1.15f, new Vector3(0, 0.05f, 0.2f));
        // Reach, growth and the flash's size all come from BombRadius, and damage is multiplied by
        // it, so changing that one number also changes how hard the bomb hits.
        var bomb = body.Add(new Bomb
        {
            growCurve = Swelling,
            fx = body.Add(new ParticleEffect(Blast)),
            _overlap = cell.Add(new SphereOverlap { _radius = Tuning.BombRadius, _layerMask = Layers.Blasted }),
            _damage = Tuning.BombDamageEach * Tuning.BombRadius,
            _maxRadius = Tuning.BombRadius,
            _meshRenderer = casing,
        });
        Zones.AddTouch(cell, new BombPerk { _bomb = bomb });
    }
}
