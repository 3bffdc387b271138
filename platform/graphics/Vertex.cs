namespace Underlode.Platform;

/// <summary>One corner of a triangle.</summary>
/// <param name="Position">In the mesh's own space.</param>
/// <param name="Normal">Of length 1.</param>
/// <param name="Color">Its own colour.</param>
/// <param name="Tint">How far its colour is multiplied by the material's <see cref="Material.Color"/>, 0 to 1.</param>
/// <param name="Accent">The same for <see cref="Material.Accent"/>.</param>
/// <param name="Glow">How far it shines by itself instead of taking light, 0 to 1.</param>
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Color Color, float Tint = 0, float Accent = 0, float Glow = 0);
