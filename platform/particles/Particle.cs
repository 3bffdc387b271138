namespace Underlode.Platform;

/// <summary>A particle as it was born. Where it is now follows from its age, so one that is not drawn costs nothing.</summary>
internal readonly record struct Particle(
    Emitter Emitter, SceneObject? Carrier, Vector3 Start, Vector3 Velocity, Color Color,
    double Born, float Life, float Size, Vector3 Axis, float Angle, float Spin)
{
    public Vector3 PositionAt(float age)
    {
        float coasted = Emitter.Drag > 0 ? (1 - MathF.Exp(-Emitter.Drag * age)) / Emitter.Drag : age;
        float fallen = Emitter.Gravity * age * age / 2;
        return (Carrier?.DrawnPosition ?? Vector3.Zero) + Start + Velocity * coasted - Vector3.UnitY * fallen;
    }

    public Quaternion RotationAt(float age, Quaternion camera)
    {
        float radians = (Angle + Spin * age) * Rotations.RadiansPerDegree;
        return Emitter.FacesCamera
            ? camera * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians)
            : Quaternion.CreateFromAxisAngle(Axis, radians);
    }
}
