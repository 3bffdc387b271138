namespace Torvane.Mathematics;

public partial struct Float4X4
{
    /// <summary>The orthographic projection of a centred box. The view looks down -z, and depth runs from -1 to 1.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float4X4 Ortho(SoftFloat width, SoftFloat height, SoftFloat near, SoftFloat far)
    {
        var inverseSize = One / new Float3(width, height, far - near);
        return Orthographic(inverseSize, new(Zero, Zero, -(far + near) * inverseSize.z));
    }

    /// <summary>The orthographic projection of a box. The view looks down -z, and depth runs from -1 to 1.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float4X4 OrthoOffCenter(
        SoftFloat left, SoftFloat right, SoftFloat bottom, SoftFloat top, SoftFloat near, SoftFloat far)
    {
        Float3 low = new(left, bottom, near), high = new(right, top, far);
        var inverseSize = One / (high - low);
        return Orthographic(inverseSize, -(high + low) * inverseSize);
    }

    /// <summary>The perspective projection for an angle in radians. The view looks down -z; depth runs from -1 to 1.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float4X4 PerspectiveFov(SoftFloat verticalFov, SoftFloat aspect, SoftFloat near, SoftFloat far)
    {
        var cotangent = One / Math.Tan(verticalFov * OneHalf);
        return Perspective(new(cotangent / aspect, cotangent), Float2.zero, near, far);
    }

    /// <summary>The perspective projection of a frustum. The view looks down -z, and depth runs from -1 to 1.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float4X4 PerspectiveOffCenter(
        SoftFloat left, SoftFloat right, SoftFloat bottom, SoftFloat top, SoftFloat near, SoftFloat far)
    {
        Float2 low = new(left, bottom), high = new(right, top);
        var inverseSize = One / (high - low);
        return Perspective(Two * near * inverseSize, (low + high) * inverseSize, near, far);
    }

    private static Float4X4 Orthographic(Float3 inverseSize, Float3 offset) =>
        new(Float3X3.Scale(new Float3(Two, Two, -Two) * inverseSize), offset);

    private static Float4X4 Perspective(Float2 scale, Float2 skew, SoftFloat near, SoftFloat far)
    {
        var inverseDepth = One / (near - far);
        return new(
            scale.x, Zero, skew.x, Zero,
            Zero, scale.y, skew.y, Zero,
            Zero, Zero, (far + near) * inverseDepth, Two * near * far * inverseDepth,
            Zero, Zero, MinusOne, Zero);
    }
}
