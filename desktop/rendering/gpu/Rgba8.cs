using System.Runtime.Intrinsics;

namespace Underlode.Desktop;

/// <summary>Four values from 0 to 1 in a byte each: a pixel, or a compact vertex attribute.</summary>
internal readonly record struct Rgba8(byte R, byte G, byte B, byte A)
{
    public static Rgba8 From(Vector4 value)
    {
        var scaled = Vector4.ClampNative(value, Vector4.Zero, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
        var whole = Vector128.ConvertToInt32Native(scaled.AsVector128());
        return new Rgba8((byte)whole[0], (byte)whole[1], (byte)whole[2], (byte)whole[3]);
    }

    public Vector4 ToVector() => new Vector4(R, G, B, A) * (1f / byte.MaxValue);
}
