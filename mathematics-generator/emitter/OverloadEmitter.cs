/*
 * Derives overloads of a hand-written Math function in two ways. PerComponent calls the scalar
 * function once for each row and gathers the results. EveryWidth instead copies the source of a
 * function written for width 4 and rewrites its type names for the narrower widths.
 */
using System.Text.RegularExpressions;
using static Torvane.Mathematics.Generator.Syntax;

namespace Torvane.Mathematics.Generator;

/// <summary>Makes the vector overloads of a hand-written function of <c>Math</c>.</summary>
internal static class OverloadEmitter
{
    /// <summary>
    /// The word boundaries keep Int from matching inside UInt4, and leave a name such as Float4x4
    /// alone because a letter follows its 4.
    /// </summary>
    private static readonly Regex WidestVector = new($@"\b({Element.All.Select(element => element.Prefix).Join("|")})4\b");

    public static Fragment PerComponent(DeclaredFunction rule) =>
        new("Math.PerComponent", MathClass(Shape.Sizes.Select(length => PerComponent(rule, length))));

    public static Fragment EveryWidth(DeclaredFunction function) => new("Math.EveryWidth", MathClass(
        from length in Shape.Sizes
        where length < 4
        let code = WidestVector.Replace(function.Code, match => match.Groups[1].Value + length)
        select $"{function.Documentation}\n{Inline}\n{code}"));

    private static string PerComponent(DeclaredFunction rule, int length)
    {
        Parameter[] parameters = [.. rule.Parameters.Select(p => p.IsUniform ? p : p.Widened(length))];
        // One call for each row: widened arguments give that row's component, uniform ones are
        // passed whole.
        var calls = Enumerable.Range(0, length).Select(row => $"{rule.Name}({parameters.Select(p => Argument(p, row)).Join()})");

        // A function without a result has nothing to construct, so its calls become statements in
        // a block.
        var result = rule.Result?.Element.Vector(length);
        string signature = $"public static {result?.ToString() ?? "void"} {rule.Name}({parameters.Join()})";
        string code = result is null
            ? Block(signature, calls.Select(call => call + ";"))
            : $"{signature} => {result.New(calls)};";
        // The sentence goes in before the closing summary tag. Documentation without that tag
        // stays unchanged.
        return $"{rule.Documentation.Replace("</summary>", " Applies to each component.</summary>")}\n{Inline}\n{code}";
    }

    private static string Argument(Parameter parameter, int row) =>
        parameter.IsUniform ? parameter.Name : $"{parameter.Modifier}{parameter.Name}.{parameter.Type.Path(row)}";
}
