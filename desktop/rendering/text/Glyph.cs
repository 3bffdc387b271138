namespace Underlode.Desktop;

/// <summary>One character of a typeface. Lengths are in ems, with y up from the baseline.</summary>
internal sealed class Glyph(int index, float advance)
{
    public int Index => index;

    public float Advance => advance;

    /// <summary>Where the centres of the corner pixels of <see cref="Field"/> lie, from the pen.</summary>
    public Region Place { get; init; }

    public PixelSize FieldSize { get; init; }

    /// <summary>Distances to the outline, top row first: 128 on it and more inside. Empty for a space.</summary>
    public byte[] Field { get; init; } = [];
}
