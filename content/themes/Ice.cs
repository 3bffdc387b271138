namespace Underlode.Content;

/// <summary>Snow and firs under a cold sky, over blue ice.</summary>
internal sealed class Ice : Theme
{
    private static readonly Color Needles = Color.Hex(0x2F8A7C), Crag = Color.Hex(0x7C8FCB);

    public override int Id => 2;
    public override string Name => "Ice";

    public override Color Earth => Color.Hex(0x8FD2F5);
    public override Color Stone => Color.Hex(0xB4B0CC);
    public override Color Granite => Color.Hex(0x3F5FC0);
    public override Color Flecks => Color.Hex(0x8FB4F5);
    public override Color Bedrock => Color.Hex(0x54545F);
    public override Color Seams => Color.Hex(0x5C9CC4);
    public override Color Fog => Color.Hex(0x465E8A);
    public override Color BackWall => Color.Hex(0x1B5462);
    public override Color GrottoGlow => Color.Hex(0xE08CFF);
    public override Color Growth => Color.Hex(0xE4F0FC);
    public override Color Cliff => Color.Hex(0xA3C4E8);
    public override Color Hills => Color.Hex(0x8FB0E6);
    public override Color Zenith => Color.Hex(0x4F80E6);
    public override Color Horizon => Color.Hex(0xDDE4FF);
    public override Color Sun => Color.White;

    public override Emitter Weather => Flora.Specks(Materials.Haze, rate: 26, new Vector3(-0.3f, -0.9f, 0));

    public override Shape Tree(RandomSource random) => Flora.Conifer(Needles, Growth, random);

    public override Shape Shrub(RandomSource random) => Shape.Of(
        Flora.Boulder(0.3f, Growth, random),
        Flora.Crystal(Earth, random).Scaled(1.2f).Turned(0, 0, -14).At(0.3f, 0),
        Flora.Crystal(Earth, random).Scaled(0.8f).Turned(0, 0, -38).At(0.42f, 0, -0.1f));

    public override Shape Tuft(RandomSource random) => Shapes.Cone(0.17f, random.Range(0.08f, 0.13f), sides: 5).Painted(Growth);

    public override Shape Peak(RandomSource random) =>
        Flora.Mountain(random, (1.05f, 0, Crag), (0.68f, 0.42f, Crag), (0.38f, 0.78f, Color.White), (0, 1.25f, Color.White));
}
