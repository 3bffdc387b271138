/*
 * Holds the expression that turns one value into another element type, with its remark and whether
 * the operator is implicit. Between picks it for a source and target, and Apply fills in the
 * value. Constructor uses the result for arguments, ConstructionEmitter for operators and remarks.
 */
namespace Torvane.Mathematics.Generator;

/// <summary>How one scalar becomes an element of another type.</summary>
internal sealed record Conversion(string Format, string? Remark = null, bool IsImplicit = false)
{
    /// <summary>
    /// Only pairs of different number types are listed, and another pair would throw on lookup.
    /// Bool is no target here, as Constructor.Sources offers bool types no foreign element.
    /// </summary>
    private static readonly Dictionary<(Element From, Element To), Conversion> BetweenNumbers = new()
    {
        [(Element.UInt, Element.Int)] = new("(int){0}"),
        [(Element.Int, Element.UInt)] = new("(uint){0}"),
        [(Element.Int, Element.Float)] = new("(SoftFloat){0}", IsImplicit: true),
        [(Element.UInt, Element.Float)] = new("(SoftFloat)(int){0}", "The bits are read as signed, so values from 2^31 come out "
            + "negative. Callers and peers may rely on these bits.", IsImplicit: true),
        [(Element.Float, Element.Int)] = new("(int){0}", "It truncates, and wraps a value out of range. NaNs and infinities "
            + "give 0. Callers and peers may rely on these bits."),
        [(Element.Float, Element.UInt)] = new("ElementRules.ToUInt({0})", "It truncates toward zero, and saturates at "
            + "4294967295 above. A negative value does not saturate at 0: it gives the bits of the signed integer, which "
            + "saturates at -2^31, so -1 gives 4294967295 and -2^31 or less 2147483648. NaN gives 0."),
    };

    public static Conversion Between(Shape source, Shape target)
    {
        // The departure is tested before the table, and only for a single SoftFloat.
        // UInt.Matrix(2, 2) therefore wraps a lone scalar, while a float matrix converts by way of
        // its columns.
        if (source == Element.Float.Scalar && target.Departures.FromSoftFloat is { } departure)
            return departure;
        if (source.Element == target.Element)
            return new("{0}", IsImplicit: true);

        return source.Element.IsNumber
            ? BetweenNumbers[(source.Element, target.Element)]
            : new($"{{0}} ? {target.Element.One} : {target.Element.Zero}", "True gives 1 and false gives 0.");
    }

    /// <summary>
    /// The value is pasted in without parentheses, so it must be a name or member access: with
    /// (int){0}, a + b would cast only a.
    /// </summary>
    public string Apply(string value) => string.Format(Format, value);
}
