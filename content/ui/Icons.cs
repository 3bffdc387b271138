/*
 * Builds the interface's pictures out of small 3D shapes and keeps each sprite in its property's
 * backing field, so the work is done on the first read and later reads return the same sprite.
 * Most shapes go through the private Of, which turns them into a mesh with an ink outline; Rays
 * builds its own sprite in a see-through material instead. Slab, Plus, Arch and the other helpers
 * return plain shapes or outlines for the properties to combine. Negative z points toward the
 * viewer, so details that must show carry a negative z offset.
 */
using static Underlode.Content.Shapes;

namespace Underlode.Content;

/// <summary>The interface's own pictures, each made when it is first asked for. Items and treasure bring theirs.</summary>
internal static class Icons
{
    /// <summary>
    /// Thickness of the flat pieces. Lock and FirstAid also use it as the distance by which a
    /// detail is moved toward the viewer.
    /// </summary>
    private const float Depth = 0.4f;

    public static Sprite Heart => field ??= Of(Emblems.Heart());

    /// <summary>
    /// The halves move 0.08 apart and lean outward by 9 degrees each, so the crack widens toward
    /// the top.
    /// </summary>
    public static Sprite BrokenHeart => field ??= Of(
        HalfHeart(-1).Turned(0, 0, 9).At(-0.08f, 0) + HalfHeart(1).Turned(0, 0, -9).At(0.08f, 0));

    public static Sprite Pick => field ??= Of(Emblems.Pick());

    /// <summary>
    /// Laid out upright and turned as a whole at the end, so the parts can be placed along one
    /// axis. The guard is 0.5 deep against the blade's 0.4 and so stands out in front of it.
    /// </summary>
    public static Sprite Sword => field ??= Of(Shape.Of(
        Slab(Palette.Steel.Shaded(1.1f), 0.17f, -0.24f, -0.3f, 0.24f, -0.3f, 0.27f, 0.85f, 0, 1.25f, -0.27f, 0.85f),
        Box(0.22f, 0.5f, 0.22f, 0.05f).At(0, -0.65f).Painted(Palette.DarkWood),
        (Box(0.95f, 0.24f, 0.5f, 0.08f).At(0, -0.35f) + Sphere(0.2f).At(0, -0.95f)).Painted(Palette.Gold)).Turned(0, 0, -45));

    public static Sprite Speed => field ??= Of(Slab(
        Palette.Yellow, 0.09f, 0.55f, 1, -0.2f, 1, -0.7f, -0.15f, -0.12f, -0.15f, -0.35f, -1.05f, 0.75f, 0.32f, 0.17f, 0.32f));

    public static Sprite Radar => field ??= Of(Emblems.Radar());

    /// <summary>
    /// The shackle's legs end at 0.5 - 0.4 = 0.1, below the body's top at 0.25, so they sink into
    /// it. The body's front is at z -0.3, and the keyhole at -0.4 lies clear of it.
    /// </summary>
    public static Sprite Lock => field ??= Of(Shape.Of(
        Prism(Arch(0.32f, 0.6f, legs: 0.4f), 0.3f, 0.07f).At(0, 0.5f).Painted(Palette.Steel),
        Box(1.6f, 1.2f, 0.6f, 0.16f).At(0, -0.35f).Painted(Palette.Gold),
        (Ring(0, 0.19f).At(0, 0.1f) + Box(0.16f, 0.4f, 0.01f).At(0, -0.1f)).At(0, -0.32f, -Depth).Painted(Palette.Ink)));

    public static Sprite ArrowDown => field ??= Of(
        Slab(Palette.Yellow, 0.13f, -0.4f, 1, 0.4f, 1, 0.4f, 0.1f, 0.95f, 0.1f, 0, -1, -0.95f, 0.1f, -0.4f, 0.1f));

    public static Sprite Check => field ??= Of(
        Slab(Palette.Green, 0.1f, -1, 0.05f, -0.58f, 0.45f, -0.25f, 0.1f, 0.6f, 0.95f, 1.02f, 0.53f, -0.25f, -0.75f));

