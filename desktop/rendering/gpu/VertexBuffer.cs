using Silk.NET.OpenGL;

namespace Underlode.Desktop;

/// <summary>An array of structures on the GPU. The layout lists their fields in order.</summary>
internal sealed unsafe class VertexBuffer<T>(GL gl, VertexAttribute[] layout) : IDisposable
    where T : unmanaged
{
    private readonly uint _buffer = gl.GenBuffer();

    /// <summary>Replaces the whole store, so the driver need not wait for draws that still read the old one.</summary>
    public void Upload(ReadOnlySpan<T> items, BufferUsageARB usage = BufferUsageARB.StreamDraw)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        fixed (T* data = items)
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(items.Length * sizeof(T)), data, usage);
    }

    public void FeedPerVertex() => Feed(divisor: 0);

    public void FeedPerCopy() => Feed(divisor: 1);

    public void Dispose() => gl.DeleteBuffer(_buffer);

    private void Feed(uint divisor)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        var offset = 0;
        foreach (var attribute in layout)
        {
            var (location, components, isBytes) = attribute;
            var type = isBytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, components, type, isBytes, (uint)sizeof(T), (void*)offset);
            gl.VertexAttribDivisor(location, divisor);
            offset += attribute.Size;
        }
    }
}
