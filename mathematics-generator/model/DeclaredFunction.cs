namespace Torvane.Mathematics.Generator;

/// <summary>A hand-written function of <c>Math</c> from which overloads are made.</summary>
/// <param name="Name">Its name.</param>
/// <param name="Result">Its result, or null if it has none.</param>
/// <param name="Parameters">Its parameters.</param>
/// <param name="Documentation">Its XML comment, slashes included.</param>
/// <param name="Code">Its declaration and body, without attributes.</param>
internal sealed record DeclaredFunction(string Name, Shape? Result, Parameter[] Parameters, string Documentation, string Code);
