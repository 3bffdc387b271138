/*
 * Models the chest, its damage stages and its opening, and assembles them into a RewardTile. The
 * meshes are built once and shared by all chests, while Build makes the objects of one chest and
 * Opening adds the lid, scroll and rays under its body. As children of the body they go along when
 * the clip squashes it. The tile gets the intact and battered meshes, and the animator through its
 * controller; the Open trigger starts the clip.
 */
namespace Underlode.Content;

/// <summary>
/// The chest that holds a blueprint. Hits crack it and knock its lock askew, and then lower, but the lock stays on while
/// it takes hits: a chest without one reads as open. Then it springs open.
/// </summary>
internal static class Chest
{
    /// <summary>
    /// The contents sit at Floor + Height = -0.04, the rim of the box, so the body fills -0.5 to
    /// -0.04 of the cell. Negative z is towards the viewer: the front face lies at -0.12 - 0.33 =
    /// -0.45.
    /// </summary>
    private const float Width = 0.88f, Depth = 0.66f, Height = 0.46f, Floor = -0.5f, Ahead = -0.12f;
    private const float OpenDegrees = 75;
    private const int RayCount = 9;

    private static readonly Color Lacquer = Color.Hex(0xB83A3C);
    private static readonly Debris Splinters = new(Lacquer);
    private static readonly Mesh[] Whole = [Body(Lock())];

    /// <summary>
    /// From the least damaged to the most. Each stage keeps the cracks of the one before and adds
    /// another, while the lock tips the other way and further each time.
    /// </summary>
    private static readonly Mesh[] Battered =
    [
        Body(Lock().Turned(0, 0, 14) + Crack(-0.17f)),
        Body(Lock().Turned(0, 0, -38).At(0.02f, -0.05f) + Crack(-0.17f) + Crack(0.19f)),
        Body(Lock().Turned(0, 0, 62).At(0.05f, -0.09f) + Crack(-0.17f) + Crack(0.19f) + Crack(0.02f)),
    ];

    /// <summary>From its hinge at the origin.</summary>
    private static readonly Mesh Lid = Shape.Of(
        Vault(Width, 0).Painted(Lacquer),
        Vault(0.11f, 0.025f).At(0.32f, 0).Paired().Painted(Palette.Gold).Glowing(0.5f),
        Shapes.Box(Width + 0.04f, 0.06f, Depth + 0.04f).At(0, 0.02f).Painted(Palette.Gold).Glowing(0.5f),
        Shapes.Box(Width - 0.12f, 0.04f, Depth - 0.12f).Painted(Lacquer.Shaded(0.6f))).At(0, 0, -Depth / 2).ToMesh();

    private static readonly Mesh Scroll = Shape.Of(
        Shapes.Box(0.44f, 0.32f, 0.02f).Painted(Palette.Blue),
        Shapes.Cylinder(0.045f, 0.38f, sides: 5).At(0.23f, 0).Paired().Painted(Palette.Cream),
        Shapes.Ring(0.07f, 0.1f, sides: 6).At(0, 0, -0.015f)).Glowing(0.7f).ToMesh();

    /// <summary>
    /// Nine wedges, 40 degrees apart, each about 23 degrees wide, which leaves gaps between the
    /// beams. They fade with distance from the centre.
    /// </summary>
    private static readonly Mesh Rays = Shape.Of(Enumerable.Range(0, RayCount)
            .Select(i => Shapes.Flat(Outlines.Of(0, 0, 0.2f, 1, -0.2f, 1)).Turned(0, 0, i * 360f / RayCount)))
        .Painted(point => Palette.Gold.Faded(1 - point.Length())).ToMesh();

    public static Tile Build(Theme theme)
    {
        var root = GroundTiles.Solid(TileKind.Chest);
        var contents = root.AddChild("Contents", new Vector3(0, Floor + Height, Ahead));
        var body = contents.AddModel("Body", Whole[0], Materials.Rimmed);
        Glows.Add(contents, Palette.Gold.Faded(0.55f), size: 1.5f, new Vector3(0, 0.1f, 0.45f));

        // Outside the contents: a blast can open a chest that is still under fog.
        var animator = root.Add(Opening(body.Object));
        // The initialiser runs before the outer Add, so the controller, the damage effect and the
        // fog are in place when the tile itself joins the root.
        return root.Add(new RewardTile
        {
            _meshFilter = body,
            MeshRenderer = body,
            MaxHealth = Tuning.ChestHealth,
            Health = Tuning.ChestHealth,
            _variants = Whole,
            _destroyVariants = Battered,
            _animationController = root.Add(new AnimationController { _animator = animator }),
            DamageFX = contents.Add(new ParticleEffect(Splinters.Hit) { StartColor = Palette.Cream }),
            _fowRenderer = FogCover.Over(root, theme, contents: contents),
            HidedMaterial = theme.Ground.Fog,
        });
    }

