namespace Underlode.Game;

/// <summary>A notice on the HUD that fills while a boost lasts, and then removes itself.</summary>
internal sealed class PerkNotification : Component
{
    private const int Steps = 100;

    internal required Image _icon, _shadow, _background;
    internal Indicator? _indicator;
    private float _lifeTime;

    public void Init(PerkContent content, float time)
    {
        _icon.Sprite = _shadow.Sprite = content.Sprite;
        _background.Color = content.Color;
        _lifeTime = time;
        StartRoutine(Counter());
    }

    public IEnumerable<Wait> Counter()
    {
        foreach (var wait in Indicator.Count(_indicator, _lifeTime, Steps))
            yield return wait;
        Object.Destroy();
    }
}
