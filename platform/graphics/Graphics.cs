namespace Underlode.Platform;

/// <summary>The world as a renderer needs it. Nothing here is worked out unless a picture is asked for.</summary>
public sealed class Graphics
{
    private readonly Clock _clock;

    internal Graphics(Clock clock) => (_clock, Particles) = (clock, new ParticlePool(clock));

    public Camera? MainCamera => Cameras.Count > 0 ? Cameras[^1] : null;
    public Lighting Lighting { get; internal set; } = Lighting.Plain;
    public Lamp? Lamp { get; internal set; }
    public DebugDraw Debug { get; } = new();

    internal List<Camera> Cameras { get; } = [];
    internal RendererGrid Renderers { get; } = new();
    internal ParticlePool Particles { get; }
    internal StepSmoothing Smoothing { get; } = new();

    /// <summary>Replaces <paramref name="instances"/> with the meshes, then the particles, that the main camera sees.</summary>
    public void Collect(List<MeshInstance> instances)
    {
        instances.Clear();
        if (MainCamera is not { } camera)
            return;

        var view = new Frustum(camera.WorldToClip);
        Renderers.Collect(view, instances);
        Particles.Collect(view, camera.Object.Rotation, _clock.Now, instances);
    }
}
