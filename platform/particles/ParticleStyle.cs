namespace Underlode.Platform;

/// <summary>What an effect emits, and for how many seconds it counts as playing. Effects share their style.</summary>
public sealed record ParticleStyle(float Duration, params Emitter[] Emitters);
