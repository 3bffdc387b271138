/*
 * Breaks each shape into segments that all go through Line, where IsOn is checked, and gathers
 * them in a list until Clear empties it.
 */
namespace Underlode.Platform;

/// <summary>Lines for developers, kept for one frame. Nothing is recorded while it is off.</summary>
public sealed class DebugDraw
{
    private readonly List<(Vector3 From, Vector3 To, Color Color)> _lines = [];

    public bool IsOn { get; set; }
    public IReadOnlyList<(Vector3 From, Vector3 To, Color Color)> Lines => _lines;

    public void Ray(Ray ray, float length, Color color) => Line(ray.Origin, ray.At(length), color);

    public void WireSphere(Vector3 center, float radius, Color color)
    {
        const int DegreesPerLine = 15;
        // 24 steps of 15 degrees, each repeated in three planes, make 72 lines.
        for (int degrees = 0; degrees < 360; degrees += DegreesPerLine)
        {
            var (from, to) = (Vectors.FromAngleXY(degrees) * radius, Vectors.FromAngleXY(degrees + DegreesPerLine) * radius);
            for (int plane = 0; plane < 3; plane++, from = NextAxes(from), to = NextAxes(to))
                Line(center + from, center + to, color);
        }
    }

    public void WireBox(Vector3 center, Vector3 size, Color color)
    {
        for (int corner = 0; corner < 4; corner++)
        {
            // Corner 3 gives x and y of 0.5, as corner / 2 is an integer division; four edges
            // along z become twelve over the axes.
            var from = new Vector3(corner % 2 - 0.5f, corner / 2 - 0.5f, -0.5f);
            var to = from + Vector3.UnitZ;
            // Size is applied after the axes are cycled; scaling first would swap the box's
            // dimensions.
            for (int axis = 0; axis < 3; axis++, from = NextAxes(from), to = NextAxes(to))
                Line(center + from * size, center + to * size, color);
        }
    }

    internal void Clear() => _lines.Clear();

    private void Line(Vector3 from, Vector3 to, Color color)
    {
        if (IsOn)
            _lines.Add((from, to, color));
    }

    private static Vector3 NextAxes(Vector3 vector) => new(vector.Z, vector.X, vector.Y);
}
