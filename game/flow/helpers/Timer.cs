namespace Underlode.Game;

/// <summary>
/// A countdown that its owner ticks.
/// No shipped scene uses this; it is kept on purpose.
/// </summary>
internal sealed class Timer
{
    public event Action? Completed;

    public float Time { get; private set; }
    public float ElapsedTime { get; private set; }
    public bool IsStarted { get; private set; }

    public void Start(float time) => (ElapsedTime, Time, IsStarted) = (0, time, true);

    public void Stop() => IsStarted = false;

    public void Tick(float tick)
    {
        if (!IsStarted)
            return;

        ElapsedTime += tick;
        if (Time <= ElapsedTime)
        {
            Stop();
            Completed?.Invoke();
        }
    }
}
