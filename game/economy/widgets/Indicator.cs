namespace Underlode.Game;

/// <summary>A ring that fills.</summary>
internal sealed class Indicator : Component
{
    internal required Image _indicator;

    public void SetFill(float value) => _indicator.FillAmount = value;

    /// <summary>Fills an indicator in equal steps and empties it, one step after <paramref name="seconds"/>.</summary>
    public static IEnumerable<Wait> Count(Indicator? indicator, float seconds, int steps)
    {
        float step = seconds / steps;
        for (int i = 0; i <= steps; i++)
        {
            yield return Wait.Seconds(step);
            indicator?.SetFill(step * i / seconds);
        }

        indicator?.SetFill(0);
    }
}
