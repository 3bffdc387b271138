using System.Diagnostics;

namespace Torvane.Mathematics;

/// <summary>
/// Gives the constants of a vector's or matrix's <c>Math.Hash</c>, and makes the generator write the type's members.
/// Each list has one entry an element, column by column.
/// </summary>
[AttributeUsage(AttributeTargets.Struct), Conditional(Marker.NeverDefined)]
internal class HashAttribute : Attribute
{
    /// <summary>For numbers: the factor of each element's bits.</summary>
    public uint[] Multipliers { get; set; } = [];

    /// <summary>For numbers: the constant added to each sum.</summary>
    public uint Addend { get; set; }

    /// <summary>For booleans: the term of each element that is false.</summary>
    public uint[] WhenFalse { get; set; } = [];

    /// <summary>For booleans: the term of each element that is true.</summary>
    public uint[] WhenTrue { get; set; } = [];
}
