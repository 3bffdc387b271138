namespace Underlode.Content;

/// <summary>Grows its object to full size, with an overshoot, each time that it is enabled.</summary>
internal sealed class PopIn(float from, float delay, float duration) : Component, IEveryFrame
{
    private float _seconds;

    public void OnFrame()
    {
        _seconds += Runtime.Clock.Delta;
        Object.Scaled(float.Lerp(from, 1, Ease.OutBack(Math.Clamp((_seconds - delay) / duration, 0, 1))));
    }

    protected override void OnEnable()
    {
        _seconds = 0;
        Object.Scaled(from);
    }
}
