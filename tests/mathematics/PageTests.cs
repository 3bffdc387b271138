using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Torvane.Mathematics.Tests;

/// <summary>
/// The library's page, as it ships beside the package, holds to what the library does. Its example is compiled and run as a
/// reader would paste it, so a change to either the page or the library that parts them fails here.
/// </summary>
public partial class PageTests
{
    private static readonly string Page = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "mathematics.md"));

    /// <summary>What a new console project brings in by itself, so the example needs no more than it shows.</summary>
    private const string ImplicitUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Net.Http;
        global using System.Threading;
        global using System.Threading.Tasks;
        """;

    [Theory]
    [InlineData("")]
    [InlineData("en-GB")]
    public void The_example_prints_the_line_that_the_page_shows_hash_and_all(string culture)
    {
        var blocks = FencedBlock().Matches(Page);
        Assert.Equal("csharp", blocks[0].Groups["language"].Value);
        Assert.Equal("", blocks[1].Groups["language"].Value);
        var (example, printed) = (blocks[0].Groups["text"].Value, blocks[1].Groups["text"].Value.TrimEnd());
        Assert.Matches(@" [0-9A-F]{8}$", printed);

        Assert.Equal(printed, Run(example, CultureInfo.GetCultureInfo(culture)).TrimEnd());
    }

    [Fact]
    public void The_two_mends_that_the_page_offers_give_the_points_it_names()
    {
        var point = new Float3(F(1.5f), F(0), F(2));
        var normalised = Math.Rotate(Math.Normalize(Quaternion.RotateY(Math.PIHalf)), point);
        var matrix = Math.Mul(Float3X3.RotateY(Math.PIHalf), point);

        foreach (var mended in new[] { normalised, matrix })
            Assert.Contains($" gives `{mended.ToString(null, CultureInfo.InvariantCulture)}`", Page.ReplaceLineEndings(" "));
    }

    private static string Run(string example, CultureInfo culture)
    {
        var compilation = CSharpCompilation.Create(
            "PageExample",
            [CSharpSyntaxTree.ParseText(example), CSharpSyntaxTree.ParseText(ImplicitUsings)],
            References(),
            new(OutputKind.ConsoleApplication));
        using var image = new MemoryStream();
        var emitted = compilation.Emit(image);
        Assert.True(emitted.Success, string.Join("\n", emitted.Diagnostics));

        var entry = Assembly.Load(image.ToArray()).EntryPoint!;
        var (output, before) = (new StringWriter(), (Console.Out, CultureInfo.CurrentCulture));
        try
        {
            CultureInfo.CurrentCulture = culture;
            Console.SetOut(output);
            entry.Invoke(null, entry.GetParameters().Length == 0 ? [] : [Array.Empty<string>()]);
        }
        finally
        {
            Console.SetOut(before.Out);
            CultureInfo.CurrentCulture = before.CurrentCulture;
        }

        return output.ToString();
    }

    /// <summary>The runtime's own assemblies and the library, as a project that uses the package compiles against.</summary>
    private static IEnumerable<MetadataReference> References() =>
        Directory.GetFiles(Path.GetDirectoryName(typeof(object).Assembly.Location)!, "*.dll")
        .Append(typeof(SoftFloat).Assembly.Location)
        .Select(path => MetadataReference.CreateFromFile(path));

    [GeneratedRegex(@"^```(?<language>\w*)\n(?<text>.*?)^```$", RegexOptions.Multiline | RegexOptions.Singleline)]
    private static partial Regex FencedBlock();
}
