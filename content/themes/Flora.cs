/*
 * Builds the shapes and the drifting specks that the themes share, with colours passed in by the
 * caller. The shapes draw their variation from the caller's random source, so adding or reordering
 * a draw changes whatever is made from that source afterwards. Each stands near the origin, which
 * lets callers scale and tilt it before moving it into place.
 */
namespace Underlode.Content;

/// <summary>The plants, rocks and mountains that several themes have, each in its own colours.</summary>
internal static class Flora
{
    /// <summary>
    /// The centre is raised by 0.35 of the radius while the half height is about 0.85, so roughly
    /// half a radius stays buried and no gap shows beneath.
    /// </summary>
    public static Shape Boulder(float radius, Color color, RandomSource random) =>
        Shapes.Rock(radius, random.Range(0, 1000), roughness: 0.18f).Scaled(1.2f, 0.85f, 1).At(0, radius * 0.35f).Painted(color);

    /// <summary>
    /// The range starts at -1 and counts three, giving leans of -1, 0 and 1: one blade to each side
    /// and one upright.
    /// </summary>
    public static Shape Blades(Color color, RandomSource random) => Shape.Of(Enumerable.Range(-1, 3).Select(lean =>
            Shapes.Flat(Outlines.Of(-0.035f, 0, 0.035f, 0, lean * 0.08f, random.Range(0.13f, 0.24f))).At(lean * 0.045f, 0)))
        .Painted(color);

    /// <summary>
    /// With five sides, a turn of up to 72 degrees covers every distinct pose. White grows with
    /// height, to 0.62 * 0.6 = 0.37 at the tip.
    /// </summary>
    public static Shape Crystal(Color color, RandomSource random) =>
        Shapes.Lathe(5, (0.07f, 0), (0.125f, 0.42f), (0, 0.62f)).Turned(0, random.Range(0f, 72f))
            .Painted(point => Color.Lerp(color, Color.White, point.Y * 0.6f)).Glowing(0.8f);

    /// <summary>
    /// Tiers shrink to 1, 0.78 and 0.56 and start at 0.45, 1.07 and 1.69, so each hides its tip in
    /// the next and the top is near 2.3. The level faces dropped are the caps between and beneath
    /// the parts.
    /// </summary>
    public static Shape Conifer(Color needles, Color tips, RandomSource random) => Shape.Of(
            Shapes.Cylinder(0.11f, 0.6f, sides: 5).At(0, 0.3f).Painted(Palette.DarkWood),
            Shape.Of(Enumerable.Range(0, 3).Select(tier =>
                (Shapes.Lathe(6, (0.8f, 0), (0.52f, 0.38f)).Painted(needles)
                    + Shapes.Cone(0.54f, 0.72f, 6).At(0, 0.38f).Painted(tips))
                .Without(normal => MathF.Abs(normal.Y) > 0.99f).Scaled(1 - tier * 0.22f).At(0, 0.45f + tier * 0.62f))))
        .Turned(0, random.Range(0f, 60f));

    /// <summary>Rough rings from the foot up, each of a radius, a height and the colour of the slope above it.</summary>
    public static Shape Mountain(RandomSource random, params (float Radius, float Y, Color Color)[] profile)
    {
        const int Sides = 9;
        // ConvertAll runs at once and fixes the random points, so two bands that share a ring meet
        // without a crack. The circle's y becomes depth, flattened to 0.6.
        var rings = Array.ConvertAll(profile, ring => Array.ConvertAll(Outlines.Circle(Sides, ring.Radius), point =>
            new Vector3(point.X * random.Range(0.88f, 1.12f), ring.Y + Ragged(ring), point.Y * 0.6f)));
        // The last ring has nothing above it and is closed with a flat lid instead of a wall.
        return Shape.Of(profile.Select((ring, i) =>
            (i + 1 < rings.Length ? Shapes.Walls(rings[i], rings[i + 1]) : Shapes.Face(rings[i])).Painted(ring.Color)));

        // Scaling by height and radius keeps the foot level at 0 and gathers a ring of radius 0
        // into one exact summit.
        float Ragged((float Radius, float Y, Color) ring) => ring.Y * ring.Radius * random.Range(-0.22f, 0.22f);
    }

    /// <summary>Specks that fill the air around the camera.</summary>
    public static Emitter Specks(Material material, float rate, Vector3 drift) => new()
    {
        Mesh = ParticleShapes.Puff,
        Material = material,
        Rate = rate,
        Life = (3, 5),
        Size = (0.06f, 0.13f),
        Speed = (0, 0.3f),
        Drift = drift,
        Scatter = new Vector3(16, 5, 1.5f),
        FacesCamera = true,
        SizeOverLife = new((0, 0), (0.15f, 1), (0.8f, 1), (1, 0)),
    };
}
