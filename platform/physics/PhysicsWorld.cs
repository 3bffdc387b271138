/*
 * Moves the bodies and tells trigger listeners who came and went. Step calls FileMoved on the
 * grid, moves every body through the solver, compares the triggers each body now touches with its
 * Triggers list, and reports the differences last. A Rigidbody adds itself when enabled and
 * removes itself when disabled, which reports its exits at once. The layer matrix in _meets
 * governs both the movement and the search for triggers.
 */
namespace Underlode.Platform;

/// <summary>Bodies, trigger contacts and the layer matrix. No contact is cached, so every change counts at once.</summary>
public sealed partial class PhysicsWorld
{
    private readonly LayerMask[] _meets = new LayerMask[32];
    private readonly List<Rigidbody> _bodies = [];
    private readonly List<(Collider Trigger, Collider Body, bool Entered)> _contactChanges = [];
    private readonly Runtime _runtime;
    private readonly BodySolver _solver;

    /// <summary>
    /// Property initializers run before this body, so the solver receives the finished grid.
    /// </summary>
    internal PhysicsWorld(Runtime runtime) => (_runtime, _solver) = (runtime, new BodySolver(Colliders));

    internal ColliderGrid Colliders { get; } = new();

    /// <summary>Lets a layer collide with, or set off the triggers of, some others. At first no layer meets any.</summary>
    public void LetMeet(int layer, params ReadOnlySpan<int> others)
    {
        foreach (int other in others)
        {
            // Both directions are set because a step looks up only the moving body's layer.
            // LetMeet(1, 3) sets bit 3 for layer 1 and bit 1 for layer 3.
            _meets[layer] = new LayerMask(_meets[layer].Bits | 1u << other);
            _meets[other] = new LayerMask(_meets[other].Bits | 1u << layer);
        }
    }

    internal void Add(Rigidbody body) => _bodies.Add(body);

    internal void Remove(Rigidbody body)
    {
        _bodies.Remove(body);
        // The copy lets the list be emptied before any listener runs, so listeners find the body
        // already out of its triggers.
        Collider[] left = [.. body.Triggers];
        body.Triggers.Clear();
        foreach (var trigger in left)
            Report(trigger, body.Collider, entered: false);
    }

    internal void Step(float seconds)
    {
        Colliders.FileMoved();
        foreach (var body in _bodies)
            _solver.Move(body, _meets[body.Object.Layer], seconds);
        foreach (var body in _bodies)
            FindContactChanges(body);

        // Listeners run last, because they may switch bodies and triggers off.
        foreach (var (trigger, body, entered) in _contactChanges)
        {
            // An earlier listener may have stopped this collider, which cancels an entry. An exit
            // must still be told: its trigger has already left Triggers, so Remove would not
            // report it.
            if (body.IsRunning || !entered)
                Report(trigger, body, entered);
        }

        _contactChanges.Clear();
    }

    private void FindContactChanges(Rigidbody body)
    {
        var collider = body.Collider;
        // This is a view of _found, so no other query may run until the method ends. Listeners
        // might make one, which is another reason to queue the changes.
        var touching = OverlapSphere(body.Object.Position, collider.Radius, _meets[body.Object.Layer]);
        // Going backwards, RemoveAt shifts only entries that were already checked.
        for (int i = body.Triggers.Count - 1; i >= 0; i--)
        {
            if (touching.Contains(body.Triggers[i]))
                continue;

            _contactChanges.Add((body.Triggers[i], collider, false));
            body.Triggers.RemoveAt(i);
        }

        foreach (var other in touching)
        {
            if (!other.IsTrigger || body.Triggers.Contains(other))
                continue;

            _contactChanges.Add((other, collider, true));
            body.Triggers.Add(other);
        }
    }

    private void Report(Collider trigger, Collider body, bool entered)
    {
        var components = trigger.Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ITriggerListener listener and Component { IsRunning: true })
                _runtime.Guard<Collider>(trigger.Object, body, entered ? listener.OnTriggerEnter : listener.OnTriggerExit);
        }
    }
}
