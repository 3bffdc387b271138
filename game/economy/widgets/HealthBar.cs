namespace Underlode.Game;

/// <summary>An actor's health, with its level when it has one.</summary>
internal sealed class HealthBar : SliderBehavior
{
    internal bool _canHide;
    internal Label? _level;

    /// <summary>Whether the bar goes away while its actor is dead.</summary>
    public bool CanHide => _canHide;

    public void SetLevel(int level) => _level?.Text = $"{level}";
}
