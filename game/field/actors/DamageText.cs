namespace Underlode.Game;

/// <summary>The number that floats over a hit.</summary>
internal sealed class DamageText : Component
{
    private const float LifeSeconds = 2;

    internal required Vector3 _offset;
    internal required Label _text;

    public void Init(float damage, Vector3 spawnPosition)
    {
        _text.Text = $"{damage}";
        Object.Position = spawnPosition + _offset;
        StartRoutine(Expire());
    }

    private IEnumerable<Wait> Expire()
    {
        yield return Wait.Seconds(LifeSeconds);
        Object.Destroy();
    }
}
