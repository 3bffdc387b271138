namespace Underlode.Content;

/// <summary>Fills a target's bar and ticks it off. The rules give a row nothing but its text, so it reads "3/5" back.</summary>
internal sealed class TargetProgress : Component, IEveryFrame
{
    internal required Label _count;
    internal required Image _bar;
    internal required SceneObject _tick;
    internal required TweenAnimation _bump;

    private string? _read;

    public void OnFrame()
    {
        if (_count.Text == _read)
            return;

        if (_read is not null)
            _bump.Restart();
        _read = _count.Text;
        _bar.FillAmount = _read.Split('/') is [var held, var needed] ? (float)int.Parse(held) / int.Parse(needed) : 0;
        _tick.IsActive = _bar.FillAmount >= 1;
    }
}
