namespace Underlode.Content;

/// <summary>Shows a treasure that has been found: set in the face of its tile, and afloat in the gap once that is broken.</summary>
internal sealed class BuriedTreasure : Component, IEveryFrame
{
    private const float InFace = Blocks.Front - 0.05f, Afloat = -0.2f;
    private const float LoosenSeconds = 0.25f, SwayDegrees = 35, BobHeight = 0.06f;

    /// <summary>A dark hollow behind the jewel, so that it stands out from ground of any colour, however cracked.</summary>
    private static readonly Mesh Hollow = Shapes.Ring(0, 0.39f, sides: 8)
        .Painted(point => Color.White.Shaded(point == Vector3.Zero ? 0.7f : 0.13f)).Tinted().ToMesh();

    private static readonly Mesh Halo = Shapes.SoftDisc(0.7f).Dyed(Color.White.Faded(0.75f)).Tinted().ToMesh();

    private static readonly (Material Hollow, Material Halo)[] Tints =
    [
        .. Enum.GetValues<TargetType>().Select(Treasures.ColorOf)
            .Select(color => (Materials.Unlit with { Color = color }, Materials.Light with { Color = color })),
    ];

    private static readonly ParticleStyle Glints = new(0.8f, new Emitter
    {
        Mesh = ParticleShapes.Sparkle,
        Material = Materials.Light,
        Burst = 2,
        Rate = 3,
        Life = (0.4f, 0.6f),
        Size = (0.22f, 0.4f),
        Offset = new Vector3(0, 0.05f, -0.25f),
        Scatter = new Vector3(0.26f, 0.26f, 0),
        FacesCamera = true,
        SizeOverLife = new((0, 0), (0.35f, 1), (1, 0)),
    });

    private float _loose;

    public required ContentedTile Tile { get; init; }
    public required MeshRenderer Mount { get; init; }
    public required SceneObject Jewel { get; init; }

    public static ContentedTile Add(SceneObject root, TargetType type, GroundMeshes meshes, MeshRenderer block, float health, Material fog)
    {
        var treasure = root.Attach(new SceneObject("Treasure") { Layer = Layers.Treasure, IsActive = false });
        treasure.Add(Collider.Sphere(Tuning.TreasureRadius, isTrigger: true));
        var mount = treasure.AddModel("Mount", Hollow, Tints[(int)type].Hollow, Vector3.UnitZ * InFace);

        var tile = root.Add(new ContentedTile
        {
            _meshFilter = block,
            MaxHealth = health,
            _variants = meshes.Whole,
            _destroyVariants = meshes.Damaged,
            _semiMesh = meshes.Socket,
            _pickable = treasure.Add(new Pickable { _objectType = type }),

            // Not under the treasure: it is played just before that is activated.
            _contentFX = root.AddEffect("Glints", Glints, Vector3.UnitZ * InFace),
            HidedMaterial = fog,
        });
        treasure.Add(new BuriedTreasure { Tile = tile, Mount = mount, Jewel = mount.Object.AddModel("Jewel", Treasures.MeshOf(type)).Object });
        return tile;
    }

    public void OnFrame()
    {
        if (Tile.Health > 0)
            return;

        if (_loose == 0)
            (Mount.Mesh, Mount.Material) = (Halo, Tints[(int)Tile.GetContentType()].Halo);

        _loose += Runtime.Clock.Delta;
        float freed = Ease.OutQuad(MathF.Min(_loose / LoosenSeconds, 1));
        Mount.Object.LocalPosition = new Vector3(0, MathF.Sin(_loose * 3) * BobHeight, float.Lerp(InFace, Afloat, freed));
        Jewel.LocalRotation = Rotations.Euler(0, MathF.Sin(_loose * 2.2f) * SwayDegrees, 0);
    }

    // A blast finds treasure beyond the sonar's reach, where it would stick out of the fog.
    protected override void OnEnable() => Tile.Show();
}
