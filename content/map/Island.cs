/*
 * Raises a column of ground for each cell of the chart, then dots the road and lays pale water,
 * swell and a boat around the coast. Add drives these steps in turn. The look of a cell comes from
 * its symbol and from the theme of the stage nearest to it, while the column mesh is shared and
 * only materials, heights and props differ. Steps go straight under the parent at height 0, as the
 * stage pads do, so road cells must keep that height.
 */
namespace Underlode.Content;

/// <summary>Builds the island and the sea around it from the chart.</summary>
internal static class Island
{
    /// <summary>The open sea is simply the camera's background, so it has no edge.</summary>
    public static readonly Color Sea = Color.Hex(0x2B9BDD);

    private const float SeaLevel = -0.85f;
    /// <summary>
    /// From the middle to a corner: the width between flat sides divided by the square root of 3,
    /// so 1.5 gives about 0.866.
    /// </summary>
    private const float HexRadius = IslandChart.HexWidth / 1.732f;

    /// <summary>
    /// The top face lies at y 0, so moving the column's object sets the height of the ground. The
    /// foot stays under water even on highland: 0.4 - 1.5 = -1.1, below the sea's -0.85. Faces that
    /// look down or up the picture are left out.
    /// </summary>
    private static readonly Mesh Column = (Hexagon((HexRadius, -1.5f), (HexRadius, -0.24f)).Tinted()
        + Hexagon((HexRadius, -0.24f), (HexRadius, -0.05f), (HexRadius - 0.06f, 0)).Accented())
        .Without(normal => normal.Y < -0.5f || normal.Z > 0.5f).ToMesh();

    /// <summary>
    /// The extra 0.01 makes neighbouring hexagons overlap, so no seam shows between them.
    /// </summary>
    private static readonly Mesh Water = Hexagon((HexRadius + 0.01f, 0)).Without(normal => normal.Y < 0).Tinted().ToMesh();
    private static readonly Mesh Step = Shapes.Cylinder(0.2f, 0.1f, 7).Painted(Palette.Cream).Glowing(0.3f).ToMesh();
    private static readonly Mesh Wave = Shapes.Flat(Outlines.Of(-0.5f, 0, 0, 0.1f, 0.5f, 0, 0, 0.26f))
        .Turned(90, 180).Tinted().ToMesh();
    private static readonly Mesh Boat = MapProps.Boat().ToMesh();

    private static readonly ParticleStyle Smoke = new(1, new Emitter
    {
        Mesh = Shapes.Rock(0.5f, seed: 1, sides: 7, bands: 4, roughness: 0.08f).Tinted().Glowing(0.4f).ToMesh(),
        Material = new Material { Color = Color.Hex(0xB9AEB8) },
        Rate = 2.5f,
        Life = (2.4f, 3.2f),
        Size = (0.7f, 1.1f),
        Speed = (0.6f, 0.8f),
        Spread = 14,
        Drift = new Vector3(-0.25f, 0, 0),
        Spin = 30,
        SizeOverLife = new Curve((0, 0.3f), (0.55f, 1), (1, 0)),
    });

    /// <summary>
    /// Must stay below Sea and Wave, because static fields are initialised in textual order and
    /// this one reads both. The burst puts waves on the water at once, and sizes that start and end
    /// at 0 keep them from popping in or out.
    /// </summary>
    private static readonly ParticleStyle Swell = new(1, new Emitter
    {
        Mesh = Wave,
        Material = Materials.Unlit with { Color = Color.Lerp(Sea, Color.White, 0.45f) },
        Burst = 30,
        Rate = 40,
        Life = (2.5f, 4.5f),
        Size = (0.7f, 1.2f),
        Drift = new Vector3(-0.2f, 0, 0),
        Scatter = new Vector3(45, 0, 24),
        SizeOverLife = new Curve((0, 0), (0.3f, 1), (0.7f, 1), (1, 0)),
    });

    public static void Add(SceneObject parent)
    {
        // The fixed seed gives the same island each time. The cells share this one sequence, so an
        // extra draw for one cell changes the look of those after it.
        var random = new RandomSource(seed: 7);
        foreach (var cell in IslandChart.Cells)
            AddHex(parent.AddChild("Land", cell.Center), cell, random);

        AddSteps(parent);
        AddSea(parent);
    }

