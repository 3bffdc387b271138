using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Torvane.Mathematics.Generator;

internal static class FunctionParser
{
    public static DeclaredFunction Parse(GeneratorAttributeSyntaxContext marked)
    {
        var method = (IMethodSymbol)marked.TargetSymbol;
        var syntax = (MethodDeclarationSyntax)marked.TargetNode;
        var comment = syntax.GetLeadingTrivia().ToFullString().Split('\n')
            .Select(line => line.Trim())
            .Where(line => line.StartsWith("///", StringComparison.Ordinal));

        return new(
            method.Name,
            method.ReturnsVoid ? null : TypeParser.ShapeOf(method.ReturnType),
            [.. method.Parameters.Select(ParseParameter)],
            string.Join("\n", comment),
            syntax.WithAttributeLists(default).ToString().Replace("\n    ", "\n"));
    }

    private static Parameter ParseParameter(IParameterSymbol parameter) => new(
        TypeParser.ShapeOf(parameter.Type),
        parameter.Name,
        IsOut: parameter.RefKind == RefKind.Out,
        IsUniform: parameter.GetAttributes().Any(attribute => attribute.AttributeClass?.Name == "UniformAttribute"));
}
