namespace Underlode.Content;

/// <summary>Shows a found treasure: set in the face of its tile, and afloat in the gap once that is broken.</summary>
internal sealed class BuriedTreasure : Component, IEveryFrame
{
    private const float InFace = Blocks.Front - 0.05f, Afloat = -0.2f;
    private const float LoosenSeconds = 0.25f, SwayDegrees = 35, BobHeight = 0.06f;

    private static readonly Mesh[] Hollows = [.. Enum.GetValues<TargetType>().Select(Hollow)];
    private static readonly Mesh Halo = Shapes.SoftDisc(0.7f).Dyed(Color.White.Faded(0.75f)).Tinted().ToMesh();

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

    public static ContentedTile Add(
        SceneObject root, TargetType type, GroundMeshes meshes, MeshRenderer block, float health, Material fog)
    {
        var treasure = root.Attach(new SceneObject("Treasure") { Layer = Layers.Treasure, IsActive = false });
        treasure.Add(Collider.Sphere(Tuning.TreasureRadius, isTrigger: true));
        var mount = treasure.AddModel("Mount", Hollows[(int)type], Materials.Unlit, Vector3.UnitZ * InFace);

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
        var jewel = mount.Object.AddModel("Jewel", Treasures.MeshOf(type)).Object;
        treasure.Add(new BuriedTreasure { Tile = tile, Mount = mount, Jewel = jewel });
        return tile;
    }

    public void OnFrame()
    {
        if (Tile.Health > 0)
            return;

        if (_loose == 0)
            (Mount.Mesh, Mount.Material) = (Halo, Materials.Light with { Color = Treasures.ColorOf(Tile.GetContentType()) });

        _loose += Runtime.Clock.Delta;
        float freed = Ease.OutQuad(MathF.Min(_loose / LoosenSeconds, 1));
        Mount.Object.LocalPosition = new Vector3(0, MathF.Sin(_loose * 3) * BobHeight, float.Lerp(InFace, Afloat, freed));
        Jewel.LocalRotation = Rotations.Euler(0, MathF.Sin(_loose * 2.2f) * SwayDegrees, 0);
    }

    // A blast finds treasure beyond the sonar's reach, where it would stick out of the fog.
    protected override void OnEnable() => Tile.Show();

    /// <summary>A dark line around the jewel, so that it stands out from ground of any colour, however cracked.</summary>
    private static Mesh Hollow(TargetType type) => new Shape(Treasures.MeshOf(type).Vertices.ToArray())
        .Without(normal => normal.Z >= 0).Scaled(1.2f, 1.17f, 0.01f).Painted(Treasures.ColorOf(type).Shaded(0.2f)).ToMesh();
}
