/*
 * Bakes a model into a small picture: its parts are drawn at three times the wanted side, read
 * back, averaged down and, if asked for, outlined. Frame fits an orthographic view around the
 * vertices, leaving a margin for the outline. The target lives for one call, and the drawing goes
 * through the given MeshPainter, which this class does not dispose.
 */
namespace Underlode.Desktop;

/// <summary>Draws the meshes of a <see cref="ModelSprite"/> into a square picture.</summary>
internal sealed class IconBaker(Gpu gpu, MeshPainter painter)
{
    private const int Oversampling = 3;
    private const float OutlineShare = 0.04f;
    private const float ClearPixels = 1.5f;

    /// <summary>Far enough that every facet is seen along the same line, as the projection has it.</summary>
    private const float EyeDistance = 1000;

    private static readonly Lighting Light = new()
    {
        KeyDirection = new Vector3(0.42f, -0.58f, 0.7f),
        Key = new Color(0.6f, 0.58f, 0.54f),
        Sky = new Color(0.66f, 0.67f, 0.7f),
        Ground = new Color(0.48f, 0.47f, 0.54f),
    };

    /// <returns>Premultiplied pixels, bottom row first. Another surface is left bound.</returns>
    public Rgba8[] Bake(ModelSprite sprite, int side)
    {
        // A fully transparent outline takes no room and skips the outline pass.
        var outline = sprite.Outline.A > 0 ? side * OutlineShare : 0;
        var instances = sprite.Parts
            .Select(p => new MeshInstance(p.Mesh, p.Transform, p.Material, p.Material.Color, p.Material.Emission))
            .ToArray();

        using var target = new RenderTarget(gpu.Gl, new PixelSize(side * Oversampling, side * Oversampling), smooth: false);
        // The margin is taken off both sides: with a side of 100 and an outline of 4, the model
        // fills 1 - 2 * 5.5 / 100 = 0.89. The share must stay positive, so the side has to be
        // above 3 even without an outline.
        painter.Draw(instances, Frame(instances, filledShare: 1 - 2 * (outline + ClearPixels) / side), Color.Clear);
        var pixels = Shrink(target.Surface.Read(gpu.Gl), side);
        if (outline > 0)
            IconOutline.Draw(pixels, side, outline, sprite.Outline);

        return pixels;
    }

    private static SceneView Frame(MeshInstance[] instances, float filledShare)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var instance in instances)
        {
            foreach (ref readonly var vertex in instance.Mesh.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, instance.World);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }

        var (middle, size) = ((min + max) / 2, max - min);
        // The longer side sets both dimensions, so the model is not stretched. The box's diagonal,
        // taken in front of and behind the middle, keeps every vertex within the clip range.
        var (width, depth) = (Math.Max(size.X, size.Y) / filledShare, size.Length());
        var toClip = Matrix4x4.CreateTranslation(-middle) * Matrix4x4.CreateOrthographicLeftHanded(width, width, -depth, depth);
        return new SceneView(toClip, middle - Vector3.UnitZ * depth * EyeDistance, Light);
    }

    private static Rgba8[] Shrink(Rgba8[] large, int side)
    {
        var pixels = new Rgba8[side * side];
        for (var i = 0; i < pixels.Length; i++)
        {
            // Index of the first sample in this pixel's 3 by 3 block. With side 2, pixel 3 is at
            // row 1, column 1, which gives (1 * 2 * 3 + 1) * 3 = 21: row 3, column 3 of a picture
            // 6 wide.
            var first = (i / side * side * Oversampling + i % side) * Oversampling;
            var sum = Vector4.Zero;
            for (var row = 0; row < Oversampling; row++)
            {
                foreach (var sample in large.AsSpan(first + row * side * Oversampling, Oversampling))
                    sum += sample.ToVector();
            }

            // Averaging suits premultiplied colours, as clear samples lower the opacity without
            // tinting the edge.
            pixels[i] = Rgba8.From(sum / (Oversampling * Oversampling));
        }

        return pixels;
    }
}
