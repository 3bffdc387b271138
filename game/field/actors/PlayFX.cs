namespace Underlode.Game;

/// <summary>
/// Plays an effect for a button or a scene event.
/// No shipped scene uses this; it is kept on purpose.
/// </summary>
internal sealed class PlayFX : Component
{
    internal required ParticleEffect fx;

    public void FXPlay() => fx.Play();
}
