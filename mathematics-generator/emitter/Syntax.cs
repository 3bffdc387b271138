/*
 * Assembles C# source from strings for the emitters. Method wraps Member, while Type and MathClass
 * wrap Block, which does the indenting. Text is passed in without outer indentation, because each
 * enclosing Block adds its own level.
 */
namespace Torvane.Mathematics.Generator;

/// <summary>Small pieces of C# text.</summary>
internal static class Syntax
{
    /// <summary>
    /// The bare AggressiveInlining compiles only where MethodImplOptions is imported with a static
    /// using.
    /// </summary>
    public const string Inline = "[MethodImpl(AggressiveInlining)]";

    public static string Join<T>(this IEnumerable<T> items, string separator = ", ") => string.Join(separator, items);

    public static string New(this Shape shape, IEnumerable<string> arguments) => $"new {shape}({arguments.Join()})";

    /// <summary>A member under its XML comment. There is no way to emit one without a summary.</summary>
    public static string Member(string summary, string code, string? remark = null) =>
        $"/// <summary>{summary}</summary>\n{(remark is null ? "" : $"/// <remarks>{remark}</remarks>\n")}{code}";

    public static string Method(string summary, string signature, string body, string? remark = null) =>
        Member(summary, $"{Inline}\n{signature} => {body};", remark);

    /// <summary>
    /// Entries may span several lines, so they are joined and split again to indent each line by
    /// four spaces. Nested blocks thus reach eight, and blank lines stay empty.
    /// </summary>
    public static string Block(string header, IEnumerable<string> lines) =>
        $"{header}\n{{\n{lines.Join("\n").Split('\n').Select(line => line == "" ? "" : "    " + line).Join("\n")}\n}}";

    public static string Type(string header, IEnumerable<string> members) => Block(header, [members.Join("\n\n")]) + "\n";

    public static string MathClass(IEnumerable<string> members) => Type("public static partial class Math", members);
}
