/*
 * Holds a Markdown page about the mathematics library to what the library computes. The page is
 * read once and kept in two forms: as it stands, for its fenced blocks, and as one line, for
 * phrases. Code cut from it is compiled in memory with Roslyn, loaded and run, while computed
 * values are formatted and looked for in the text. Blocks are taken by position and inline code by
 * the words before it, so reordering blocks or rewording those phrases on the page breaks the
 * tests.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Torvane.Mathematics.Tests;

/// <summary>
/// The library's page, as it ships beside the package, holds to what the library does. Its examples are compiled and run as
/// a reader would paste them, so a change to either the page or the library that parts them fails here.
/// </summary>
public partial class PageTests
{
    /// <summary>
    /// Static fields are initialised in the order of their text, so this one has to stay above
    /// Flat, which reads it.
    /// </summary>
    private static readonly string Page = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "mathematics.md"));

    /// <summary>The page as one line, so that a phrase may wrap anywhere.</summary>
    private static readonly string Flat = LineBreak().Replace(Page, " ");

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
        // The first block is the program and the second its output. The language tags guard
        // against another block having been put before them.
        var blocks = FencedBlock().Matches(Page);
        Assert.Equal("csharp", blocks[0].Groups["language"].Value);
        Assert.Equal("", blocks[1].Groups["language"].Value);
        var (example, printed) = (blocks[0].Groups["text"].Value, blocks[1].Groups["text"].Value.TrimEnd());
        // The shown line must end in eight hexadecimal digits, so a page that drops the hash fails
        // even if the example drops it too.
        Assert.Matches(@" [0-9A-F]{8}$", printed);

        Assert.Equal(printed, Run(example, CultureInfo.GetCultureInfo(culture)).TrimEnd());
    }

    [Fact]
    public void The_two_mends_that_the_page_offers_give_the_points_it_names()
    {
        var point = new Float3(F(1.5f), F(0), F(2));
        // Either way, a quarter turn about y takes (1.5, 0, 2) to about (2, 0, -1.5). The two may
        // differ in their last digits, so each result is looked for in its own exact text.
        var normalised = Math.Rotate(Math.Normalize(Quaternion.RotateY(Math.PIHalf)), point);
        var matrix = Math.Mul(Float3X3.RotateY(Math.PIHalf), point);

        foreach (var mended in new[] { normalised, matrix })
            Assert.Contains($" gives `{Invariant(mended)}`", Page.ReplaceLineEndings(" "));
    }

    [Fact]
    public void The_figures_of_the_surprises_are_the_library_s()
    {
        var (soft, hardware) = (SoftFloat.Zero, 0f);
        // 216000 steps of a sixtieth make 3600 in exact arithmetic. Each addition rounds, so both
        // sums drift away from that, and the page quotes how far.
        for (var frame = 0; frame < 216000; frame++)
            (soft, hardware) = (soft + SoftFloat.One / (SoftFloat)60, hardware + 1f / 60);

        // Each phrase is built from a freshly computed value, so a changed result yields a phrase
        // that the page does not have.
        string[] figures =
        [
            $"`SoftFloatMath.Sin((SoftFloat)1e-4f)` is {Invariant(SoftFloatMath.Sin(F(1e-4f)))}.",
            $"gives {Invariant(soft)}, where 3600 is exact and hardware floats give {Invariant(hardware)}.",
            $"`(SoftFloat)216000 / (SoftFloat)60` is {Invariant((SoftFloat)216000 / (SoftFloat)60)}.",
            $"`new UInt2((SoftFloat)(-1.5f))` is `{new UInt2(F(-1.5f))}`",
            $"`(long)(SoftFloat)5e9f` is {(long)F(5e9f)} and `(byte)(SoftFloat)300.7f` is {(byte)F(300.7f)}.",
            $"`(ulong)(SoftFloat)5e9f` is {(ulong)F(5e9f)}, and `(uint)(SoftFloat)(-1.5f)` is {(uint)F(-1.5f)} ",
            $"`Float2X2.identity` is written `{Invariant(Float2X2.identity)}`",
        ];

        Assert.All(figures, figure => Assert.Contains(figure, Flat));
    }

    /// <summary>Each of the page's three spins, of one radian a second about z for a minute at 60 frames a second.</summary>
    [Fact]
    public void The_spins_that_the_page_shows_end_where_it_says()
    {
        // With two dollar signs only double braces are holes, and these paste the page's own code
        // into the class. That code must therefore make do with the names in scope here:
        // orientation, omega and dt, or frames for the whole angle.
        var spins = Compile(OutputKind.DynamicallyLinkedLibrary, $$"""
            using Torvane.Mathematics;
            using Math = Torvane.Mathematics.Math;

            public static class Spins
            {
                public static IEnumerable<Quaternion> Stepped() => Spin(orientation => {{Quoted("as `orientation = ")}});

                public static IEnumerable<Quaternion> Normalised() =>
                    Spin(orientation => Math.Normalize({{Quoted("as `orientation = ")}}));

                public static IEnumerable<Quaternion> Integrated() => Spin(orientation =>
                {
                    {{FencedBlock().Matches(Page)[2].Groups["text"].Value}}
                    return orientation;
                });

                public static IEnumerable<Quaternion> Whole()
                {
                    for (var frames = 1; frames <= 3600; frames++)
                        yield return {{Quoted("from the whole angle, `")}};
                }

                private static IEnumerable<Quaternion> Spin(Func<Quaternion, Quaternion> frame)
                {
                    var orientation = Quaternion.Identity;
                    for (var frames = 1; frames <= 3600; frames++)
                        yield return orientation = frame(orientation);
                }

                private static readonly Float3 omega = new(SoftFloat.Zero, SoftFloat.Zero, SoftFloat.One);
                private static readonly SoftFloat dt = SoftFloat.One / (SoftFloat)60;
            }
            """).GetType("Spins")!;
        // The error of each frame in radians, positive when ahead. The exact angle after frame
        // index 0 is 1/60, and after the last it is 60, over nine turns, while AngleOf gives at
        // most half a turn either way. The remainder by a full turn takes the whole turns out of
        // the difference.
        double[] Offsets(string way) =>
        [
            .. ((IEnumerable<Quaternion>)spins.GetMethod(way)!.Invoke(null, null)!).Select((orientation, frame) =>
                System.Math.IEEERemainder(AngleOf(orientation) - (frame + 1) / 60.0, System.Math.Tau)),
        ];

        var (stepped, integrated) = (Offsets("Stepped")[^1], Offsets("Integrated")[^1]);

        Assert.Contains(FormattableString.Invariant($"is {stepped:F2} radians ahead after a minute"), Flat);
        // Normalising ends within 0.01 radians of the plain steps, which is what backs the page's
        // sentence that it does not help.
        Assert.Equal(stepped, Offsets("Normalised")[^1], 0.01);
        Assert.Contains("Normalising does not help", Flat);
        // An orientation that lags has a negative offset, so the sign is turned to fit the word
        // "behind".
        Assert.Contains(FormattableString.Invariant($"this is {-integrated:F4} radians behind"), Flat);
        Assert.Contains("under 0.004 radians over that minute", Flat);
        // The lower bound matters too: it keeps the page's 0.004 from becoming a needlessly loose
        // figure.
        Assert.InRange(Offsets("Whole").Max(System.Math.Abs), 0.003, 0.004);
    }

    [Fact]
    public void Mad_alone_computes_in_hardware_floats_and_three_soft_floats_have_none()
    {
        const BindingFlags Declared = BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance
            | BindingFlags.DeclaredOnly;
        // Looks for methods with float itself as a parameter or result. SoftFloat's explicit
        // conversions are left out, since crossing between the two types is their purpose, and
        // DeclaredOnly keeps an inherited method from being listed again.
        var onFloats = typeof(SoftFloat).Assembly.GetExportedTypes()
            .SelectMany(type => type.GetMethods(Declared))
            .Where(method => (method.DeclaringType, method.Name) != (typeof(SoftFloat), "op_Explicit"))
            .Where(method => method.GetParameters().Append(method.ReturnParameter).Any(IsFloat))
            .Select(method => $"{method.DeclaringType!.Name}.{method.Name}");
        // Names are not made distinct, so a second overload of Mad on floats would also fail here.
        Assert.Equal(["Math.Mad"], onFloats);

        Assert.Contains("There is no `Mad` of three `SoftFloat`s, and the call does not compile", Flat);
        Assert.NotEmpty(Errors("var a = Torvane.Mathematics.SoftFloat.One; Torvane.Mathematics.Math.Mad(a, a, a);"));
        // This is the control: if the references or the usings were broken, this program would
        // fail to compile as well, and the errors above would prove nothing about Mad.
        Assert.Empty(Errors("var a = Torvane.Mathematics.SoftFloat.One; _ = a * a + a;"));

        static bool IsFloat(ParameterInfo part) => part.ParameterType == typeof(float);
    }

    /// <summary>The code that the page quotes right after the given words, up to its closing backtick.</summary>
    private static string Quoted(string before)
    {
        // IndexOf gives -1 for a missing phrase, which leaves start one below before.Length, and
        // the next line turns that into a readable failure.
        int start = Flat.IndexOf(before, StringComparison.Ordinal) + before.Length;
        Assert.True(start >= before.Length, $"The page has no \"{before}\".");
        return Flat[start..Flat.IndexOf('`', start)];
    }

    /// <summary>
    /// Turns the x axis and measures where it lands in the xy plane, from -π to π. This is the
    /// angle of the spin only because the spins here are about z.
    /// </summary>
    private static double AngleOf(Quaternion orientation)
    {
        var turned = Math.Rotate(orientation, new Float3(SoftFloat.One, SoftFloat.Zero, SoftFloat.Zero));
        return System.Math.Atan2((float)turned.y, (float)turned.x);
    }

    private static string Invariant(IFormattable value) => value.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>
    /// The usings go in as a second syntax tree. Global usings reach the whole compilation, so the
    /// page's source is compiled exactly as it is written.
    /// </summary>
    private static CSharpCompilation CompilationOf(OutputKind kind, string source) => CSharpCompilation.Create(
        "PageExample",
        [CSharpSyntaxTree.ParseText(source), CSharpSyntaxTree.ParseText(ImplicitUsings)],
        References(),
        new(kind));

    private static Diagnostic[] Errors(string program) =>
    [
        .. CompilationOf(OutputKind.ConsoleApplication, program).GetDiagnostics()
            .Where(found => found.Severity == DiagnosticSeverity.Error),
    ];

    /// <summary>
    /// A source that does not compile fails the test with the compiler's messages, before anything
    /// is loaded.
    /// </summary>
    private static Assembly Compile(OutputKind kind, string source)
    {
        using var image = new MemoryStream();
        var emitted = CompilationOf(kind, source).Emit(image);
        Assert.True(emitted.Success, string.Join("\n", emitted.Diagnostics));
        return Assembly.Load(image.ToArray());
    }

    private static string Run(string example, CultureInfo culture)
    {
        var entry = Compile(OutputKind.ConsoleApplication, example).EntryPoint!;
        // The console writer is shared by the whole process and the culture by what runs next on
        // this thread, so both are kept here and put back even when the example throws.
        var (output, before) = (new StringWriter(), (Console.Out, CultureInfo.CurrentCulture));
        try
        {
            CultureInfo.CurrentCulture = culture;
            Console.SetOut(output);
            // Top-level statements compile to an entry point that takes the arguments, while a
            // written Main may take none, so both shapes are served.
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

    /// <summary>
    /// The lazy text stops at the first closing fence and keeps its last line end, hence the
    /// TrimEnd calls in the callers. A bare fence gives an empty language. An opening fence has to
    /// be followed directly by \n.
    /// </summary>
    [GeneratedRegex(@"^```(?<language>\w*)\n(?<text>.*?)^```$", RegexOptions.Multiline | RegexOptions.Singleline)]
    private static partial Regex FencedBlock();

    /// <summary>
    /// The spaces that indent the next line go too, so a wrapped list item reads as running text. A
    /// blank line leaves two spaces, so a phrase with single spaces does not match across
    /// paragraphs.
    /// </summary>
    [GeneratedRegex(@"\r?\n *")]
    private static partial Regex LineBreak();
}
