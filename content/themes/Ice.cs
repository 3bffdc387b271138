/*
 * Describes the snowy landscape as one Theme, mostly by passing its own colours to the makers in
 * Flora. Firs and peaks are lambdas over Flora.Conifer and Flora.Mountain, and Shrub joins a snowy
 * boulder with two ice crystals. These run when a caller asks for a shape, whereas the colours are
 * read as the Theme is created.
 */
namespace Underlode.Content;

/// <summary>Snow and firs under a cold sky, over blue ice.</summary>
internal static class Ice
{
    /// <summary>
    /// These two are read inside lambdas, when a tree or a peak is made.
    /// </summary>
    private static readonly Color Needles = Color.Hex(0x2F8A7C), Crag = Color.Hex(0x7C8FCB);
    /// <summary>
    /// Theme takes both directly, for Earth and Growth, so they have to be set before it.
    /// </summary>
    private static readonly Color Glass = Color.Hex(0x8FD2F5), Snow = Color.Hex(0xE4F0FC);

    /// <summary>
    /// Haze is not given, so Theme mixes it from Horizon and Zenith. The peak's last ring has
    /// radius 0, which puts its summit at exactly 1.25.
    /// </summary>
    public static readonly Theme Theme = new()
    {
        Name = "Ice",
        Hardness = 1.75f,
        Land = new(() => new(
            Color.Hex(0xE9F5FF), Color.Hex(0x7FB4E0), Color.Hex(0xC2E8FA), Color.Hex(0x8CA8D2), Color.Hex(0x86D8F8),
            Land.Shaded(MapProps.Pine()), MapProps.Crystals(Color.Hex(0x7FD4FA)).ToMesh(),
            MapProps.Specks(Palette.Diamond, Palette.Steel, Palette.Diamond).ToMesh(), MapProps.Peaks().ToMesh())),
        Earth = Glass,
        Stone = Color.Hex(0xB4B0CC),
        Granite = Color.Hex(0x3F5FC0),
        Flecks = Color.Hex(0x8FB4F5),
        Bedrock = Color.Hex(0x54545F),
        Seams = Color.Hex(0x5C9CC4),
        Fog = Color.Hex(0x465E8A),
        BackWall = Color.Hex(0x1B5462),
        GrottoGlow = Color.Hex(0xE08CFF),
        Growth = Snow,
        Cliff = Color.Hex(0xA3C4E8),
        Hills = Color.Hex(0x8FB0E6),
        Zenith = Color.Hex(0x4F80E6),
        Horizon = Color.Hex(0xDDE4FF),
        Sun = Color.White,
        Weather = Flora.Specks(Materials.Haze, rate: 26, new Vector3(-0.3f, -0.9f, 0)),
        Tree = random => Flora.Conifer(Needles, Snow, random),
        Shrub = Shrub,
        Tuft = random => Shapes.Cone(0.17f, random.Range(0.08f, 0.13f), sides: 5).Painted(Snow),
        Peak = random =>
            Flora.Mountain(random, (1.05f, 0, Crag), (0.68f, 0.42f, Crag), (0.38f, 0.78f, Color.White), (0, 1.25f, Color.White)),
    };

    /// <summary>
    /// Each crystal is tilted before it is moved, so it leans about its own foot. Done the other
    /// way round, the tilt would swing it around the origin and lift or sink it.
    /// </summary>
    private static Shape Shrub(RandomSource random) => Shape.Of(
        Flora.Boulder(0.3f, Snow, random),
        Flora.Crystal(Glass, random).Scaled(1.2f).Turned(0, 0, -14).At(0.3f, 0),
        Flora.Crystal(Glass, random).Scaled(0.8f).Turned(0, 0, -38).At(0.42f, 0, -0.1f));
}
