namespace Torvane.Mathematics;

public static partial class Math
{
    /// <summary>The exponential of the vector part alone, which is a unit quaternion.</summary>
    /// <remarks>A zero vector part gives NaN in x, y and z. Callers and peers may rely on these bits.</remarks>
    [MethodImpl(AggressiveInlining)]
    public static Quaternion Unitexp(Quaternion q)
    {
        var inverseLength = Rsqrt(LengthSqr(q.value.xyz));
        SinCos(Rcp(inverseLength), out var s, out var c);
        return new Float4(q.value.xyz * inverseLength * s, c);
    }

    /// <summary>The exponential.</summary>
    /// <remarks>A zero vector part gives NaN in x, y and z. Callers and peers may rely on these bits.</remarks>
    [MethodImpl(AggressiveInlining)]
    public static Quaternion Exp(Quaternion q) => Unitexp(q).value * Exp(q.value.w);

    /// <summary>The logarithm of a unit quaternion.</summary>
    /// <remarks>The identity gives NaN in x, y and z. Callers and peers may rely on these bits.</remarks>
    [MethodImpl(AggressiveInlining)]
    public static Quaternion Unitlog(Quaternion q)
    {
        var cosine = Clamp(q.value.w, MinusOne, One);
        return new Float4(q.value.xyz * (Acos(cosine) * Rsqrt(One - cosine * cosine)), Zero);
    }

    /// <summary>The natural logarithm.</summary>
    /// <remarks>A zero vector part gives NaN in x, y and z. Callers and peers may rely on these bits.</remarks>
    [MethodImpl(AggressiveInlining)]
    public static Quaternion Log(Quaternion q)
    {
        var vectorLengthSqr = LengthSqr(q.value.xyz);
        var lengthSqr = vectorLengthSqr + q.value.w * q.value.w;
        var cosine = Clamp(q.value.w * Rsqrt(lengthSqr), MinusOne, One);
        return new Float4(q.value.xyz * (Acos(cosine) * Rsqrt(vectorLengthSqr)), OneHalf * Log(lengthSqr));
    }

    /// <summary>Interpolates in a straight line, the shorter way round, and normalises.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Quaternion Nlerp(Quaternion q1, Quaternion q2, SoftFloat t) =>
        Normalize(Lerp(q1.value, Dot(q1, q2) < Zero ? -q2.value : q2.value, t));

    /// <summary>Interpolates at a constant speed, the shorter way round.</summary>
    /// <remarks>The result is not normalised, and the coarse sine leaves its length up to about 2% off.</remarks>
    [MethodImpl(AggressiveInlining)]
    public static Quaternion Slerp(Quaternion q1, Quaternion q2, SoftFloat t)
    {
        const uint SlerpThreshold = 0x3F7FDF3B; // 0.9995

        var cosine = Dot(q1, q2);
        if (cosine < Zero)
            (cosine, q2) = (-cosine, -q2.value);

        // Closer than this, the sine to divide by is too small. A NaN goes this way too.
        if (!(cosine < FromRaw(SlerpThreshold)))
            return Nlerp(q1, q2, t);

        var angle = Acos(cosine);
        var inverseSine = Rsqrt(One - cosine * cosine);
        return q1.value * (Sin(angle * (One - t)) * inverseSine) + q2.value * (Sin(angle * t) * inverseSine);
    }
}
