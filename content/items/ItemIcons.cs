namespace Underlode.Content;

/// <summary>Draws an item's two icons from its model.</summary>
internal static class ItemIcons
{
    /// <summary>How much of the sheet's side the drawing on a blueprint takes.</summary>
    private const float DrawingSize = 0.78f;

    private const float ChalkWidth = 0.028f;

    private static readonly Color Paper = Color.Hex(0x2F78D8), Ruling = Color.Hex(0x5A9BEA), Chalk = Color.Hex(0xDDF3FF);

    private static readonly Mesh Sheet = Shape.Of(
        Shapes.Flat(Outlines.Of(-0.5f, -0.5f, 0.36f, -0.5f, 0.5f, -0.36f, 0.5f, 0.5f, -0.5f, 0.5f)).Painted(Paper),
        Shape.Of(Enumerable.Range(0, 4).Select(i => Shapes.Box(0.012f, 1, 0.01f).At(0.2f * i - 0.3f, 0))
            .Select(line => line + line.Turned(0, 0, 90))).Painted(Ruling),
        Shapes.Flat(Outlines.Of(0.36f, -0.5f, 0.5f, -0.36f, 0.36f, -0.36f)).At(0, 0, -0.02f).Painted(Chalk)).Glowing().ToMesh();

    public static Sprite Of(ItemModel model) =>
        new ModelSprite(new ModelSprite.Part(model.Shown.ToMesh(), model.Material, Matrix4x4.Identity)) { Outline = Palette.Ink };

    /// <summary>The model on a ruled sheet. The chalk line is its silhouette, repeated a little way out all around.</summary>
    public static Sprite BlueprintOf(ItemModel model)
    {
        var (drawing, silhouette) = (model.Shown.ToMesh(), model.Shown.Painted(Chalk).Glowing().ToMesh());
        var bounds = drawing.Bounds;
        var fitted = Matrix4x4.CreateTranslation(-bounds.Center)
            * Matrix4x4.CreateScale(DrawingSize / 2 / MathF.Max(bounds.HalfSize.X, bounds.HalfSize.Y));
        ModelSprite.Part[] parts =
        [
            new(Sheet, Material.Default, Matrix4x4.CreateTranslation(0, 0, 2)),
            .. Outlines.Circle(8, ChalkWidth).Select(offset =>
                new ModelSprite.Part(silhouette, Material.Default, fitted * Matrix4x4.CreateTranslation(offset.WithZ(1)))),
            new(drawing, model.Material, fitted),
        ];
        return new ModelSprite(parts) { Outline = Palette.Ink };
    }
}
