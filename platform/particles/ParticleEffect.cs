namespace Underlode.Platform;

/// <summary>Emits particles while it plays. They live on when it stops; deactivating its object stops it.</summary>
public sealed class ParticleEffect(ParticleStyle style) : Component
{
    // A longer move within one frame is a jump to another place, which leaves no trail.
    private const float LongestStride = 1;

    private Routine? _playing;

    /// <summary>What it emits.</summary>
    public ParticleStyle Style => style;

    public bool Loop { get; set; }
    public bool PlaysWhenEnabled { get; init; }
    public Color StartColor { get; set; } = Color.White;

    /// <summary>A factor on the size of the particles that it makes from now on.</summary>
    public float StartSize { get; set; } = 1;
    public bool IsPlaying => _playing is { IsRunning: true };

    /// <summary>Starts it, from the beginning if it is playing. On an inactive object it does nothing.</summary>
    public void Play()
    {
        Stop();
        _playing = StartRoutine(Emit());
    }

    public void Stop() => _playing?.Stop();

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    private IEnumerable<Wait> Emit()
    {
        var pool = Runtime.Graphics.Particles;
        foreach (var emitter in style.Emitters)
            pool.Emit(emitter, this, emitter.Burst);

        for (double age = 0, travelled = 0; Loop || age < style.Duration;)
        {
            var (ageBefore, travelledBefore, from) = (age, travelled, Object.Position);
            yield return Wait.Frame;
            float stride = Vector3.Distance(from, Object.Position);
            age += Runtime.Clock.Delta;
            travelled += stride < LongestStride ? stride : 0;
            foreach (var emitter in style.Emitters)
                pool.Emit(emitter, this, Due(emitter, age, travelled) - Due(emitter, ageBefore, travelledBefore));
        }

        static int Due(Emitter emitter, double age, double travelled) =>
            (int)(Math.Ceiling(age * emitter.Rate) + Math.Floor(travelled * emitter.RatePerUnit));
    }
}
