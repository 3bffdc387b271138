namespace Underlode.Content;

/// <summary>The meshes that particles are made of, each about 1 across and in the colour of its material.</summary>
internal static class ParticleShapes
{
    public static readonly Mesh Chip = Shapes.Rock(0.5f, seed: 3, sides: 4, bands: 2).Tinted().ToMesh();
    public static readonly Mesh Puff = Shapes.Flat(Outlines.Circle(9, 0.5f)).Tinted().ToMesh();
    public static readonly Mesh Glow = Shapes.SoftDisc(0.5f).Tinted().ToMesh();
    public static readonly Mesh Sparkle = Shapes.Flat(Outlines.Star(4, 0.11f, 0.5f)).Tinted().ToMesh();
    public static readonly Mesh Ring = Shapes.Ring(0.47f, 0.5f, sides: 32).Tinted().ToMesh();
}
