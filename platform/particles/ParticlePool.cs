/*
 * Stores particles as they were born and derives their place, turn, size and opacity from their
 * age when they are collected for drawing. Emit rolls the random values once, RemoveExpired drops
 * those whose life is over, and Collect changes nothing in the pool. Run RemoveExpired with the
 * same time before Collect, because the share of life stays below 1 only for particles that it
 * keeps.
 */
namespace Underlode.Platform;

/// <summary>Every living particle.</summary>
internal sealed class ParticlePool(Clock clock)
{
    private readonly List<Particle> _particles = [];

    // Its own numbers, so that a change to an effect never changes how a seeded game plays.
    private readonly RandomSource _random = new(0);

    public void Emit(Emitter emitter, ParticleEffect effect, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Heading 90 with spread 180 gives angles from -90 to 270, the full circle.
            var heading = Vectors.FromAngleXY(emitter.Heading + Signed() * emitter.Spread);
            // A follower's start stays relative, since PositionAt adds its carrier's position;
            // adding it here too would count it twice.
            var origin = emitter.Follows ? Vector3.Zero : effect.Object.DrawnPosition;
            _particles.Add(new Particle(
                emitter,
                Carrier: emitter.Follows ? effect.Object : null,
                Start: origin + emitter.Offset + emitter.Scatter * InCube(),
                Velocity: heading * Within(emitter.Speed) + emitter.Drift,
                Color: emitter.TakesStartColor ? emitter.Material.Color * effect.StartColor : emitter.Material.Color,
                Born: clock.Now,
                Life: Within(emitter.Life),
                Size: Within(emitter.Size) * effect.StartSize,
                Axis: InCube().Normalized(),
                Angle: emitter.Spin == 0 ? 0 : Signed() * 180,
                Spin: Signed() * emitter.Spin));
        }
    }

    public void RemoveExpired(double now)
    {
        int kept = 0;
        for (int i = 0; i < _particles.Count; i++)
        {
            // Survivors slide down in order over the expired. The write index never passes the
            // read index, so nothing unread is overwritten.
            if (now - _particles[i].Born < _particles[i].Life)
                _particles[kept++] = _particles[i];
        }

        _particles.RemoveRange(kept, _particles.Count - kept);
    }

    public void Clear() => _particles.Clear();

    public void Collect(Frustum view, Quaternion camera, double now, List<MeshInstance> instances)
    {
        foreach (var particle in _particles)
        {
            var emitter = particle.Emitter;
            // Subtracting as doubles before narrowing keeps small ages exact when the clock has
            // run long.
            float age = (float)(now - particle.Born), share = age / particle.Life;
            var world = Matrix4x4.CreateScale(particle.Size * emitter.SizeOverLife.Evaluate(share))
                * Matrix4x4.CreateFromQuaternion(particle.RotationAt(age, camera));
            // Set after scaling and turning, so that neither shifts the particle's place.
            world.Translation = particle.PositionAt(age);
            if (!view.Touches(emitter.Mesh.Bounds.Transformed(world)))
                continue;

            var color = particle.Color.Faded(emitter.AlphaOverLife.Evaluate(share));
            instances.Add(new MeshInstance(emitter.Mesh, world, emitter.Material, color, emitter.Material.Emission));
        }
    }

    private float Within((float Min, float Max) range) => _random.Range(range.Min, range.Max);

    private float Signed() => _random.Range(-1f, 1f);

    private Vector3 InCube() => new(Signed(), Signed(), Signed());
}
