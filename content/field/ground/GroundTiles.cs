/*
 * Builds the solid tiles of a level, one new object per call. Solid gives each its layer and unit
 * box collider; Diggable then adds what breakable ground needs, while Bedrock and Frame add an
 * OtherTile instead. Meshes, materials and debris come from the theme's GroundLook and the shared
 * GroundMeshes, so a tile owns only its components.
 */
namespace Underlode.Content;

/// <summary>The solid tiles. A level has thousands, so each is one object and its fog.</summary>
internal sealed class GroundTiles(Theme theme)
{
    private readonly GroundLook _look = theme.Ground;

    private Ground EarthGround => new(GroundMeshes.Earth, _look.EarthDebris, Tuning.EarthHealth);
    private Ground StoneGround => new(GroundMeshes.Stone, _look.StoneDebris, Tuning.StoneHealth);

    public static SceneObject Solid(TileKind kind)
    {
        var tile = new SceneObject(kind.ToString()) { Layer = Layers.Ground };
        tile.Add(Collider.Box(Vector3.One));
        return tile;
    }

    public Tile Earth(TileKind kind, TargetType? treasure = null) => Diggable(kind, EarthGround, treasure);

    public Tile Stone(TileKind kind, TargetType? treasure = null) => Diggable(kind, StoneGround, treasure);

    public Tile Granite() => Diggable(TileKind.Granite, new Ground(_look.Granite, _look.GraniteDebris, Tuning.GraniteHealth));

    /// <summary>It lies in daylight and holds no treasure, so it needs no fog.</summary>
    public Tile Turf() => Diggable(TileKind.Turf, EarthGround with { Meshes = _look.Turf }, isFogged: false);

    public Tile Bedrock()
    {
        var tile = Solid(TileKind.Bedrock);
        var block = tile.Add(new VariedRenderer(Blocks.Bedrock) { Material = _look.Bedrock });
        var fog = FogCover.Over(tile, theme, block);
        // The fog's material is still the theme's plain one here, since FogCover picks its shade
        // on the first frame.
        return tile.Add(new OtherTile { MeshRenderer = block, _fowRenderer = fog, HidedMaterial = fog.Material });
    }

    public Tile Frame()
    {
        var tile = Solid(TileKind.Frame);
        // Neither mesh nor fog is added yet: FrameLook chooses by position, which the tile gets
        // only after it woke.
        tile.Add(new FrameLook(theme));
        return tile.Add(new OtherTile { HidedMaterial = _look.Fog });
    }

    private DestroyableTile Diggable(TileKind kind, Ground ground, TargetType? treasure = null, bool isFogged = true)
    {
        var (meshes, debris, health) = ground;
        // Scales the base health by the theme, before it is used as both maximum and starting
        // health, so that a tile begins whole.
        health *= theme.Hardness;
        var root = Solid(kind);
        var block = root.Add(new MeshRenderer { Mesh = meshes.Whole[0], Material = _look.Soil });
        // A treasure needs its own kind of tile, which BuriedTreasure builds from the same meshes,
        // block and health. Both kinds then get the settings below.
        var tile = treasure is { } type
            ? BuriedTreasure.Add(root, type, meshes, block, health, _look.Fog)
            : root.Add(new DestroyableTile
            {
                _meshFilter = block,
                MaxHealth = health,
                _variants = meshes.Whole,
                _destroyVariants = meshes.Damaged,
                HidedMaterial = _look.Fog,
            });

        tile.Health = health;
        tile.MeshRenderer = block;
        tile.DamageFX = root.Add(new ParticleEffect(debris.Hit));
        tile.DeathFX = root.Add(new ParticleEffect(debris.Break));
        // The fog comes after the block because it switches the block off as long as it lies
        // there. Without fog this stays null and the block is visible from the start.
        tile._fowRenderer = isFogged ? FogCover.Over(root, theme, block) : null;
        return tile;
    }

    private readonly record struct Ground(GroundMeshes Meshes, Debris Debris, float Health);
}
