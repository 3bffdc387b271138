/*
 * Turns a marked method, as Roslyn presents it, into the generator's own description of a
 * function. Parse reads the signature from the symbol, but the comment and body from the syntax,
 * and TypeParser maps each type to a shape. Remark separately pulls the remarks out of a marked
 * member's XML comment.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Torvane.Mathematics.Generator;

internal static class FunctionParser
{
    public static DeclaredFunction Parse(GeneratorAttributeSyntaxContext marked)
    {
        var method = (IMethodSymbol)marked.TargetSymbol;
        var syntax = (MethodDeclarationSyntax)marked.TargetNode;
        // A void method has a null result shape; any other type that ShapeOf does not know throws.
        // The source text loses its attributes and leading comment, and each line after the first
        // loses four spaces of indent, so a body line at eight ends at four.
        return new(
            method.Name,
            method.ReturnsVoid ? null : TypeParser.ShapeOf(method.ReturnType),
            [.. method.Parameters.Select(ParseParameter)],
            string.Join("\n", Comment(syntax)),
            syntax.WithAttributeLists(default).ToString().Replace("\n    ", "\n"));
    }

    /// <summary>The text of the marked member's remarks on one line, or null if it has none.</summary>
    public static string? Remark(GeneratorAttributeSyntaxContext marked)
    {
        string text = string.Join(" ", Comment(marked.TargetNode).Select(line => line.Substring(3).Trim()));
        // Without an opening tag this gives -1 + 9 = 8, which goes unused when the closing tag is
        // missing too, as null is returned.
        int start = text.IndexOf("<remarks>", StringComparison.Ordinal) + "<remarks>".Length;
        int end = text.IndexOf("</remarks>", StringComparison.Ordinal);
        return end < 0 ? null : text.Substring(start, end - start).Trim();
    }

    /// <summary>The lines of the XML comment, slashes included.</summary>
    private static IEnumerable<string> Comment(SyntaxNode syntax) => syntax.GetLeadingTrivia().ToFullString().Split('\n')
        .Select(line => line.Trim())
        .Where(line => line.StartsWith("///", StringComparison.Ordinal));

    private static Parameter ParseParameter(IParameterSymbol parameter)
    {
        var attributes = parameter.GetAttributes();
        // Only named arguments are read. Once the attribute is present, both Types and Name must
        // be set, or the lookups below throw.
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
