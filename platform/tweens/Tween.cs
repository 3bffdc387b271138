namespace Underlode.Platform;

/// <summary>A value on its way to another. It starts when made and ends with its target, which may be inactive.</summary>
public sealed class Tween
{
    private readonly float _duration;
    private readonly Action<float> _apply;
    private Func<float, float> _ease = Ease.OutQuad;
    private int _legs = 1;
    private float _elapsed;
    private Action? _onPlay;
    private Action? _onComplete;

    /// <summary>Starts a tween that passes its eased progress, 0 to 1, to <paramref name="apply"/> every frame.</summary>
    public Tween(SceneObject target, float duration, Action<float> apply)
    {
        (Target, _duration, _apply) = (target, duration, apply);
        (target.Runtime ?? Runtime.Current).Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal SceneObject Target { get; }

    public Tween Eased(Func<float, float> ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Goes back and forth, each leg lasting the duration. An even number ends where it began.</summary>
    public Tween Yoyo(int legs)
    {
        _legs = legs;
        return this;
    }

    /// <summary>Runs an action on the first frame that the tween plays.</summary>
    public Tween OnPlay(Action action)
    {
        _onPlay = action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        _onComplete = action;
        return this;
    }

    /// <summary>Leaves the value where it is; the completion action does not run.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Jumps to the end and runs the completion action.</summary>
    public void Complete() => Advance(float.PositiveInfinity);

    internal void Advance(float seconds)
    {
        if (Target.IsDestroyed)
            Stop();
        if (!IsRunning)
            return;

        var onPlay = _onPlay;
        _onPlay = null;
        onPlay?.Invoke();

        _elapsed += seconds;
        if (_elapsed < _duration * _legs)
        {
            float phase = _elapsed / _duration % 2;
            _apply(_ease(phase <= 1 ? phase : 2 - phase));
            return;
        }

        Stop();
        _apply(_ease(_legs % 2));
        _onComplete?.Invoke();
    }
}
