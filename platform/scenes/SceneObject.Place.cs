namespace Underlode.Platform;

// Where an object is. World axes: +x right, +y up, +z away from the level's camera; an object faces its own +z.
public sealed partial class SceneObject
{
    private Matrix4x4 _world;
    private bool _isWorldStale = true;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>From this object's space to the world.</summary>
    public ref readonly Matrix4x4 World
    {
        get
        {
            if (_isWorldStale)
            {
                _world = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                _world.Translation = LocalPosition;
                if (Parent is not null)
                    _world *= Parent.World;
                _isWorldStale = false;
            }

            return ref _world;
        }
    }

    public Vector3 Position
    {
        get => World.Translation;
        set => LocalPosition = Parent is not null && Matrix4x4.Invert(Parent.World, out var toLocal)
            ? Vector3.Transform(value, toLocal)
            : value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>How far the last physics step moved it, when it is drawn between steps.</summary>
    internal Vector3 StepMotion { get; set; }

    /// <summary>Where it is drawn this frame: a body or camera, and all it carries, lags behind the last physics step.</summary>
    internal Vector3 DrawnPosition
    {
        get
        {
            var motion = Vector3.Zero;
            for (var carrier = this; carrier is not null; carrier = carrier.Parent)
                motion += carrier.StepMotion;
            return Position - motion * (1 - (Runtime ?? Runtime.Current).Clock.StepProgress);
        }
    }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        MarkMoved();
    }

    // A stale object has only stale children, so the walk can stop at it.
    private void MarkMoved()
    {
        if (_isWorldStale)
            return;

        _isWorldStale = true;
        foreach (var component in _components)
            component.OnMoved();
        foreach (var child in _children)
            child.MarkMoved();
    }
}
