namespace Underlode.Platform;

/// <summary>Advances the tweens once a frame, in the order in which they were made: the youngest has the last word.</summary>
internal sealed class TweenRunner(Runtime runtime)
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance(float seconds)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
            runtime.Guard(_tweens[i].Target, (tween: _tweens[i], seconds), static it => it.tween.Advance(it.seconds));

        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    public void CompleteAll(SceneObject target)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].Target == target)
                _tweens[i].Complete();
        }
    }
}
