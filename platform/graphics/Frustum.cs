/*
 * Takes side planes from a world-to-clip matrix and tests boxes against each in turn, so a box
 * just outside a corner may still pass.
 */
namespace Underlode.Platform;

/// <summary>The four sides of what a camera sees.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 _left, _right, _bottom, _top;

    public Frustum(Matrix4x4 worldToClip)
    {
        // Points are row vectors, so clip x is a dot product with a column, and x >= -w becomes W
        // + X >= 0.
        var columns = Matrix4x4.Transpose(worldToClip);
        (_left, _right) = (columns.W + columns.X, columns.W - columns.X);
        (_bottom, _top) = (columns.W + columns.Y, columns.W - columns.Y);
    }

    public bool Touches(Bounds bounds)
    {
        var (center, halfSize) = (new Vector4(bounds.Center, 1), new Vector4(bounds.HalfSize, 0));
        return Reaches(_left) && Reaches(_right) && Reaches(_bottom) && Reaches(_top);

        // Tests the box corner farthest inward; the zero w of halfSize counts the plane's offset
        // only once.
        bool Reaches(Vector4 side) => Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), halfSize) >= 0;
    }
}
