/*
 * Holds what the mesh shader needs for each copy of a mesh: its transform, colours and finish.
 * MeshPainter uploads one per instance, and MergedBatch only the neutral one.
 */
using static Underlode.Desktop.VertexAttribute;

namespace Underlode.Desktop;

/// <summary>A <see cref="MeshInstance"/> as the mesh shader reads it.</summary>
internal readonly record struct MeshCopy(
    Vector4 WorldX, Vector4 WorldY, Vector4 WorldZ, Vector4 Tint, Vector3 Accent, float Unlit, MeshFinish Finish)
{
    public static readonly VertexAttribute[] Layout =
        [Floats(4, 4), Floats(5, 4), Floats(6, 4), Floats(7, 4), Floats(8, 4), .. MeshFinish.Layout];

    /// <summary>Leaves vertices where and as they are.</summary>
    public static MeshCopy Neutral => new(Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ, Vector4.One, Vector3.One, 0, default);

    public static MeshCopy Of(in MeshInstance instance)
    {
        // System.Numerics keeps the translation in the fourth row, so a column, dotted with (x, y,
        // z, 1), gives one world coordinate.
        var columns = Matrix4x4.Transpose(instance.World);
        var material = instance.Material;
        return new MeshCopy(
            columns.X, columns.Y, columns.Z, instance.Color.ToVector(), material.Accent.Rgb(), material.IsLit ? 0 : 1,
            MeshFinish.Of(instance));
    }
}