    private static void AddHex(SceneObject place, IslandChart.Hex cell, RandomSource random)
    {
        var land = Levels.ThemeOf(IslandChart.StageNear(cell)).Land.Value;
        // The symbol decides before the road does. Trees, boulders, scrub and plain land reach the
        // last arm, which lifts them by a random multiple of 0.06.
        var (top, height) = cell.Symbol switch
        {
            IslandChart.Beach => (land.Beach, -0.55f),
            IslandChart.Pool => (land.Pool, -0.22f),
            IslandChart.Highland or IslandChart.Landmark => (land.Top, 0.4f),
            _ when cell.IsOnRoad => (land.Road, 0),
            _ => (land.Top, random.Range(0, 3) * 0.06f),
        };

        var ground = new Material
        {
            Color = land.Cliff,
            Accent = top.Shaded(random.Range(0.95f, 1.02f)),
            IsLit = cell.Symbol != IslandChart.Pool,
        };
        place.LocalPosition += Vector3.UnitY * height;
        place.Add(new MeshRenderer { Mesh = Column, Material = ground });

        if (cell.Symbol == IslandChart.Landmark)
        {
            // Smoke starts at the volcano's height above this cell's ground, whatever model the
            // landmark is.
            place.AddModel("Landmark", land.Landmark);
            if (land.Smokes)
                place.AddLoop("Smoke", Smoke, Vector3.UnitY * MapProps.VolcanoHeight);
        }
        else if (PropOf(cell, land) is { } mesh)
        {
            // Sharing the ground's material lets the shadow patch under a prop darken this very
            // cell's shade.
            var prop = place.AddModel("Prop", mesh, ground).Object;
            prop.LocalRotation = Rotations.Euler(0, random.Range(-40f, 40f), 0);
            prop.LocalScale = new Vector3(random.Range(0.85f, 1.15f));
        }
    }

    private static Mesh? PropOf(IslandChart.Hex cell, Land land) => cell.Symbol switch
    {
        IslandChart.Tree => land.Tree,
        IslandChart.Boulder => land.Boulder,
        IslandChart.Scrub => land.Scrub,
        _ => null,
    };

    /// <summary>Dots the road, from the middle of each of its cells to the next.</summary>
    private static void AddSteps(SceneObject parent)
    {
        // Compared by centre, because Neighbours yields cells with a blank symbol, which never
        // equal those of the chart.
        var road = IslandChart.Cells.Where(cell => cell.IsOnRoad).Select(cell => cell.Center).ToHashSet();
        foreach (var cell in IslandChart.Cells.Where(cell => cell.IsOnRoad))
        {
            // Each pair of road cells is met from both ends, so a quarter of the way from each
            // gives two dots: at 0.375 and 1.125 of the 1.5 between centres.
            foreach (var next in cell.Neighbours.Where(neighbour => road.Contains(neighbour.Center)))
                parent.AddModel("Step", Step, at: Vector3.Lerp(cell.Center, next.Center, 0.25f));
        }
    }

    private static void AddSea(SceneObject parent)
    {
        var covered = IslandChart.Cells;
        // From the coast outward. Each ring joins the covered cells before the next is sought, so
        // the next lies outside it and blends closer to the open sea.
        foreach (float paleness in (float[])[0.75f, 0.4f, 0.16f])
        {
            var shallows = IslandChart.Around(covered);
            var water = Materials.Unlit with { Color = Color.Lerp(Sea, Color.Hex(0x8FEAF2), paleness) };
            foreach (var cell in shallows)
                parent.AddModel("Shallows", Water, water, cell.Center with { Y = SeaLevel });
            covered = [.. covered, .. shallows];
        }

        var middle = (IslandChart.Stages[0].Center + IslandChart.Stages[^1].Center) / 2;
        // Slightly lower than the shallows, which therefore lie over the waves near the coast.
        parent.AddLoop("Swell", Swell, middle with { Y = SeaLevel - 0.02f });
        parent.AddModel("Boat", Boat, at: IslandChart.Stages[0].Center + new Vector3(-6.5f, SeaLevel, -1));
    }

    /// <summary>A lathed hexagon with a corner toward the top of the picture.</summary>
    private static Shape Hexagon(params (float Radius, float Y)[] profile) => Shapes.Lathe(6, profile).Turned(0, 30);
}
