/*
 * Lays a row of one-unit truss bays over the field, one for each column, repeating a small set of
 * meshes that differ in brace and pennant. Underside also serves as the upper limit of the space
 * that Surroundings encloses.
 */
namespace Underlode.Content;

/// <summary>The timber bridge from cliff to cliff. Its underside is as high as the miner can fly.</summary>
internal static class Bridge
{
    public const float Underside = GridGenerator.AirRows + 0.5f;

    /// <summary>
    /// Must stay above Bays, whose meshes read it as they are built. Keep the count even: braces
    /// lean by the parity of the index, so an odd count would break the zigzag where the row
    /// repeats.
    /// </summary>
    private static readonly Color[] Flags = [Palette.Red, Palette.Yellow, Palette.Teal, Palette.Cream];
    private static readonly Mesh[] Bays = [.. Enumerable.Range(0, Flags.Length).Select(Bay)];

    public static void Add(SceneObject parent, int columns)
    {
        // With four bays, column 5 gets bay 1.
        for (int column = 0; column < columns; column++)
            parent.AddModel("Bridge", Bays[column % Bays.Length], at: new Vector3(column, Underside, 0.1f));
    }

    /// <summary>One column of the truss, with a pennant on it.</summary>
    private static Mesh Bay(int index)
    {
        var brace = Shapes.Box(0.13f, 1.2f, 0.1f).Turned(0, 0, index % 2 == 0 ? -52 : 52).At(0, 0.52f);
        return Shape.Of(
            Shapes.Box(1, 0.24f, 0.9f).At(0, 0.12f).Painted(Palette.Wood),
            brace.At(0, 0, -0.36f).Painted(Palette.Wood.Shaded(0.9f)),
            brace.At(0, 0, 0.36f).Painted(Palette.DarkWood),
            Shapes.Box(1, 0.12f, 0.9f).At(0, 0.86f).Painted(Palette.DarkWood),
            Shapes.Box(0.46f, 0.08f, 1.1f).At(0.25f, 0.96f).Paired().Painted(Color.Hex(0xE2A968)),
            Shapes.Flat(Outlines.Circle(5, 0.045f)).At(index % 2 == 0 ? -0.4f : 0.4f, 0.12f, -0.455f).Painted(Palette.Iron),
            Shapes.Flat(Outlines.Of(-0.22f, 0, 0, -0.45f, 0.22f, 0)).At(0, 0, 0.44f).Painted(Flags[index]))
            .Without(normal => normal.Z > 0.9f).ToMesh();
    }
}
