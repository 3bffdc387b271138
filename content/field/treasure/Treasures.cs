/*
 * Holds one record for each treasure, with its colour, mesh and currency, and looks it up by the
 * number of its TargetType. Each cut is shaped and turned first, then painted facet by facet, then
 * made into the mesh that serves both the ground and the icon.
 */
namespace Underlode.Content;

/// <summary>The three treasures, each with a cut of its own, in the ground and as icons alike.</summary>
internal static class Treasures
{
    /// <summary>
    /// Points up, left and towards the camera. It must stay above ByType, whose constructors
    /// already paint with it.
    /// </summary>
    private static readonly Vector3 ToHighlight = Vector3.Normalize(new Vector3(-0.45f, 0.7f, -0.55f));

    /// <summary>
    /// The order must match the values of TargetType, which are used as indexes.
    /// </summary>
    private static readonly Treasure[] ByType =
    [
        new(Resources.ResourceType.gem, Palette.Gem, Color.Hex(0x0B8A4B), Emerald()),
        new(Resources.ResourceType.ruby, Palette.Ruby, Color.Hex(0xA30F3C), Hexagon()),
        new(Resources.ResourceType.diamond, Palette.Diamond, Color.Hex(0x3F9BE0), Brilliant()),
    ];

    /// <summary>About 0.55 across, around the origin and facing -z. It carries its own colours and shine.</summary>
    public static Mesh MeshOf(TargetType type) => ByType[(int)type].Mesh;

    public static Sprite IconOf(TargetType type) => CurrencyOf(type).Icon;

    /// <summary>
    /// Hands out the same object on every call for a type.
    /// </summary>
    public static Resources CurrencyOf(TargetType type) => ByType[(int)type].Currency;

    public static Color ColorOf(TargetType type) => ByType[(int)type].Color;

    /// <summary>
    /// The bevel is half the depth, so the slopes from front and back meet in an edge.
    /// </summary>
    private static Shape Emerald() => Shapes.Prism(
        Outlines.Of(-0.11f, -0.29f, 0.11f, -0.29f, 0.21f, -0.18f, 0.21f, 0.18f, 0.11f, 0.29f,
            -0.11f, 0.29f, -0.21f, 0.18f, -0.21f, -0.18f),
        depth: 0.19f, bevel: 0.095f).Turned(0, 0, -18);

    /// <summary>
    /// The turn points the lathe's axis at the camera, which then sees a flat hexagon with a
    /// sloping rim.
    /// </summary>
    private static Shape Hexagon() => Shapes.Lathe(6, (0.16f, -0.11f), (0.3f, 0), (0.16f, 0.11f)).Turned(90);

    private static Shape Brilliant() => Shapes.Lathe(8, (0, -0.28f), (0.33f, 0.08f), (0.2f, 0.24f)).Scaled(1, 1, 0.65f);

    private sealed class Treasure
    {
        public Treasure(Resources.ResourceType type, Color color, Color deep, Shape cut)
        {
            Color = color;
            Mesh = cut.Map(vertex => vertex with { Color = Facet(vertex) }).Glowing(0.85f).ToMesh();
            var jewel = new ModelSprite.Part(Mesh, Material.Default, Matrix4x4.Identity);
            Currency = new Resources { _resourceType = type, _icon = new ModelSprite(jewel) { Outline = Palette.Ink } };

            // Painted on, so that the facets sparkle in the deepest gloom too.
            Color Facet(Vertex vertex)
            {
                float light = Vector3.Dot(vertex.Normal, ToHighlight) + vertex.Position.Y * 0.4f;
                // Both branches give the plain colour at 0.55, so there is no jump. A light of
                // 0.75 goes 0.3 of the way to white, 0.125 lies halfway between deep and plain,
                // and -0.3 or less is all deep.
                return light > 0.55f
                    ? Color.Lerp(color, Color.White, MathF.Min((light - 0.55f) * 1.5f, 0.85f))
                    : Color.Lerp(deep, color, Math.Clamp((light + 0.3f) / 0.85f, 0, 1));
            }
        }

        public Color Color { get; }
        public Mesh Mesh { get; }
        public Resources Currency { get; }
    }
}
