namespace Underlode.Game;

/// <summary>The number that floats over a hit.</summary>
internal sealed class DamageText : Component
{
    private const float LifeSeconds = 2;

    internal required Vector3 _offset;
    internal required Label _text;

    /// <summary>What was hit; none when the number was shown at a place.</summary>
    public SceneObject? Victim { get; private set; }

    public void Init(float damage, Vector3 spawnPosition)
    {
        _text.Text = $"{damage}";
        Object.Position = spawnPosition + _offset;
        StartRoutine(Expire());
    }

    /// <summary>Shows the number over what was hit, where it is now.</summary>
    public void Init(float damage, SceneObject victim)
    {
        Victim = victim;
        Init(damage, victim.Position);
    }

    private IEnumerable<Wait> Expire()
    {
        yield return Wait.Seconds(LifeSeconds);
        Object.Destroy();
    }
}
