/*
 * Scales the vertical input by the force from Init, which is 0 until then, and runs the jet's
 * effect.
 */
namespace Underlode.Game;

/// <summary>The jetpack.</summary>
internal sealed class Fly : Component
{
    internal required ParticleEffect _FX;
    private float _force;

    public void Init(float flight) => _force = flight;

    public float VerticalMovement(float directionY) => _force * directionY;

    public void PlayFX()
    {
        // Called repeatedly in flight, so a running effect is not started again.
        if (!_FX.IsPlaying)
            _FX.Play();
    }

    public void StopFX() => _FX.Stop();
}
