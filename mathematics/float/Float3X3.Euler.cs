namespace Torvane.Mathematics;

public partial struct Float3X3
{
    /// <summary>The rotation by three angles in radians, in the given order. An unknown order gives the identity.</summary>
    /// <remarks>
    /// Its columns are seldom of unit length: for angles within a turn either way, the coarse sine leaves them up to 0.004
    /// off, so the matrix scales a little.
    /// </remarks>
    [EulerFamily]
    public static Float3X3 Euler(Float3 xyz, Math.RotationOrder order = Math.RotationOrder.Default)
    {
        if (order > Math.RotationOrder.ZYX)
            return identity;

        Math.SinCos(xyz.x, out var sx, out var cx);
        Math.SinCos(xyz.y, out var sy, out var cy);
        Math.SinCos(xyz.z, out var sz, out var cz);
        return order switch
        {
            Math.RotationOrder.XYZ => new(
                new Float3(cy * cz, cy * sz, -sy),
                new Float3(cz * sx * sy - cx * sz, cx * cz + sx * sy * sz, cy * sx),
                new Float3(cx * cz * sy + sx * sz, cx * sy * sz - cz * sx, cx * cy)),
            Math.RotationOrder.XZY => new(
                new Float3(cy * cz, sz, -cz * sy),
                new Float3(sx * sy - cx * cy * sz, cx * cz, cy * sx + cx * sy * sz),
                new Float3(cx * sy + cy * sx * sz, -cz * sx, cx * cy - sx * sy * sz)),
            Math.RotationOrder.YXZ => new(
                new Float3(cy * cz - sx * sy * sz, cz * sx * sy + cy * sz, -cx * sy),
                new Float3(-cx * sz, cx * cz, sx),
                new Float3(cz * sy + cy * sx * sz, sy * sz - cy * cz * sx, cx * cy)),
            Math.RotationOrder.YZX => new(
                new Float3(cy * cz, sx * sy + cx * cy * sz, cy * sx * sz - cx * sy),
                new Float3(-sz, cx * cz, cz * sx),
                new Float3(cz * sy, cx * sy * sz - cy * sx, cx * cy + sx * sy * sz)),
            Math.RotationOrder.ZXY => new(
                new Float3(cy * cz + sx * sy * sz, cx * sz, cy * sx * sz - cz * sy),
                new Float3(cz * sx * sy - cy * sz, cx * cz, cy * cz * sx + sy * sz),
                new Float3(cx * sy, -sx, cx * cy)),
            _ => new(
                new Float3(cy * cz, cz * sx * sy + cx * sz, sx * sz - cx * cz * sy),
                new Float3(-cy * sz, cx * cz - sx * sy * sz, cz * sx + cx * sy * sz),
                new Float3(sy, -cy * sx, cx * cy)),
        };
    }
}
