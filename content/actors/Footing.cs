namespace Underlode.Content;

/// <summary>
/// Gives an actor his weight, after his movement has set his velocity. The dead meet no floor and would sink through it, and a
/// walker whose floor is dug away would drift down like a feather, because walking resets his fall at every step.
/// </summary>
internal sealed class Footing(Actor actor, Movement movement) : Component, IPhysicsStep
{
    private const float FallSpeed = 4;

    public void OnPhysicsStep()
    {
        var body = movement._rigidbody;
        if (!actor.IsAlive)
            (body.Velocity, body.UseGravity) = (Vector3.Zero, false);
        else if (movement._fly is null && movement.CanMove && !movement.IsGround())
            body.Velocity = -Vector3.UnitY * FallSpeed;
    }
}
