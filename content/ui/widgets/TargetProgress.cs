namespace Underlode.Content;

/// <summary>Fills a target's bar, bumps its icon when it grows, and ticks it off.</summary>
internal sealed class TargetProgress(Image bar, SceneObject tick, TweenAnimation bump)
{
    private int? _shownCount;

    public void Show(TargetContainer.Target target)
    {
        if (target.Count > _shownCount)
            bump.Restart();
        _shownCount = target.Count;
        bar.FillAmount = (float)target.Count / target.NeededCount;
        tick.IsActive = target.IsComplete;
    }
}
