namespace Underlode.Platform;

/// <summary>Bends two bones of an animator so that their tip reaches for a target, as far as its weight says.</summary>
public sealed class ReachChain(SceneObject upper, SceneObject lower, SceneObject tip, SceneObject target)
{
    // Keys move the stick in jumps; the arm takes an eighth of a second over one.
    private const float WeightPerSecond = 8;

    private float _shownWeight;

    /// <summary>From 0, the clip's pose, to 1, the full reach.</summary>
    public float Weight { get; set; }

    internal void Apply(float seconds)
    {
        _shownWeight += Math.Clamp(Weight - _shownWeight, -WeightPerSecond * seconds, WeightPerSecond * seconds);
        if (_shownWeight <= 0)
            return;

        var (upperPosed, lowerPosed) = (upper.LocalRotation, lower.LocalRotation);
        BendElbow();
        upper.Rotation = Rotations.FromTo(tip.Position - upper.Position, target.Position - upper.Position) * upper.Rotation;

        upper.LocalRotation = Rotations.Slerp(upperPosed, upper.LocalRotation, _shownWeight);
        lower.LocalRotation = Rotations.Slerp(lowerPosed, lower.LocalRotation, _shownWeight);
    }

    /// <summary>Opens or closes the joint until the tip is as far from the shoulder as the target is.</summary>
    private void BendElbow()
    {
        var (toShoulder, toTip) = (upper.Position - lower.Position, tip.Position - lower.Position);
        float lengths = toShoulder.Length() * toTip.Length();
        if (lengths == 0)
            return;

        float reachSquared = Vector3.DistanceSquared(target.Position, upper.Position);
        float wanted = AngleOf((toShoulder.LengthSquared() + toTip.LengthSquared() - reachSquared) / (2 * lengths));
        float present = AngleOf(Vector3.Dot(toShoulder, toTip) / lengths);

        var hinge = Vector3.Cross(toShoulder, toTip).Normalized();
        if (hinge.IsZero())
            hinge = Vector3.Transform(Vector3.UnitX, upper.Rotation);
        lower.Rotation = Quaternion.CreateFromAxisAngle(hinge, wanted - present) * lower.Rotation;

        static float AngleOf(float cosine) => MathF.Acos(Math.Clamp(cosine, -1, 1));
    }
}
