using static Underlode.Desktop.VertexAttribute;

namespace Underlode.Desktop;

/// <summary>The part of a material that cannot be folded into the colour of a vertex.</summary>
internal readonly record struct MeshFinish(Vector3 Emission, float Additive, Vector3 Rim, float RimPower)
{
    public static readonly VertexAttribute[] Layout = [Floats(9, 4), Floats(10, 4)];

    public static MeshFinish Of(in MeshInstance instance) => new(
        instance.Emission.Rgb(),
        Additive: instance.Material.Blend == Blend.Additive ? 1 : 0,
        instance.Material.Rim.Rgb(),
        instance.Material.FresnelPower);
}
