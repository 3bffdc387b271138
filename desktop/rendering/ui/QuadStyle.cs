namespace Underlode.Desktop;

/// <summary>Tells the interface shader what a quad shows.</summary>
/// <param name="Border">The colour of a box's border.</param>
/// <param name="Shape">A box's half size, corner radius and border width; or a glyph's threshold and steepness.</param>
/// <param name="Sector">The line at which a radial fill ends, as its normal and offset.</param>
/// <param name="Softness">Of a box's edge.</param>
/// <param name="Kind">0 for a box, 1 for an icon, 2 for a glyph.</param>
internal readonly record struct QuadStyle(Rgba8 Border, Vector4 Shape, Vector3 Sector, float Softness, float Kind)
{
    private static Vector3 Whole => Vector3.UnitZ;

    public static QuadStyle Box(Vector2 halfSize, float radius, Color border, float borderWidth, float softness) =>
        new(Rgba8.From(border.Premultiplied()), new Vector4(halfSize, radius, borderWidth), Whole, softness, Kind: 0);

    public static QuadStyle Icon() => new(default, default, Whole, 0, Kind: 1);

    public static QuadStyle Glyph(float threshold, float steepness) =>
        new(default, new Vector4(threshold, steepness, 0, 0), Whole, 0, Kind: 2);

    /// <summary>Shows only a share of the full turn, clockwise from the top.</summary>
    public QuadStyle CutRadially(float share)
    {
        var (sin, cos) = MathF.SinCos(share * MathF.Tau);
        return share >= 1 ? this : this with { Sector = new Vector3(-cos, sin, 0.5f) };
    }
}
