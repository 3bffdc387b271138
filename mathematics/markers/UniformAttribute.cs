using System.Diagnostics;

namespace Torvane.Mathematics;

/// <summary>Marks a parameter of a per-component rule that stays one scalar for all components.</summary>
[AttributeUsage(AttributeTargets.Parameter), Conditional(Marker.NeverDefined)]
internal sealed class UniformAttribute : Attribute;
