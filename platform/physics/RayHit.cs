namespace Underlode.Platform;

/// <summary>Where a ray first met a collider.</summary>
public readonly record struct RayHit(Collider Collider, float Distance);