    private static Animator Opening(SceneObject body)
    {
        // The hinge is the back edge of the rim. The mesh is shifted forward by the same half
        // depth, so that the lid covers the box and turns about that edge.
        var lid = body.AddModel("Lid", Lid, Materials.Rimmed, new Vector3(0, 0, Depth / 2)).Object;
        var prize = body.AddModel("Blueprint", Scroll).Object;
        var rays = prize.AddModel("Rays", Rays, Materials.Light, new Vector3(0, 0, 0.05f)).Object;
        // Hides the scroll, and the rays that are its children, until the clip scales them up.
        prize.LocalScale = Vector3.Zero;

        // The lid waits, overshoots and settles: 75 * 1.15 is about 86 degrees at 0.2, then 67.5
        // at 0.3, then 75.
        var swing = new Curve((0, 0), (0.08f, 0), (0.2f, 1.15f), (0.3f, 0.9f), (0.38f, 1));
        var squash = new Curve((0, 1), (0.07f, 0.8f), (0.17f, 1.12f), (0.3f, 1));
        // Starts after the lid has begun to move, and ends at 0, so the scroll is gone when the
        // clip is over. It also drives the push towards the viewer, which peaks at 0.65 * 1.15,
        // about 0.75.
        var rise = new Curve((0.14f, 0), (0.35f, 1.15f), (0.45f, 1), (0.85f, 1.1f), (1, 0));
        var open = new AnimationClip("Open", 1.3f, (pose, t) => pose
            .Turn(lid, OpenDegrees * swing.Evaluate(t))
            .Scale(body, new Vector3(1, squash.Evaluate(t), 1))
            .Scale(prize, rise.Evaluate(t))
            .Move(prize, 0, 0.85f * Ease.OutQuad(MathF.Min(2 * t, 1)), -0.65f * rise.Evaluate(t))
            .Turn(rays, 0, 0, 90 * t));
        // The Closed clip moves nothing, and no transition leads back to it, so a chest opens
        // once. Whatever else the clip is made to move belongs in this list too.
        return new Animator([body, lid, prize, rays], new AnimationClip("Closed", 1, static (_, _) => { }))
        {
            Transitions = [new Transition(open) { Trigger = AnimatorParameters.Open, Blend = 0 }],
        };
    }

    /// <summary>With its top at the origin.</summary>
    private static Mesh Body(Shape front) => Shape.Of(
        Shapes.Box(Width, Height, Depth).At(0, -Height / 2).Painted(Lacquer.Shaded(0.88f)),
        Shapes.Box(Width - 0.1f, 0.01f, Depth - 0.1f).Painted(Palette.Ink),
        Shapes.Box(Width + 0.005f, 0.02f, Depth + 0.005f).At(0, -0.21f).Painted(Palette.DarkWood),
        Shapes.Box(0.11f, Height - 0.01f, Depth + 0.05f).At(0.32f, -Height / 2).Paired().Painted(Palette.Gold).Glowing(0.5f),
        Shapes.Box(Width + 0.04f, 0.07f, Depth + 0.04f).At(0, 0.035f - Height).Painted(Palette.Gold).Glowing(0.5f),
        front.At(0, -0.04f, -Depth / 2)).Without(normal => normal.Z > 0.9f).ToMesh();

    private static Shape Lock() =>
        Shapes.Prism(Outlines.Of(-0.11f, 0.1f, -0.11f, -0.08f, 0, -0.16f, 0.11f, -0.08f, 0.11f, 0.1f), 0.12f, 0.02f)
            .Painted(Palette.Steel).Glowing(0.3f)
        + Shapes.Flat(Outlines.Of(-0.035f, 0.04f, 0, -0.09f, 0.035f, 0.04f)).At(0, 0, -0.065f).Painted(Palette.Ink);

    /// <summary>
    /// Stands 0.006 in front of the box, which clears the dark band that sticks out by 0.0025. Its
    /// lowest point, 0.37 below the rim, stays above the gold foot.
    /// </summary>
    private static Shape Crack(float x) =>
        Shapes.Flat(Outlines.Of(-0.03f, 0.04f, 0.01f, -0.1f, -0.04f, -0.17f, 0.02f, -0.33f, 0, -0.18f,
            0.05f, -0.1f, 0.03f, 0.04f))
            .At(x, 0, -0.006f).Painted(Palette.Ink);

    /// <summary>
    /// The arch is drawn in depth and height, extruded by the width, then turned to run across the
    /// chest. A strap with proud 0.025 stands out from the lid by that much at the front, back and
    /// top.
    /// </summary>
    private static Shape Vault(float width, float proud)
    {
        float z = Depth / 2 + proud, y = 0.34f + proud;
        return Shapes.Prism(Outlines.Of(-z, 0, z, 0, z, y * 0.45f, z * 0.55f, y, -z * 0.55f, y, -z, y * 0.45f), width)
            .Turned(0, 90);
    }
}
