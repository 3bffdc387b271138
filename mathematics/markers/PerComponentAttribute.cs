using System.Diagnostics;

namespace Torvane.Mathematics;

/// <summary>Marks a scalar rule. The generator adds the overloads that apply it to vectors of 2, 3 and 4 components.</summary>
[AttributeUsage(AttributeTargets.Method), Conditional(Marker.NeverDefined)]
internal sealed class PerComponentAttribute : Attribute;
