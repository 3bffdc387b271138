namespace Underlode.Platform;

/// <summary>Moves one sphere through the colliders around it.</summary>
/// <remarks>
/// Pushing out of the deepest contact first is what keeps a body from catching on the seams of a tiled floor: once it is
/// out of the tile beneath it, it no longer touches the corner of the next.
/// </remarks>
internal sealed class BodySolver(ColliderGrid colliders)
{
    private const float Gravity = 9.81f;
    private const float LongestSubstep = 0.25f; // of the radius
    private const int Pushes = 8;
    private const int PushesAgainstBodies = 4; // walls have the last word, so that a crowd cannot press a body into one
    private const float Slop = 1e-5f;

    private readonly List<Collider> _nearby = [];

    public void Move(Rigidbody body, LayerMask obstacles, float seconds)
    {
        float radius = body.Collider.Radius;
        var start = body.Object.Position;
        var position = start;
        var velocity = body.Velocity with { Z = 0 };
        if (body.UseGravity)
            velocity.Y -= Gravity * seconds;

        float travel = velocity.Length() * seconds;
        colliders.Search(Bounds.Around(position, new Vector3(travel + 2 * radius)), obstacles, _nearby);

        int substeps = Math.Max(1, (int)MathF.Ceiling(travel / (radius * LongestSubstep)));
        for (int substep = 0; substep < substeps; substep++)
        {
            position += velocity * (seconds / substeps);
            for (int push = 0; push < Pushes; push++)
            {
                var (normal, depth) = DeepestContact(body, position, includeBodies: push < PushesAgainstBodies);
                if (depth <= Slop)
                    break;

                position += normal * depth;
                velocity -= normal * MathF.Min(0, Vector3.Dot(velocity, normal));
            }
        }

        body.Velocity = velocity;
        if (position != start)
            body.Object.Position = position;
    }

    private (Vector3 Normal, float Depth) DeepestContact(Rigidbody body, Vector3 position, bool includeBodies)
    {
        (Vector3 Normal, float Depth) deepest = default;
        foreach (var other in _nearby)
        {
            if (other.IsTrigger || other.Body == body || (other.Body is not null && !includeBodies))
                continue;

            var contact = Contact(position.XY(), body.Collider.Radius + other.Radius, other.Core);
            if (contact.Depth > deepest.Depth)
                deepest = contact;
        }

        return deepest;
    }

    // Depth plays no part: a tile that is set back a little still makes a level floor.
    private static (Vector3 Normal, float Depth) Contact(Vector2 center, float reach, Bounds box)
    {
        var away = center - Vector2.Clamp(center, box.Min.XY(), box.Max.XY());
        float distance = away.Length();
        if (distance > Slop)
            return ((away / distance).WithZ(), reach - distance);

        var offset = center - box.Center.XY();
        var toFaces = box.HalfSize.XY() - Vector2.Abs(offset);
        return toFaces.X < toFaces.Y
            ? (new Vector3(float.CopySign(1, offset.X), 0, 0), toFaces.X + reach)
            : (new Vector3(0, float.CopySign(1, offset.Y), 0), toFaces.Y + reach);
    }
}
