/*
 * Sets up the shop on a tile. The stall is one fixed mesh, while the keeper is a second one, so
 * that he alone can sway. Add has Stand place the stall with its sign, mat and zone, then puts the
 * keeper on the stall's object and gives him a Hover.
 */
namespace Underlode.Content;

/// <summary>A market stall under a striped awning, with blueprints on its counter.</summary>
internal static class ShopStall
{
    /// <summary>
    /// Keep it odd: the stripes are laid out from -3 to 3 around the middle, and both outer ones
    /// come out red.
    /// </summary>
    private const int Stripes = 7;
    private const float AwningWidth = 1.75f;

    private static readonly Mesh Model = Shape.Of(Counter(), Awning(), Wares()).Without(normal => normal.Z > 0.9f).ToMesh();

    /// <summary>
    /// Keeps its back faces, unlike the stall, which stands still.
    /// </summary>
    private static readonly Mesh Keeper = Shape.Of(
        Shapes.Lathe(6, (0.24f, 0), (0.17f, 0.3f)).Painted(Palette.Green),
        Folk.Head(Palette.Cream).At(0, 0.47f),
        Shapes.Lathe(8, (0.29f, 0), (0.29f, 0.03f), (0.18f, 0.04f), (0.15f, 0.17f)).At(0, 0.61f)
            .Painted(Palette.Purple)).ToMesh();

    /// <summary>
    /// The keeper's foot, at 0.46, is below the counter's top at 0.56 and behind it, so his lower
    /// edge stays hidden.
    /// </summary>
    public static void Add(SceneObject tile) => Stand.Add(tile, "SHOP", Palette.Red, Model, new ShopInteractive())
        .AddModel("Keeper", Keeper, at: new Vector3(0, 0.46f, 0.1f)).Object.Add(new Hover { Height = 0.015f, SwayDegrees = 18 });

    private static Shape Counter() => Shape.Of(
        Shape.Of(Enumerable.Range(0, 5).Select(i =>
            Shapes.Box(0.28f, 0.48f, 0.3f).At((i - 2) * 0.29f, 0.24f, -0.3f)
                .Painted(Palette.Wood.Shaded(i % 2 == 0 ? 1 : 0.88f)))),
        Shapes.Box(1.6f, 0.08f, 0.44f).At(0, 0.52f, -0.3f).Painted(Color.Hex(0xE2A968)),
        Shapes.Box(0.08f, 1.5f, 0.08f).At(0.73f, 0.75f, -0.42f).Paired().Painted(Palette.DarkWood),
        Shapes.Box(1.5f, 1.7f, 0.06f).At(0, 0.85f, 0.45f).Painted(Palette.DarkWood.Shaded(0.8f)));

    /// <summary>
    /// Seven stripes of 1.75 / 7 = 0.25 each, made of a slope and a hanging flap that share the
    /// edge at height 1.48.
    /// </summary>
    private static Shape Awning()
    {
        const float Width = AwningWidth / Stripes, X = Width / 2;
        var stripe = Shapes.Face(new(-X, 1.48f, -0.62f), new(X, 1.48f, -0.62f), new(X, 1.92f, 0.1f), new(-X, 1.92f, 0.1f))
            + Shapes.Flat(Outlines.Of(-X, 0, -X, -0.1f, -X / 2, -0.17f, X / 2, -0.17f, X, -0.1f, X, 0)).At(0, 1.48f, -0.62f);
        // The turn lays the outline's x along z, so its peak at 0.1 comes under the slope's upper
        // edge. One prism as long as the awning is wide closes both ends.
        var gables = Shapes.Prism(Outlines.Of(-0.6f, 1.47f, 0.5f, 1.47f, 0.1f, 1.9f), AwningWidth).Turned(0, -90);
        return gables.Painted(Palette.Red.Shaded(0.85f)) + Shape.Of(Enumerable.Range(0, Stripes)
            .Select(i => stripe.At((i - Stripes / 2) * Width, 0).Painted(i % 2 == 0 ? Palette.Red : Palette.Cream)));
    }

    private static Shape Wares()
    {
        var scroll = Shapes.Cylinder(0.05f, 0.34f, sides: 5).Painted(Palette.Blue);
        // The jar stands on the counter's top, 0.56, and the scrolls lean apart out of it. The gem
        // is copied from the treasure's mesh at half size, with the colours already painted on it.
        return Shape.Of(
            scroll.Turned(0, 0, 12).At(-0.55f, 0.76f, -0.3f),
            scroll.Turned(0, 0, -14).At(-0.43f, 0.74f, -0.3f),
            Shapes.Lathe(6, (0.11f, 0), (0.14f, 0.16f)).At(-0.49f, 0.56f, -0.3f).Painted(Palette.Orange),
            new Shape(Treasures.MeshOf(TargetType.gem).Vertices.ToArray()).Scaled(0.5f).At(0.48f, 0.7f, -0.35f));
    }
}
