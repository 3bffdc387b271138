using System.Diagnostics;

namespace Torvane.Mathematics;

/// <summary>Gives a parameter of a per-component rule another name in the overloads for the listed vector types.</summary>
[AttributeUsage(AttributeTargets.Parameter), Conditional(Marker.NeverDefined)]
internal sealed class NamedInAttribute : Attribute
{
    /// <summary>The name in those overloads.</summary>
    public string Name { get; set; } = "";

    /// <summary>The vector types whose overloads use the name.</summary>
    public Type[] Types { get; set; } = [];
}
