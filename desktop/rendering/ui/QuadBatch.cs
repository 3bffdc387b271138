/*
 * Gathers quads as loose triangles in memory, then uploads and draws them together. UiPainter
 * clears the batch, has quads added in command order, and may clear and rebuild it when the atlas
 * is full before it calls Draw. With no depth test, a later quad covers an earlier one.
 */
using Silk.NET.OpenGL;

namespace Underlode.Desktop;

/// <summary>The quads of the whole interface, drawn in order by one call.</summary>
internal sealed class QuadBatch(Gpu gpu) : IDisposable
{
    private readonly GL _gl = gpu.Gl;
    private readonly uint _vertexArray = gpu.Gl.GenVertexArray();
    private readonly ShaderProgram _shader = ShaderProgram.Load(gpu.Gl, "ui");
    private readonly VertexBuffer<UiVertex> _buffer = new(gpu.Gl, UiVertex.Layout);
    private readonly ScratchList<UiVertex> _vertices = new();

    public void Clear() => _vertices.Clear();

    public void Add(Region place, in Matrix3x2 toScreen, Region texture, Vector4 bottom, Vector4 top, in QuadStyle style)
    {
        // Colours belong to the lower and upper edges, so interpolation between them gives a
        // vertical gradient.
        var (lower, upper) = (Rgba8.From(bottom), Rgba8.From(top));
        // Two triangles, 0-1-2 and 3-4-5, share a diagonal; its two corners are copied because
        // there are no indices.
        var corners = _vertices.Append(6);
        corners[0] = Corner(place.From, toScreen, texture.From, lower, style);
        corners[1] = Corner(place.LowerRight, toScreen, texture.LowerRight, lower, style);
        corners[2] = Corner(place.To, toScreen, texture.To, upper, style);
        corners[3] = corners[0];
        corners[4] = corners[2];
        corners[5] = Corner(place.UpperLeft, toScreen, texture.UpperLeft, upper, style);
    }

    public void Draw(Atlas atlas, PixelSize screen)
    {
        if (_vertices.Count == 0)
            return;

        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        // Colours arrive already multiplied by alpha. Half-transparent white over black gives 0.5;
        // multiplying again would give 0.25.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.BindVertexArray(_vertexArray);
        _shader.Use();
        _shader.Set("screenSize", screen.ToVector());
        _shader.Set("atlasSize", atlas.Size.ToVector());
        atlas.Bind();
        _buffer.Upload(_vertices.Items);
        _buffer.FeedPerVertex();
        gpu.Draw(_vertices.Count);
    }

    public void Dispose()
    {
        _buffer.Dispose();
        _shader.Dispose();
        _gl.DeleteVertexArray(_vertexArray);
    }

    /// <summary>
    /// The untransformed place travels along, so the shader can measure from the image's middle.
    /// </summary>
    private static UiVertex Corner(Vector2 place, in Matrix3x2 toScreen, Vector2 texture, Rgba8 fill, in QuadStyle style) =>
        new(Vector2.Transform(place, toScreen), place, texture, fill, style);
}
