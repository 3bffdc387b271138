namespace Underlode.Content;

/// <summary>The walls of the quarry: a tower of rock that carries the bridge, and terraces that step down behind it.</summary>
internal static class Cliffs
{
    public const float StackWidth = 3, Depth = 2.4f;
    private const float LayerHeight = 1.5f;

    /// <summary>The layers in each stack, from the field outward. The first reaches the top of the bridge.</summary>
    private static readonly int[] Skyline = [6, 4, 3, 1, 2, 3, 2, 1, 2, 4, 3];

    private static readonly Mesh[] Layers = Variants.Of(Layer);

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
                parent.AddModel("Cliff", random.Pick(Layers),
                    strata[layer % 2], new Vector3(x, Sod.Surface + layer * LayerHeight, z));

            float top = layers * LayerHeight + 0.13f;
            parent.AddModel("Turf", random.Pick(scenery.Ledges), at: new Vector3(x, -0.004f, 0));
            parent.AddModel("Turf", random.Pick(scenery.Ledges), at: new Vector3(x, top, z))
                .Object.LocalScale = new(1.05f, 1, 1.14f);
            parent.AddModel("Plant", random.Pick(stack % 3 == 2 ? scenery.Shrubs : scenery.Trees),
                at: new Vector3(x + direction * random.Range(0, 0.6f), top + Sod.Surface, z + 0.6f));
        }
    }

    /// <summary>Two boulders in front and one behind, standing on the origin. They overlap, so no sky shows through.</summary>
    private static Shape Layer(RandomSource random)
    {
        const float X = StackWidth / 2, Back = Blocks.Front + Depth;
        float joint = random.Range(-0.7f, 0.7f), seam = random.Range(0.3f, 1.1f);
        return Shape.Of(
            Boulder(-X, joint, Blocks.Front, seam), Boulder(joint, X, Blocks.Front, Depth / 2 - seam + 0.2f),
            Boulder(-X, X, 0.3f, Back));

        Shape Boulder(float left, float right, float front, float back)
        {
            const float Overlap = 0.2f;
            float tilt = random.Range(-3f, 3f);
            return Shapes.Box(right - left + Overlap / 2, LayerHeight + Overlap, back - front + Overlap, bevel: 0.24f)
                .Roughened(0.085f, random).Turned(0, 0, tilt)
                .At((left + right) / 2, LayerHeight / 2 - Overlap / 2, (front + back) / 2 + random.Range(0.1f, 0.25f))
                .Without(normal => normal.Z > 0.9f)
                .Tinted(random.Range(0.9f, 1f)).Glowing(0.2f);
        }
    }
}
