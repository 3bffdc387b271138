using System.Diagnostics;

namespace Torvane.Mathematics;

/// <summary>Gives the constants of a vector's or matrix's <c>Math.HashWide</c>, which keeps one sum for each row.</summary>
[AttributeUsage(AttributeTargets.Struct), Conditional(Marker.NeverDefined)]
internal sealed class HashWideAttribute : HashAttribute;
