namespace Underlode.Content;

/// <summary>The walls of the quarry: a tower of layered rock that carries the bridge, and terraces that step down behind it.</summary>
internal static class Cliffs
{
    public const float StackWidth = 3, Depth = 2.4f;
    private const float LayerHeight = 1.5f;

    /// <summary>The layers in each stack, from the field outward. The first reaches the top of the bridge.</summary>
    private static readonly int[] Skyline = [6, 4, 3, 1, 2, 3, 2, 1, 2, 4, 3];

    private static readonly Mesh[] Layers = Blocks.Vary(Layer);

    /// <summary>Runs from an edge of the field to the right for a direction of 1, and to the left for -1.</summary>
    public static void Add(SceneObject parent, Theme theme, float edge, int direction, float reach)
    {
        var (scenery, random) = (theme.Scenery, new RandomSource(direction + 2));
        Material[] strata = [new() { Color = theme.Cliff }, new() { Color = theme.Cliff * new Color(0.92f, 0.87f, 0.86f) }];
        for (int stack = 0; stack * StackWidth < reach; stack++)
        {
            float x = edge + direction * (stack + 0.5f) * StackWidth, z = stack == 0 ? 0.15f : random.Range(0.4f, 0.9f);
            int layers = Skyline[stack % Skyline.Length];
            for (int layer = 0; layer < layers; layer++)
                parent.AddModel("Cliff", random.Pick(Layers), strata[layer % 2], new Vector3(x, Sod.Surface + layer * LayerHeight, z));

            float top = layers * LayerHeight;
            parent.AddModel("Turf", random.Pick(scenery.Ledges), at: new Vector3(x, 0, -0.06f));
            parent.AddModel("Turf", random.Pick(scenery.Ledges), at: new Vector3(x, top, z - 0.06f));
            parent.AddModel("Plant", random.Pick(stack % 3 == 2 ? scenery.Shrubs : scenery.Trees),
                at: new Vector3(x + direction * random.Range(0, 0.6f), top + Sod.Surface, z + 0.6f));
        }
    }

    /// <summary>Two or three boulders, standing on the origin.</summary>
    private static Shape Layer(RandomSource random)
    {
        const float X = StackWidth / 2, Back = Blocks.Front + Depth;
        var bounds = Outlines.Of(-X, 0, X, 0, X, LayerHeight, -X, LayerHeight);
        int count = random.Range(2, 4);
        Vector2[] seeds =
        [
            .. Enumerable.Range(0, count)
                .Select(i => new Vector2((i + random.Range(0.1f, 0.9f)) * StackWidth / count - X, random.Range(0.5f, 1f))),
        ];
        return Shape.Of(seeds.Select(seed => Slabs
            .Of(Slabs.CellOf(seed, seeds, bounds), Blocks.Front + random.Range(0, 0.16f), Back, bevel: 0.15f, peak: 0.1f)
            .Tinted(random.Range(0.9f, 1f))));
    }
}
