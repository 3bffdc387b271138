namespace Underlode.Platform;

/// <summary>Moves the sphere collider on its object in x and y, sliding along whatever it meets.</summary>
public sealed class Rigidbody : Component
{
    public Vector3 Velocity { get; set; }
    public bool UseGravity { get; set; } = true;

    internal Collider Collider => field ??= Object.Get<Collider>();

    /// <summary>The triggers it was inside after the last step.</summary>
    internal List<Collider> Triggers { get; } = [];

    protected override void OnEnable()
    {
        Runtime.Physics.Add(this);
        Runtime.Graphics.Smoothing.Add(Object);
    }

    protected override void OnDisable()
    {
        Velocity = Vector3.Zero;
        Runtime.Graphics.Smoothing.Remove(Object);
        Runtime.Physics.Remove(this);
    }
}
