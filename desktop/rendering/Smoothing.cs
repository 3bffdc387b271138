namespace Underlode.Desktop;

/// <summary>
/// Decides whether edges are multisampled. That is nearly free on a graphics card, but about doubles a frame on a software
/// driver, so it stays on until frames are seen to be too slow with it.
/// </summary>
internal sealed class Smoothing
{
    private const float SlowFrameSeconds = 1f / 45;

    /// <summary>Long enough that a scene change or a busy moment of the computer does not decide it.</summary>
    private const float PatienceSeconds = 2;

    /// <summary>One long stall says little about the cost of drawing.</summary>
    private const float MostFromOneFrame = 0.1f;

    private float _slowSeconds;

    public bool IsOn => _slowSeconds < PatienceSeconds;

    public void Observe(float frameSeconds)
    {
        if (!IsOn)
            return;

        var weight = Math.Min(frameSeconds, MostFromOneFrame);
        _slowSeconds = Math.Max(0, _slowSeconds + (frameSeconds > SlowFrameSeconds ? weight : -weight));
    }
}
