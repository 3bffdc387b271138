namespace Underlode.Content;

/// <summary>What the three places on the surface share: a sign overhead, a mat on the walking line, and the zone on it.</summary>
internal static class Stand
{
    /// <summary>Where a model's feet go: on the ground, behind the walking line.</summary>
    private static readonly Vector3 Plot = new(0, -0.5f, 1.15f);

    private static readonly Mesh Mat = Shape.Of(
        Shapes.Lathe(12, (0.56f, 0), (0.53f, 0.03f)).Painted(Palette.Cream),
        Shapes.Cylinder(0.43f, 0.01f, sides: 12).At(0, 0.032f).Tinted())
            .Without(normal => normal.Y < -0.5f).Scaled(1, 1, 0.8f).ToMesh();

    /// <returns>The model's object, for the parts that move.</returns>
    public static SceneObject Add(SceneObject tile, string sign, Color color, Mesh model, InteractiveObject action)
    {
        tile.AddModel("Mat", Mat, new Material { Color = color }, new Vector3(0, -0.495f, 0));
        WorldUi.Sign(tile, Plot + new Vector3(0, 2.3f, 0), sign);
        Zones.AddHold(tile, action);
        return tile.AddModel("Model", model, at: Plot).Object;
    }
}
