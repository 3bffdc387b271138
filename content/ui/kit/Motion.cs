namespace Underlode.Content;

/// <summary>Poses something every frame, by the seconds since it came on show.</summary>
internal sealed class Motion(Action<float> pose) : Component, IEveryFrame
{
    private float _seconds;

    public void OnFrame() => pose(_seconds += Runtime.Clock.Delta);

    protected override void OnEnable() => _seconds = 0;
}
