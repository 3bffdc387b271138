using System.Diagnostics;

namespace Torvane.Mathematics;

/// <summary>
/// Marks <c>Euler(xyz, order)</c>. The generator adds the form with three separate angles, and both forms of
/// <c>EulerXYZ</c> to <c>EulerZYX</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Method), Conditional(Marker.NeverDefined)]
internal sealed class EulerFamilyAttribute : Attribute;
