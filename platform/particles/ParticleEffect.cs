namespace Underlode.Platform;

/// <summary>Emits particles while it plays. They live on when it stops; deactivating its object stops it.</summary>
public sealed class ParticleEffect(ParticleStyle style) : Component
{
    private Routine? _playing;

    public bool Loop { get; set; }
    public bool PlaysWhenEnabled { get; init; }
    public Color StartColor { get; set; } = Color.White;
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

        for (double age = 0; Loop || age < style.Duration;)
        {
            yield return Wait.Frame;

            double before = age;
            age += Runtime.Clock.Delta;
            foreach (var emitter in style.Emitters)
                pool.Emit(emitter, this, (int)(Math.Ceiling(age * emitter.Rate) - Math.Ceiling(before * emitter.Rate)));
        }
    }
}
