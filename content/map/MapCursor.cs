/*
 * Keeps the cursor inside one box around the stages by moving it, every frame, to the nearest
 * point of that box.
 */
namespace Underlode.Content;

/// <summary>The point that the map's camera follows. It shows as a ring, and stays near the stages.</summary>
internal sealed class MapCursor(Bounds limits) : Component, IEveryFrame
{
    private const float Margin = 1.5f;

    /// <summary>
    /// Four flat triangles on the diagonals, their tips pointing inward at 1.12, just outside a
    /// pad's radius of 0.98.
    /// </summary>
    private static readonly Mesh Ring = Shape.Of(
        from quarter in Enumerable.Range(0, 4)
        select Shapes.Prism(Outlines.Of(0, 1.12f, 0.24f, 1.48f, -0.24f, 1.48f), 0.08f).Turned(90, 45 + 90 * quarter)).ToMesh();

    public static SceneObject Add(SceneObject root, Stage[] stages)
    {
        // Taken once, so the stages must already be in place; an empty array makes Aggregate
        // throw.
        var limits = stages.Select(stage => Bounds.Around(stage.Object.Position, new Vector3(Margin)))
            .Aggregate((a, b) => a.Union(b));
        var cursor = root.AddChild("Cursor");
        cursor.Add(new MapCursor(limits));
        cursor.AddModel("Ring", Ring, Materials.Unlit, Vector3.UnitY * 0.25f);
        return cursor;
    }

    public void OnFrame() => Object.Position = limits.Nearest(Object.Position);
}