    /// <summary>
    /// Turning the plus by 45 degrees makes the diagonal cross.
    /// </summary>
    public static Sprite Cross => field ??= Of(Plus(0.24f).Turned(0, 0, 45).Glowing());

    public static Sprite Star => field ??= Of(Prism(Outlines.Star(5, 0.55f, 1), 0.7f, 0.3f).Painted(Palette.Yellow));

    /// <summary>
    /// The plus is scaled before it is moved, so it becomes 0.88 across while its offset toward the
    /// viewer stays whole.
    /// </summary>
    public static Sprite FirstAid => field ??= Of(
        Emblems.Heart() + Plus(0.33f).Scaled(0.44f).At(0, 0.02f, -Depth).Glowing());

    /// <summary>
    /// The parts stack toward the viewer: the flap's front is at z -0.5, the strap reaches -0.6 and
    /// the buckle -0.7. The side pocket is moved to x 0.8 before Paired mirrors it, as the mirror
    /// needs it off the centre.
    /// </summary>
    public static Sprite Backpack => field ??= Of(Shape.Of(
        Prism(Arch(0.2f, 0.38f, legs: 0.2f), 0.2f).At(0, 0.85f).Painted(Palette.DarkWood),
        Box(0.5f, 0.85f, 0.5f, 0.12f).At(0.8f, -0.42f).Paired().Painted(Palette.DarkWood),
        Box(1.6f, 1.8f, 0.8f, 0.22f).At(0, -0.05f).Painted(Palette.Wood),
        Box(1.7f, 0.9f, 1, 0.22f).At(0, 0.45f).Painted(Palette.Orange),
        Box(0.28f, 0.9f, 0.1f).At(0, 0, -0.55f).Painted(Palette.DarkWood),
        Box(0.5f, 0.42f, 0.2f, 0.08f).At(0, -0.05f, -0.6f).Painted(Palette.Yellow)).Turned(-8, 12));

    /// <summary>
    /// The foot is half an outline, mirrored at x 0. Its bevel is 0 because a bevel would cut a
    /// groove where the halves meet.
    /// </summary>
    public static Sprite Anvil => field ??= Of(Shape.Of(
        Slab(Palette.Iron.Shaded(1.3f), 0, 0, -0.7f, 0.7f, -0.7f, 0.7f, -0.45f, 0.3f, -0.25f, 0.3f, 0.2f, 0, 0.2f).Paired(),
        Slab(Palette.Steel, 0.07f, -1.15f, 0.6f, -0.55f, 0.1f, 0.7f, 0.1f, 1, 0.3f, 1, 0.6f).Scaled(1, 1, 1.4f)).Turned(-14));

    /// <summary>A plan on blue paper.</summary>
    public static Sprite Blueprint => field ??= Of(Shape.Of(
        Paper,
        Emblems.Pick().Scaled(0.55f, 0.55f, 0.01f).At(0.04f, -0.05f, -0.1f).Painted(Color.White).Glowing()).Turned(0, 0, 10));

    /// <summary>The plan's paper alone, to carry a picture of its own.</summary>
    public static Sprite BlankBlueprint => field ??= Of(Paper.Turned(0, 0, 10));

    /// <summary>A mouse pointer.</summary>
    public static Sprite Pointer => field ??= Of(
        Slab(Color.White, 0.05f, 0, 0, 0, -1.6f, 0.4f, -1.25f, 0.68f, -1.85f, 0.98f, -1.7f, 0.7f, -1.13f, 1.2f, -1.1f)
            .Glowing(0.5f));

    /// <summary>The notched left end of a ribbon, white to take a tint.</summary>
    public static Sprite RibbonEnd => field ??= Of(Flat(Outlines.Of(-1, -0.8f, 1, -0.8f, 1, 0.8f, -1, 0.8f, -0.5f, 0)).Glowing());

