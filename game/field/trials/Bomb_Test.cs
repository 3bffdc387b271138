namespace Underlode.Game;

/// <summary>
/// A designer's trial of the bomb's look: it swells slowly, glows, kicks the camera and harms nothing.
/// No shipped scene uses this; it is kept on purpose.
/// </summary>
internal sealed class Bomb_Test : Component
{
    private const float SwellSeconds = 2;

    internal required Curve growCurve;
    internal required ParticleEffect fx;
    private Camera camera = null!;
    private MeshRenderer mr = null!;
    private float fresnelDefaultValue;

    public void Explode()
    {
        Object.TweenScale(Bomb.SwollenScale, SwellSeconds).Eased(growCurve.Evaluate)
            .OnComplete(() => Bomb.Kick(camera).OnPlay(fx.Play));
        mr.TweenFloat(Material.FresnelPowerProperty, 0, SwellSeconds).Eased(Ease.InCubic).OnComplete(Reset);
    }

    public void Reset() => mr.SetFloat(Material.FresnelPowerProperty, fresnelDefaultValue);

    protected override void OnEnable()
    {
        camera = Runtime.Graphics.MainCamera ?? throw new InvalidOperationException("The camera has to come before the bomb.");
        mr = Object.Get<MeshRenderer>();
        fresnelDefaultValue = mr.Material.GetFloat(Material.FresnelPowerProperty);
    }
}
