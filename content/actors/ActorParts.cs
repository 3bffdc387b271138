/*
 * Assembles what an actor needs to move, to see, to be seen and to flash, as extensions on its
 * scene object. AddMovement comes first, because AddFigure needs the heading that it creates.
 */
namespace Underlode.Content;

/// <summary>What the miner and the enemies are both put together from.</summary>
internal static class ActorParts
{
    public static Movement AddMovement(this SceneObject actor, Fly? fly)
    {
        var body = actor.Add(new Rigidbody());
        actor.Add(Collider.Sphere(Tuning.BodyRadius));
        // A null _fly makes a walker, which Footing drops when its floor is gone.
        return actor.Add(new Movement
        {
            _animationCurve = Tuning.Braking,
            _rigidbody = body,
            _fly = fly,
            _model = actor.AddChild("Heading"),
        });
    }

    /// <summary>
    /// Gaps are the spaces between rays, so 0 leaves a single ray.
    /// </summary>
    public static FieldOfView AddFan(this SceneObject actor, string name, float degrees, int gaps) =>
        actor.AddChild(name).Add(new FieldOfView { _fov = degrees, _rayCount = gaps });

    /// <summary>Stands a puppet under a parent, turning with a movement.</summary>
    public static Facing AddFigure(this SceneObject parent, Puppet puppet, Movement movement, Vector3 feet)
    {
        // Facing turns this root and only reads the heading, so the figure's smooth turn does not
        // steer the movement.
        puppet.Root.LocalPosition = feet;
        parent.Attach(puppet.Root).Add(new Remains(puppet.Body));
        return puppet.Root.Add(new Facing(movement._model));
    }

    public static Feedback AddFeedback(this SceneObject actor, Puppet puppet, Color flash) => actor.Add(new Feedback
    {
        smr = puppet.Body,
        parameterName = Material.EmissionProperty,
        initialColor = Color.Black,
        flickerColor = flash,
        flickerDuration = 0.06f,
        flickerTimes = 2,
    });
}
