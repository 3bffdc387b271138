namespace Underlode.Content;

/// <summary>How one theme looks on the world map.</summary>
internal sealed record Land(
    Color Top, Color Cliff, Color Beach, Color Road, Color Pool, Mesh Tree, Mesh Boulder, Mesh Scrub, Mesh Landmark)
{
    public static readonly Land Meadow = new(
        Color.Hex(0x7FD04C), Color.Hex(0xB07A48), Color.Hex(0xF6E2A4), Color.Hex(0xC99658), Color.Hex(0x4FC3F0),
        Shaded(MapProps.Oak()), MapProps.Boulders(Color.Hex(0xAAB2BF)).ToMesh(),
        MapProps.Specks(Palette.Cream, Palette.Yellow, Palette.Red, Palette.Cream).ToMesh(), MapProps.MineHill().ToMesh());

    public static readonly Land Desert = new(
        Color.Hex(0xF5CF74), Color.Hex(0xD0803F), Color.Hex(0xF9E7B0), Color.Hex(0xC9803F), Color.Hex(0x3FD2D0),
        Shaded(MapProps.Cactus()), MapProps.Boulders(Color.Hex(0xD98248)).ToMesh(),
        MapProps.Specks(Palette.Wood, Palette.Cream, Palette.Wood).ToMesh(), MapProps.Pyramid().ToMesh());

    public static readonly Land Ice = new(
        Color.Hex(0xE9F5FF), Color.Hex(0x7FB4E0), Color.Hex(0xC2E8FA), Color.Hex(0x8CA8D2), Color.Hex(0x86D8F8),
        Shaded(MapProps.Pine()), MapProps.Crystals(Color.Hex(0x7FD4FA)).ToMesh(),
        MapProps.Specks(Palette.Diamond, Palette.Steel, Palette.Diamond).ToMesh(), MapProps.Peaks().ToMesh());

    public static readonly Land Volcano = new(
        Color.Hex(0x7A5F6B), Color.Hex(0x4A3844), Color.Hex(0x9A8588), Color.Hex(0xC08F76), Palette.Flame,
        Shaded(MapProps.Spires()), MapProps.Crystals(Palette.Ruby).ToMesh(),
        MapProps.Specks(Palette.Flame, Palette.Ink, Palette.Yellow).ToMesh(), MapProps.Volcano().ToMesh());

    /// <summary>By theme id.</summary>
    public static readonly Land[] All = [Meadow, Desert, Ice, Volcano];

    private static Mesh Shaded(Shape tree) => (tree + MapProps.Shadow(0.55f)).ToMesh();
}