    /// <summary>White beams that fade outward.</summary>
    public static Sprite Rays => field ??= new ModelSprite(new ModelSprite.Part(
        Shape.Of(Enumerable.Range(0, 12).Select(i => Flat(Outlines.Of(0, 0, 0.15f, 1, -0.15f, 1)).Turned(0, 0, 30 * i)))
            .Painted(point => Color.White.Faded(point == Vector3.Zero ? 1 : 0)).ToMesh(),
        Materials.Haze,
        Matrix4x4.Identity));

    /// <summary>The tiles that a blow of each type lands on, for a miner who stands to their left.</summary>
    public static Sprite Of(AttackType type) => Blows[(int)type];

    /// <summary>
    /// Indexed by the numeric value of AttackType, so the order here must follow that enum, and a
    /// value above 2 throws. The orange tile sits at the origin in each picture; the second adds
    /// the tile to its right, the third those above and below.
    /// </summary>
    private static Sprite[] Blows => field ??=
    [
        Of(Struck(Palette.Orange)),
        Of(Struck(Palette.Orange) + Struck(Palette.Yellow).At(1, 0)),
        Of(Struck(Palette.Orange) + Struck(Palette.Yellow).At(0, 1) + Struck(Palette.Yellow).At(0, -1)),
    ];

    /// <summary>
    /// Built anew on every read, as the two blueprint sprites keep their own results. The roll is
    /// 1.75 long against the sheet's 1.5, so it sticks out 0.125 at both ends.
    /// </summary>
    private static Shape Paper => Shape.Of(
        Box(1.7f, 1.5f, 0.1f).Painted(Palette.Blue), Cylinder(0.2f, 1.75f).At(-0.85f, 0).Painted(Palette.Diamond));

    /// <summary>
    /// Makes a new mesh and sprite on each call, so callers store the result.
    /// </summary>
    private static ModelSprite Of(Shape shape) =>
        new(new ModelSprite.Part(shape.ToMesh(), Material.Default, Matrix4x4.Identity)) { Outline = Palette.Ink };

    /// <summary>
    /// The numbers are x and y in turn, so their count must be even. Outlines run either way round:
    /// ArrowDown goes clockwise, the sword's blade anticlockwise.
    /// </summary>
    private static Shape Slab(Color color, float bevel, params float[] outline) =>
        Prism(Outlines.Of(outline), Depth, bevel).Painted(color);

    /// <summary>
    /// Slightly under one unit wide, so neighbours placed one unit apart keep a gap of 0.08.
    /// </summary>
    private static Shape Struck(Color color) => Box(0.92f, 0.92f, Depth, 0.14f).Painted(color);

    private static Shape Plus(float halfWidth) => Box(2, 2 * halfWidth, 0.3f, 0.08f) + Box(2 * halfWidth, 2, 0.3f, 0.08f);

    /// <summary>
    /// Side is -1 or 1 and mirrors the lobe alone. The jagged edge has the same points for both
    /// halves, so they would fit together if closed up. That edge runs downward, so the lobe's
    /// points must end at the top, or the outline would cross itself.
    /// </summary>
    private static Shape HalfHeart(float side) => Prism(
        [
            .. Emblems.HeartLobe.Select(point => point with { X = side * point.X }),
            .. Outlines.Of(-0.16f, 0.2f, 0.14f, -0.1f, -0.1f, -0.45f),
        ],
        0.5f,
        0.12f).Painted(Palette.Red);

    /// <summary>The upper half of a ring, on two straight legs.</summary>
    private static Vector2[] Arch(float inner, float outer, float legs)
    {
        // Seven points, 30 degrees apart, cover 0 to 180. The outline goes over the outer bend
        // from right to left and returns along the inner one, hence the reversal, to form a single
        // closed loop.
        var bend = Enumerable.Range(0, 7).Select(i => Vectors.FromAngleXY(30 * i).XY()).ToArray();
        return
        [
            new(outer, -legs), .. bend.Select(point => point * outer), new(-outer, -legs),
            new(-inner, -legs), .. bend.Reverse().Select(point => point * inner), new(inner, -legs),
        ];
    }
}
