namespace Torvane.Mathematics;

public partial struct Float2X2
{
    /// <summary>The counter-clockwise rotation by an angle in radians.</summary>
    /// <remarks>
    /// Its columns are seldom of unit length: for angles within a turn either way, the coarse sine leaves them up to 0.0018
    /// off, so the matrix scales a little.
    /// </remarks>
    public static Float2X2 Rotate(SoftFloat angle)
    {
        Math.SinCos(angle, out var s, out var c);
        return new(
            c, -s,
            s, c);
    }

    /// <summary>The same scale on both axes.</summary>
    public static Float2X2 Scale(SoftFloat s) => Scale(s, s);

    /// <summary>A scale for each axis.</summary>
    public static Float2X2 Scale(SoftFloat x, SoftFloat y) => new(
        x, Zero,
        Zero, y);

    /// <summary>A scale for each axis.</summary>
    public static Float2X2 Scale(Float2 v) => Scale(v.x, v.y);
}
