namespace Torvane.Mathematics;

/// <summary>The six 2x2 determinants of two columns of a 4x4 matrix, each named after its pair of rows.</summary>
internal readonly struct ColumnMinors(Float4 u, Float4 v)
{
    private readonly SoftFloat _yz = u.y * v.z - v.y * u.z;
    private readonly SoftFloat _zw = u.z * v.w - v.z * u.w;
    private readonly SoftFloat _xz = u.x * v.z - v.x * u.z;
    private readonly SoftFloat _yw = u.y * v.w - v.y * u.w;
    private readonly SoftFloat _xw = v.w * u.x - u.w * v.x;
    private readonly SoftFloat _yx = v.x * u.y - u.x * v.y;

    /// <summary>With a third column, the cofactors of the fourth, up to a sign that they share.</summary>
    public Float4 Cofactors(Float4 c) => new(
        c.w * _yz - c.z * _yw + c.y * _zw,
        c.z * _xw - c.x * _zw - c.w * _xz,
        c.x * _yw - c.y * _xw - c.w * _yx,
        c.y * _xz - c.x * _yz + c.z * _yx);
}
