namespace Underlode.Desktop;

/// <summary>
/// Decides whether edges are smoothed. That is nearly free on a graphics card, but costs a software driver a third of a frame,
/// so it goes off when frames are seen to be too slow with it. It is tried again after ever longer rests, in case
/// the computer was only busy.
/// </summary>
internal sealed class Smoothing
{
    private const float SlowFrameSeconds = 1f / 45;

    /// <summary>Long enough that a scene change or a busy moment of the computer does not decide it.</summary>
    private const float PatienceSeconds = 2;

    /// <summary>One long stall says little about the cost of drawing.</summary>
    private const float MostFromOneFrame = 0.1f;

    private const float FirstRestSeconds = 20;
    private const float RestGrowth = 4;

    private float _slowSeconds;
    private float _restLeft;
    private float _nextRest = FirstRestSeconds;

    public bool IsOn => _restLeft <= 0;

    public void Observe(float frameSeconds)
    {
        var isSlow = frameSeconds > SlowFrameSeconds;
        if (!IsOn)
        {
            _restLeft -= isSlow ? 0 : frameSeconds;
            return;
        }

        var weight = Math.Min(frameSeconds, MostFromOneFrame);
        _slowSeconds = Math.Max(0, _slowSeconds + (isSlow ? weight : -weight));
        if (_slowSeconds >= PatienceSeconds)
            (_slowSeconds, _restLeft, _nextRest) = (0, _nextRest, _nextRest * RestGrowth);
    }
}
