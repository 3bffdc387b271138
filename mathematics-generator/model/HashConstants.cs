namespace Torvane.Mathematics.Generator;

/// <summary>The constants of one hash function. Numbers use the first two, booleans the last two.</summary>
internal sealed record HashConstants(uint[] Multipliers, uint Addend, uint[] WhenFalse, uint[] WhenTrue);
