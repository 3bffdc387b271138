/*
 * Describes the volcanic landscape as one Theme whose lava glows in the tufts, shrubs and peaks.
 * Limb makes the tapering pieces that Tree assembles, and Peak lays lava over a basalt cone.
 * Callers run these makers through the Theme's delegates. Scenery.Hazed leaves glowing vertices as
 * they are, so lava on a distant peak keeps its full colour while the rock around it fades.
 */
namespace Underlode.Content;

/// <summary>Burnt trees and smoking cones under a red evening sky, over rock that still glows.</summary>
internal static class Volcano
{
    /// <summary>
    /// Lava is read while Theme is being created, for Flecks and Weather, so this line has to stay
    /// above it.
    /// </summary>
    private static readonly Color Char = Color.Hex(0x3A2B36), Basalt = Color.Hex(0x5B3D52), Lava = Color.Hex(0xFF8A26);

    /// <summary>
    /// Haze is given here, which overrides the mix of Horizon and Zenith. The positive y in the
    /// weather's drift carries the sparks upward.
    /// </summary>
    public static readonly Theme Theme = new()
    {
        Name = "Volcano",
        Hardness = 2,
        Land = new(() => new(
            Color.Hex(0x7A5F6B), Color.Hex(0x4A3844), Color.Hex(0x9A8588), Color.Hex(0xC08F76), Palette.Flame,
            Land.Shaded(MapProps.Spires()), MapProps.Crystals(Palette.Ruby).ToMesh(),
            MapProps.Specks(Palette.Flame, Palette.Ink, Palette.Yellow).ToMesh(), MapProps.Volcano().ToMesh())
        {
            Smokes = true,
        }),
        Earth = Color.Hex(0xBF6B50),
        Stone = Color.Hex(0xA69CA8),
        Granite = Color.Hex(0x7C4C70),
        Flecks = Lava,
        FleckGlow = 0.9f,
        Bedrock = Color.Hex(0x564C54),
        Seams = Color.Hex(0xD9501E),
        Fog = Color.Hex(0x585274),
        BackWall = Color.Hex(0x5A2A2C),
        GrottoGlow = Color.Hex(0xFF8A1E),
        Growth = Color.Hex(0x7E6C84),
        Cliff = Color.Hex(0x8E6466),
        Hills = Color.Hex(0x35243C),
        Zenith = Color.Hex(0x6A2C72),
        Horizon = Color.Hex(0xFFA850),
        Haze = Color.Hex(0x8E4468),
        Clouds = Color.Hex(0xC9788A),
        Sun = Color.Hex(0xFFD98A),
        Weather = Flora.Specks(Materials.Light with { Color = Lava }, rate: 12, new Vector3(0.4f, 0.7f, 0)),
        Tree = Tree,
        Shrub = Shrub,
        Tuft = random => Flora.Blades(Lava, random).Scaled(0.75f).Glowing(0.7f),
        Peak = Peak,
    };

    /// <summary>
    /// Negative turns lean right and positive ones left. The last twig starts at (0.42, 1.15)
    /// because the right branch, leaving the trunk at 0.75 and leaning about 48 degrees, passes
    /// close to that point.
    /// </summary>
    private static Shape Tree(RandomSource random) => Shape.Of(
        Limb(0.2f, 2.3f).Turned(0, 0, random.Range(-6f, 6f)),
        Limb(0.1f, 1.1f).Turned(0, 0, random.Range(-55f, -40f)).At(0, 0.75f),
        Limb(0.09f, 0.95f).Turned(0, 0, random.Range(35f, 55f)).At(0, 1.1f),
        Limb(0.06f, 0.55f).Turned(0, 0, 5).At(0.42f, 1.15f));

    /// <summary>
    /// The crystal's foot at 0.3 lies within the large boulder, which reaches about 0.32 * 1.2 =
    /// 0.38 to the side, so it seems to grow out of the rock.
    /// </summary>
    private static Shape Shrub(RandomSource random) => Shape.Of(
        Flora.Boulder(0.32f, Basalt, random),
        Flora.Crystal(Lava, random).Turned(0, 0, -22).At(0.3f, 0, -0.1f),
        Flora.Boulder(0.17f, Char, random).At(0.55f, 0, -0.15f));

    private static Shape Peak(RandomSource random)
    {
        // Above 0.42 the radius shrinks from 0.62 to 0.2 over a height of 0.5, or 0.84 for each
        // unit. Flow relies on that slope, so change them together.
        var cone = Shapes.Lathe(10, (1.35f, 0), (0.62f, 0.42f), (0.2f, 0.92f)).Roughened(0.035f, random).Painted(Basalt);
        // The turns stay between -62 and 50 degrees, which keeps the flows on the side that faces
        // the camera. The random draws wait until the shapes are joined below, after the cone has
        // made its own.
        var flows = new[] { -52f, -8f, 40f }
            .Select(turn => Flow(random.Range(0.2f, 0.46f)).Turned(0, turn + random.Range(-10f, 10f)));
        // At 0.87 the cone's radius is about 0.24, so this band at 0.28 stands just outside the
        // rock and shows as a glowing rim.
        var crater = Shapes.Lathe(10, (0.28f, 0.87f), (0.22f, 0.96f));
        // The blend rises with height: 0 at y 0.5 gives red, and 0.92 at the rim's 0.96 gives
        // nearly full yellow.
        var lava = Shape.Of([crater, .. flows])
            .Painted(point => Color.Lerp(Color.Hex(0xF0481E), Color.Hex(0xFFC040), point.Y * 2 - 1));
        // Depth is flattened after joining, so the flows, placed for a round cone, still lie on
        // its slope.
        return (cone + lava.Glowing()).Scaled(1, 1, 0.6f);

        // The tip moves out 0.84 for each unit it drops, matching the cone's upper slope and
        // staying just above it. The longest, 0.46, ends at 0.44; one longer than 0.48 would pass
        // the bend at 0.42 and sink into the wider foot.
        static Shape Flow(float length) =>
            Shapes.Face(new(-0.06f, 0.9f, -0.26f), new(0.02f, 0.9f - length, -0.28f - length * 0.84f), new(0.06f, 0.9f, -0.26f));
    }

    /// <summary>
    /// The taper is quick at first, to 0.55 of the radius at 0.4 of the length, then runs to a
    /// point.
    /// </summary>
    private static Shape Limb(float radius, float length) =>
        Shapes.Lathe(5, (radius, 0), (radius * 0.55f, length * 0.4f), (0, length)).Painted(Char);
}
