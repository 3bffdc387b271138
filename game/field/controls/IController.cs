namespace Underlode.Game;

/// <summary>Tells an actor where to go.</summary>
internal interface IController
{
    /// <summary>Each component from -1 to 1.</summary>
    Vector2 Direction { get; }

    bool IsEnabled { get; set; }

    Quaternion Rotate(Vector3 from, Vector3 to) => Rotations.FromTo(from, to);

    Quaternion Rotate(Vector3 direction) => Rotate(Vector3.UnitZ, direction);
}
