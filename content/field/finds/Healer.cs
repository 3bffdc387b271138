/*
 * Furnishes a cell with a basin, a hovering cross, rising vapour and a glow, then adds a hold zone
 * whose HealerInteractive carries the share to heal. OpenTiles.Cell calls Add with the cell's
 * contents.
 */
namespace Underlode.Content;

/// <summary>A spring under a green cross, which heals the miner each time that he rests at it.</summary>
internal static class Healer
{
    private static readonly Color Water = Color.Hex(0x6CFFB4);

    private static readonly Mesh Basin = Shape.Of(
        Shapes.Lathe(8, (0.34f, 0), (0.3f, 0.06f), (0.44f, 0.2f), (0.44f, 0.27f)).Painted(Palette.Cream),
        Shapes.Cylinder(0.37f, 0.02f).At(0, 0.275f).Painted(Water).Glowing(),
        Shapes.Cylinder(0.45f, 0.04f).At(0, 0.2f).Painted(Palette.Green).Glowing(0.4f),
        Shapes.Lathe(6, (0.13f, 0.27f), (0.05f, 0.36f), (0.09f, 0.43f), (0, 0.46f)).Painted(Water).Glowing(0.8f))
        .Scaled(1, 1, 0.55f).ToMesh();

    /// <summary>
    /// Drawn on a grid 6 units wide, so each user scales it: the cross by 0.068 to about 0.41, the
    /// vapour by 1/6 to the width of 1 that Size counts on. It has to stay above both.
    /// </summary>
    private static readonly Vector2[] Plus = Outlines.Of(
        -1, -3, 1, -3, 1, -1, 3, -1, 3, 1, 1, 1, 1, 3, -1, 3, -1, 1, -3, 1, -3, -1, -1, -1);

    private static readonly Mesh Cross =
        Shapes.Prism(Plus, depth: 2, bevel: 0.4f).Scaled(0.068f).Painted(Water).Glowing(0.7f).ToMesh();

    private static readonly ParticleStyle Vapour = new(1, new Emitter
    {
        Mesh = Shapes.Flat(Plus).Scaled(1 / 6f).Tinted().ToMesh(),
        Material = Materials.Light with { Color = Water },
        Rate = 4,
        Life = (0.8f, 1.1f),
        Size = (0.08f, 0.14f),
        Drift = new Vector3(0, 0.55f, 0),
        Offset = new Vector3(0, -0.2f, 0.1f),
        Scatter = new Vector3(0.36f, 0, 0.05f),
        FacesCamera = true,
    });

    public static void Add(SceneObject cell)
    {
        // Squeezed to 0.55, the widest radius of 0.45 is about 0.25 deep, so at 0.24 the basin
        // just stays within the cell's back half.
        cell.AddModel("Basin", Basin, at: new Vector3(0, -0.5f, 0.24f));
        cell.AddModel("Cross", Cross, at: new Vector3(0, 0.2f, 0.24f)).Object.Add(new Hover { Height = 0.03f });
        cell.AddLoop("Vapour", Vapour);
        Glows.Add(cell, Water.Faded(0.45f), size: 1.3f, new Vector3(0, 0, 0.42f));
        Zones.AddHold(cell, new HealerInteractive { _healPercent = Tuning.HealerShare });
    }
}
