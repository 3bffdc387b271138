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

    private static Parameter ParseParameter(IParameterSymbol parameter)
    {
        var attributes = parameter.GetAttributes();
        var renaming = attributes.FirstOrDefault(attribute => attribute.AttributeClass?.Name == "NamedInAttribute")
            ?.NamedArguments.ToDictionary(argument => argument.Key, argument => argument.Value);
        return new(
            TypeParser.ShapeOf(parameter.Type),
            parameter.Name,
            IsOut: parameter.RefKind == RefKind.Out,
            IsUniform: attributes.Any(attribute => attribute.AttributeClass?.Name == "UniformAttribute"),
            Renamed: renaming is null
                ? null
                : ([.. renaming["Types"].Values.Select(type => TypeParser.ShapeOf((ITypeSymbol)type.Value!))],
                    (string)renaming["Name"].Value!));
    }
}
