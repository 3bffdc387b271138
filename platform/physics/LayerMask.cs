/*
 * Stores layer n as bit n, so layers 0 and 3 give 9 and a membership test is one shift.
 */
namespace Underlode.Platform;

/// <summary>A set of the 32 physics layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
