namespace Underlode.Desktop;

/// <summary>One shader input: some floats, or four bytes that are read as 0 to 1.</summary>
internal readonly record struct VertexAttribute(uint Location, int Components, bool IsBytes)
{
    public int Size => IsBytes ? Components : Components * sizeof(float);

    public static VertexAttribute Floats(uint location, int count) => new(location, count, IsBytes: false);

    public static VertexAttribute Bytes(uint location) => new(location, 4, IsBytes: true);
}
