namespace Underlode.Content;

/// <summary>Draws an item's two icons from its model.</summary>
internal static class ItemIcons
{
    /// <summary>How much of the sheet's side the drawing on a blueprint takes.</summary>
    private const float DrawingSize = 0.8f;

    private static readonly Color Paper = Color.Hex(0x2F78D8), Ruling = Color.Hex(0x5A9BEA), Chalk = Color.Hex(0xDDF3FF);

    private static readonly Mesh Sheet = Shape.Of(
        Shapes.Flat(Outlines.Of(-0.5f, -0.5f, 0.36f, -0.5f, 0.5f, -0.36f, 0.5f, 0.5f, -0.5f, 0.5f)).Painted(Paper),
        Shape.Of(Enumerable.Range(0, 4).Select(i => Shapes.Box(0.012f, 1, 0.01f).At(0.2f * i - 0.3f, 0))
            .Select(line => line + line.Turned(0, 0, 90))).Painted(Ruling),
        Shapes.Flat(Outlines.Of(0.36f, -0.5f, 0.5f, -0.36f, 0.36f, -0.36f)).At(0, 0, -0.02f).Painted(Chalk)).Glowing().ToMesh();

    public static Sprite Of(ItemModel model) =>
        new ModelSprite(new ModelSprite.Part(model.Shown.ToMesh(), model.Material, Matrix4x4.Identity)) { Outline = Palette.Ink };

    public static Sprite BlueprintOf(ItemModel model)
    {
        var drawing = model.Shown.Map(vertex => InChalk(vertex, model.Material)).ToMesh();
        var bounds = drawing.Bounds;
        var fitted = Matrix4x4.CreateTranslation(-bounds.Center)
            * Matrix4x4.CreateScale(DrawingSize / 2 / MathF.Max(bounds.HalfSize.X, bounds.HalfSize.Y));
        return new ModelSprite(
            new(Sheet, Material.Default, Matrix4x4.CreateTranslation(0, 0, DrawingSize)), new(drawing, Material.Default, fitted))
        {
            Outline = Palette.Ink,
        };
    }

    /// <summary>Pale, with enough of its own colour left to tell one item from another.</summary>
    private static Vertex InChalk(Vertex vertex, Material material)
    {
        var color = vertex.Color * Color.Lerp(Color.White, material.Color, vertex.Tint)
            * Color.Lerp(Color.White, material.Accent, vertex.Accent);
        return vertex with { Color = Color.Lerp(color, Chalk, 0.4f), Tint = 0, Accent = 0, Glow = MathF.Max(vertex.Glow, 0.6f) };
    }
}
