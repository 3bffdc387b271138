/*
 * Gathers the meshes, interface commands, debug lines and view of a frame, so that the renderer
 * draws from one place. FrameRenderer keeps one instance and calls Collect on it before each shown
 * frame, while its warm-up draws the result of Sample instead.
 */
namespace Underlode.Desktop;

/// <summary>Everything that one frame shows. It is filled anew for each.</summary>
internal sealed class FrameContents
{
    public List<MeshInstance> Instances { get; } = [];

    public List<UiCommand> Commands { get; } = [];

    public IReadOnlyList<(Vector3 From, Vector3 To, Color Color)> Lines { get; private set; } = [];

    public SceneView View { get; private set; } = new(Matrix4x4.Identity, -Vector3.UnitZ, Lighting.Plain);

    public Color Background { get; private set; } = Color.Black;

    /// <summary>The pixels to an interface unit of a canvas that covers the screen.</summary>
    public float UiScale { get; private set; } = 1;

    /// <summary>A little of everything that can be drawn. It needs no runtime.</summary>
    public static FrameContents Sample()
    {
        Vector3[] corners = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX];
        var mesh = new Mesh(corners.Select(corner => new Vertex(corner, -Vector3.UnitZ, Color.White)));
        var opaque = new MeshInstance(mesh, Matrix4x4.CreateScale(0.1f), Material.Default, Color.White, Color.Black);
        var icon = new ModelSprite(new ModelSprite.Part(mesh, Material.Default, Matrix4x4.Identity)) { Outline = Color.Black };

        // Both blend modes, a shape, a model icon and a text are included so that each kind of
        // drawing is exercised once.
        var sample = new FrameContents { Instances = { opaque, opaque with { Material = new() { Blend = Blend.Transparent } } } };
        Graphic[] graphics = [new Image { Sprite = new ShapeSprite() }, new Image { Sprite = icon }, new Label { Text = "0" }];
        foreach (var graphic in graphics)
            sample.Commands.Add(new UiCommand(graphic, Matrix3x2.Identity, Size: new Vector2(32), Alpha: 1));

        return sample;
    }

    /// <summary>
    /// The runtime's ScreenSize must be set before this, because the interface scale is worked out
    /// from it.
    /// </summary>
    public void Collect(Runtime runtime)
    {
        var (graphics, camera) = (runtime.Graphics, runtime.Graphics.MainCamera);
        graphics.Collect(Instances);
        runtime.Ui.Collect(Commands);
        Lines = graphics.Debug.Lines;
        // Without a main camera the matrix is all zeros, which collapses every point it
        // transforms, and the background falls back to black.
        View = new SceneView(camera?.WorldToClip ?? default, camera?.Eye ?? default, graphics.Lighting, graphics.Lamp);
        Background = (camera?.Background ?? Color.Black) with { A = 1 };
        UiScale = runtime.Ui.ScaleOn(runtime.ScreenSize);
    }
}
