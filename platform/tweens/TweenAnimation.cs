namespace Underlode.Platform;

/// <summary>A tween set up on an object by a designer, for code to replay.</summary>
public sealed class TweenAnimation(Func<SceneObject, Tween> play) : Component
{
    private Tween? _current;

    public void Restart()
    {
        _current?.Stop();
        _current = play(Object);
    }
}
