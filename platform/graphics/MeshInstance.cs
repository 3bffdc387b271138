namespace Underlode.Platform;

/// <summary>One mesh to draw. Its colour and emission stand in for those of the material.</summary>
public readonly record struct MeshInstance(Mesh Mesh, Matrix4x4 World, Material Material, Color Color, Color Emission);
