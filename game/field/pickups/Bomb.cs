namespace Underlode.Game;

/// <summary>Swells, then damages everything in reach alike, except the miner.</summary>
internal sealed class Bomb : Droppable
{
    public const float SwollenScale = 2;
    private const float SwellSeconds = 0.5f;
    private const float KickFieldOfView = 75;
    private const float KickSeconds = 0.2f;

    internal required Curve growCurve;
    internal required ParticleEffect fx;
    internal required Overlap _overlap;

    /// <summary>Each target takes this divided by the radius.</summary>
    internal required float _damage;

    internal required float _maxRadius;
    internal float _time;
    internal required MeshRenderer _meshRenderer;
    private Camera? _camera;
    private float fresnelDefaultValue;

    public override void OnDrop() =>
        Object.TweenScale(SwollenScale, SwellSeconds).Eased(growCurve.Evaluate).OnComplete(() => StartRoutine(Explode()));

    public void DynamicFind(float radius)
    {
        foreach (var target in _overlap.GetTargets<IDamageable>(radius))
        {
            if (target.GetType() != typeof(PlayerActor))
                target.OnDamage(_damage / radius);
        }
    }

    public void Reset()
    {
        _meshRenderer.SetFloat(Material.FresnelPowerProperty, fresnelDefaultValue);
        Object.Deactivate();
    }

    /// <summary>Widens the view and brings it back.</summary>
    public static Tween Kick(Camera camera)
    {
        // A kick that began in the middle of another would come back to the widened view, and stay there.
        camera.Object.CompleteTweens();
        return camera.TweenFieldOfView(KickFieldOfView, KickSeconds).Eased(Ease.OutSine).Yoyo(2);
    }

    protected override void OnEnable()
    {
        _camera = Runtime.Graphics.MainCamera;
        fresnelDefaultValue = _meshRenderer.Material.GetFloat(Material.FresnelPowerProperty);
    }

    private IEnumerable<Wait> Explode()
    {
        if (_camera is not null)
            Kick(_camera);
        fx.Play();
        DynamicFind(_maxRadius);
        _meshRenderer.Enabled = false;

        yield return Wait.Until(() => !fx.IsPlaying);
        Object.Deactivate();
    }
}
