/*
 * Draws a picture of mesh instances, opaque ones first and see-through ones after. Draw sets the
 * state, Sort deals the instances out to _groups, _merged and _seeThrough, and two passes then
 * empty these onto the surface. The lists hold indices into the span of instances, so the same
 * span must go to all three steps. _merged serves both passes and the lines, and is flushed at the
 * end of each.
 */
using Silk.NET.OpenGL;

namespace Underlode.Desktop;

/// <summary>
/// Draws meshes in a bounded number of calls, however many different ones there are. The opaque meshes that make up the most
/// vertices are instanced; the rest are merged into one call, and everything see-through into another.
/// </summary>
internal sealed class MeshPainter(Gpu gpu) : IDisposable
{
    /// <summary>
    /// With one merged call for each of the two passes, Draw makes at most 48 + 2 draw calls.
    /// </summary>
    private const int MostInstancedCalls = 48;

    private readonly GL _gl = gpu.Gl;
    private readonly uint _vertexArray = gpu.Gl.GenVertexArray();
    private readonly ShaderProgram _shader = ShaderProgram.Load(gpu.Gl, "mesh");
    private readonly MeshGroups _groups = new();
    private readonly MergedBatch _merged = new(gpu);
    private readonly ScratchList<MeshCopy> _copies = new();
    private readonly VertexBuffer<MeshCopy> _copyBuffer = new(gpu.Gl, MeshCopy.Layout);
    private readonly List<(float Depth, int Index)> _seeThrough = [];

    /// <summary>Clears the bound surface and draws on it.</summary>
    public void Draw(ReadOnlySpan<MeshInstance> instances, in SceneView view, Color background)
    {
        // Clearing depth obeys the depth mask, which the see-through pass of the last picture left
        // off.
        _gl.DepthMask(true);
        _gl.ClearColor(background.R, background.G, background.B, background.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _gl.BindVertexArray(_vertexArray);
        _gl.Enable(EnableCap.DepthTest);
        _shader.Use();
        view.ApplyTo(_shader);

        Sort(instances, view);
        DrawOpaque(instances);
        DrawSeeThrough(instances);
    }

    /// <summary>Draws lines over the last picture, in its view.</summary>
    public void DrawLines(IReadOnlyList<(Vector3 From, Vector3 To, Color Color)> lines)
    {
        for (var i = 0; i < lines.Count; i++)
        {
            _merged.AddLineEnd(lines[i].From, lines[i].Color);
            _merged.AddLineEnd(lines[i].To, lines[i].Color);
        }

        // Lines are to show through everything. The shader, its view, the vertex array and the
        // blending are those that Draw left behind, so Draw must come first.
        _gl.Disable(EnableCap.DepthTest);
        _merged.Flush(asLines: true);
    }

    public void Dispose()
    {
        _groups.Dispose();
        _merged.Dispose();
        _copyBuffer.Dispose();
        _shader.Dispose();
        _gl.DeleteVertexArray(_vertexArray);
    }

    private void Sort(ReadOnlySpan<MeshInstance> instances, in SceneView view)
    {
        _groups.BeginPicture();
        _seeThrough.Clear();
        for (var i = 0; i < instances.Length; i++)
        {
            ref readonly var instance = ref instances[i];
            // Mirrored opaque meshes cannot be instanced, as culling would remove their front
            // faces. MergedBatch turns their winding round, so they go there at once.
            if (instance.Material.Blend != Blend.Opaque)
                _seeThrough.Add((view.DepthOf(instance), i));
            else if (MergedBatch.IsMirrored(instance.World))
                _merged.Add(instance);
            else
                _groups.Add(instance.Mesh, i, view.DepthOf(instance));
        }
    }

    private void DrawOpaque(ReadOnlySpan<MeshInstance> instances)
    {
        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.CullFace);
        _gl.FrontFace(FrontFaceDirection.CW);
        _shader.Set("leastOpacity", 1);

        var groups = _groups.InUse;
        // The groups with the most vertices come first, so those cut from the end cost the least
        // to transform on the CPU. Of 50 groups, the two smallest are merged.
        groups.Sort(static (a, b) => b.TotalVertices - a.TotalVertices);
        for (; groups.Count > MostInstancedCalls; groups.RemoveAt(groups.Count - 1))
        {
            foreach (var member in groups[^1].Members.Items)
                _merged.Add(instances[member]);
        }

        _merged.Flush();

        // From front to back, so that the depth test spares the shading of the back wall and the sky where they are hidden.
        groups.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        // The flush may have pointed the per-copy attributes at its own buffer, so they are
        // pointed back here. Once is enough for all groups, since each refills this same buffer.
        _copyBuffer.FeedPerCopy();
        foreach (var group in groups)
            DrawInstanced(group, instances);
    }

    private void DrawInstanced(MeshGroup group, ReadOnlySpan<MeshInstance> instances)
    {
        _copies.Clear();
        foreach (var member in group.Members.Items)
            _copies.Add(MeshCopy.Of(instances[member]));

        _copyBuffer.Upload(_copies.Items);
        group.Feed(_gl);
        gpu.Draw(group.VertexCount, _copies.Count);
    }

    private void DrawSeeThrough(ReadOnlySpan<MeshInstance> instances)
    {
        _gl.Enable(EnableCap.Blend);
        // With these factors a pixel of alpha 0 is purely added and one of alpha 1 replaces what
        // is behind it, so additive and ordinary meshes can share one call.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.Disable(EnableCap.CullFace);
        // See-through meshes are still hidden by opaque ones, but do not hide each other.
        _gl.DepthMask(false);
        _shader.Set("leastOpacity", 0);

        // The farthest go first, so that nearer ones blend over them. Equal depths keep the order
        // of the instances: depths 5, 9, 5 are drawn as 1, 0, 2.
        _seeThrough.Sort(static (a, b) => a.Depth == b.Depth ? a.Index - b.Index : b.Depth.CompareTo(a.Depth));
        foreach (var (_, index) in _seeThrough)
        {
            if (instances[index].Color.A > 0)
                _merged.Add(instances[index]);
        }

        _merged.Flush();
    }
}
