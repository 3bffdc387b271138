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

    /// <summary>From OpenGL's picture to everybody else's: top row first, and colours not multiplied by their opacity.</summary>
    public static Rgba8[] ForExport(Rgba8[] pixels, int width) =>
        [.. pixels.Chunk(width).Reverse().SelectMany(row => row).Select(pixel => pixel.Straight())];

    public Vector4 ToVector() => new Vector4(R, G, B, A) * (1f / byte.MaxValue);

    private Rgba8 Straight() => A is 0 or byte.MaxValue ? this : From(ToVector() * byte.MaxValue / A) with { A = A };
}
