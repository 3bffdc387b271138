namespace Torvane.Mathematics.Generator;

/// <summary>What the hand-written file of a vector or matrix declares.</summary>
internal sealed record DeclaredType(Shape Shape, HashConstants Hash, HashConstants HashWide);
