namespace Torvane.Mathematics.Generator;

/// <summary>One of the four scalar types that vectors and matrices hold, with its rules as format strings.</summary>
/// <param name="Prefix">How the names of its vectors and matrices begin.</param>
/// <param name="Keyword">Its own name in code.</param>
/// <param name="Zero">Its zero, or false.</param>
/// <param name="One">Its one, or true.</param>
/// <param name="Bits">Reads a value as a <c>uint</c>, for the hashes.</param>
/// <param name="TextSuffix">What follows each value in a text form.</param>
internal sealed record Element(
    string Prefix, string Keyword, string Zero, string One, string Bits = "{0}", string TextSuffix = "")
{
    public static readonly Element Bool = new("Bool", "bool", "false", "true");
    public static readonly Element Int = new("Int", "int", "0", "1", Bits: "(uint){0}");
    public static readonly Element UInt = new("UInt", "uint", "0u", "1u");
    public static readonly Element Float = new("Float", "SoftFloat", "SoftFloat.Zero", "SoftFloat.One", "{0}.RawValue", "f");

    public static readonly Element[] All = [Bool, Int, UInt, Float];

    public bool IsNumber => this != Bool;

    public Shape Scalar => new(this, 1, 1);

    /// <summary>The vector of this length; the scalar for a length of 1.</summary>
    public Shape Vector(int length) => new(this, length, 1);

    public Shape Matrix(int rows, int columns) => new(this, rows, columns);
}
