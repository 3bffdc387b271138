using System.Diagnostics;

namespace Torvane.Mathematics;

/// <summary>Marks a function of four-component vectors. The generator repeats it, word for word, for two and three.</summary>
[AttributeUsage(AttributeTargets.Method), Conditional(Marker.NeverDefined)]
internal sealed class EveryWidthAttribute : Attribute;
