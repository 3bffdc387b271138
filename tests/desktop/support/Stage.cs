/*
 * Builds a small scene with a camera and a canvas and renders it for the drawing tests. The Show
 * methods place meshes in the world or graphics on the canvas; Take then runs one frame and
 * returns the picture. The scene lives until Dispose, so a test can change it and take another.
 */
using Underlode.Screenshots;

namespace Underlode.Desktop.Tests;

/// <summary>A black scene for the real renderer. A pixel is one interface unit, and a tenth of a world unit at z = 0.</summary>
internal sealed class Stage : IDisposable
{
    private const int Side = 720;
    /// <summary>
    /// With a view of 90 degrees the camera sees 36 units to either side at z = 0, which is 360
    /// pixels, so ten to a unit.
    /// </summary>
    private const float CameraDistance = 36;

    private readonly Studio _studio;
    private readonly Runtime _runtime;
    private readonly SceneObject _canvas;

    public Stage()
    {
        try
        {
            _studio = new Studio();
        }
        catch (DisplayException error)
        {
            // Skip throws, so the constructor does not go on without a studio.
            Assert.Skip(error.Message);
        }

        // Rethrown, so that an error inside the scene fails the test.
        _runtime = new Runtime(new RuntimeOptions { OnError = (_, error) => throw error });
        Root.AddChild("Camera", -Vector3.UnitZ * CameraDistance).Add(new Camera { FieldOfView = 90 });
        _canvas = Root.AddChild("Canvas");
        _canvas.Add(new Canvas());
    }

    public SceneObject Root => _runtime.Scenes.Active.Root;

    public int DrawCalls => _studio.Cost.DrawCalls;

    /// <summary>A square that faces the camera and takes the colour of its material.</summary>
    public static Mesh Square(float side = 4)
    {
        // Both triangles run clockwise as the camera sees them, which makes this the front.
        Vector2[] corners = [new(-1, -1), new(-1, 1), new(1, 1), new(-1, -1), new(1, 1), new(1, -1)];
        return new Mesh(corners.Select(corner => new Vertex(new Vector3(corner * side / 2, 0), -Vector3.UnitZ, Color.White, 1)));
    }

    public SceneObject Show(Mesh mesh, Material material, float x = 0, float y = 0, float z = 0) =>
        Root.AddChild("Mesh", new Vector3(x, y, z)).Add(new MeshRenderer { Mesh = mesh, Material = material }).Object;

    public SceneObject Show(Graphic graphic, float width, float height, float x = 0, float y = 0)
    {
        var element = _canvas.AddChild("Graphic", new Vector3(x, y, 0));
        element.Add(UiRect.At(Anchor.Center, width, height));
        element.Add(graphic);
        return element;
    }

    public Picture Take()
    {
        _runtime.Tick(1f / 60);
        return new Picture(_studio.Take(_runtime, new PixelSize(Side, Side)), Side);
    }

    public void Dispose()
    {
        _runtime.Dispose();
        _studio.Dispose();
    }
}
