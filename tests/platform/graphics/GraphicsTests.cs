/*
 * Checks what the graphics system collects for drawing, how camera and rotation maths agree with
 * each other, and whether unloaded scenes can be garbage collected. Each test gets its own host
 * with a camera at z = -10, facing the origin. Drawn asks for the current mesh instances afresh,
 * so calls before and after a change can be compared.
 */
using System.Runtime.CompilerServices;

namespace Underlode.Platform.Tests;

public sealed class GraphicsTests
{
    private static readonly Mesh Triangle = new(new[] { Vector3.Zero, Vector3.UnitY, Vector3.UnitX }
        .Select(corner => new Vertex(corner, -Vector3.UnitZ, Color.White)));

    private readonly TestHost _host = new();
    private readonly Camera _camera;

    public GraphicsTests() => _camera = _host.Root.AddChild("camera", new Vector3(0, 0, -10)).Add(new Camera());

    [Fact]
    public void Only_running_renderers_in_view_are_drawn_wherever_they_have_moved()
    {
        var parent = _host.Root.AddChild("parent", new Vector3(100, 0, 0));
        var renderer = parent.AddChild("shape").Add(new MeshRenderer { Mesh = Triangle });
        Assert.Empty(Drawn());

        // Only the parent moves, so the renderer must follow its ancestors to come into view.
        parent.Position = Vector3.UnitX;
        Assert.Equal(Vector3.UnitX, Assert.Single(Drawn()).World.Translation);

        renderer.Enabled = false;
        Assert.Empty(Drawn());
    }

    [Fact]
    public void A_body_is_drawn_moving_evenly_at_a_frame_rate_that_is_not_the_physics_rate()
    {
        var body = _host.Root.AddChild("body");
        body.Add(Collider.Sphere(0.4f));
        body.Add(new Rigidbody { UseGravity = false, Velocity = Vector3.UnitX });
        body.AddChild("model").Add(new MeshRenderer { Mesh = Triangle });
        _host.FrameSeconds = 1f / 144;
        _host.Frames(5);

        for (int frame = 0; frame < 20; frame++)
        {
            float before = Drawn()[0].World.Translation.X;
            _host.Frames();
            // At one unit a second, each frame must add 1/144. A position that changed just on
            // physics steps would stand still in some frames and leap in others.
            Assert.Equal(_host.FrameSeconds, Drawn()[0].World.Translation.X - before, 1e-5);
        }
    }

    [Fact]
    public void A_pixel_its_ray_and_the_projection_agree()
    {
        _camera.Object.Rotation = Rotations.Euler(20, 170, 0);
        var pixel = new Vector2(200, 600);

        var point = _camera.ScreenToRay(pixel).At(7);

        var clip = Vector4.Transform(point, _camera.WorldToClip);
        Near.Equal(pixel, _camera.WorldToScreen(point)!.Value.Pixel, within: 0.01f);
        // Dividing by W gives -1 to 1, which adding one and halving turns into a fraction of the
        // screen.
        Near.Equal(pixel, (clip.AsVector2() / clip.W + Vector2.One) / 2 * _host.Runtime.ScreenSize, within: 0.01f);
    }

    [Theory]
    [InlineData(20, 170, 0)]
    [InlineData(300, 45, 200)]
    [InlineData(90, 30, 0)]
    public void Euler_angles_and_the_two_facing_rotations_agree(float x, float y, float z)
    {
        var rotation = Rotations.Euler(x, y, z);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);

        // The angles must come back in the 0 to 360 range, as 300 and not -60.
        Near.Equal(new Vector3(x, y, z), rotation.EulerAngles(), within: 0.1f);
        Near.Equal(forward, Vector3.Transform(Vector3.UnitZ, Rotations.Look(forward)));
        // Opposite directions have no single turning axis, so this is the hard case for FromTo.
        Near.Equal(-forward, Vector3.Transform(forward, Rotations.FromTo(forward, -forward)));
    }

    [Fact]
    public void Nothing_keeps_an_unloaded_scene_alive()
    {
        _host.Runtime.Scenes.Build = [new("level", root =>
        {
            root.Add(new MeshRenderer { Mesh = Triangle });
            root.Add(Collider.Sphere(1));
            root.Add(new Rigidbody());
            root.Add(new Canvas());
            root.Add(new Probe([]));
        })];

        var first = LoadAndForget();
        for (int i = 0; i < 10; i++)
            LoadAndForget();
        GC.Collect();

        Assert.False(first.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no local or temporary in the test's frame holds the root during
    /// collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference LoadAndForget()
    {
        _host.Runtime.Scenes.Load(0);
        return new WeakReference(_host.Frames(3).Root);
    }

    private List<MeshInstance> Drawn()
    {
        List<MeshInstance> instances = [];
        _host.Runtime.Graphics.Collect(instances);
        return instances;
    }
}
