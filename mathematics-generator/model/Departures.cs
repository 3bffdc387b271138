using static Torvane.Mathematics.Generator.Element;

namespace Torvane.Mathematics.Generator;

/// <summary>Where a single type differs from its family. Callers depend on each of these.</summary>
internal sealed record Departures
{
    private static readonly Departures None = new();

    private static readonly Departures WrapsSoftFloat = new()
    {
        FromSoftFloat = new("(uint)(int){0}", "Unlike the other unsigned types, this one wraps a value out of range, and an "
            + "infinity or a NaN gives 0. Callers and peers may rely on these bits."),
    };

    // Keys and sources are shapes, not names, so that a misspelt one does not compile.
    private static readonly Dictionary<Shape, Departures> ByShape = new()
    {
        [Bool.Vector(2)] = new() { ComponentNames = "XY" },
        [UInt.Matrix(2, 2)] = WrapsSoftFloat,
        [UInt.Matrix(2, 4)] = WrapsSoftFloat,
        [Float.Vector(3)] = new() { NoOperatorFrom = [UInt.Scalar, UInt.Vector(3)] },
        [Float.Vector(4)] = new() { ShuffleErrorNamesComponent = false },
        [Float.Matrix(2, 2)] = new() { TypeName = "Float2X2" },
        [Float.Matrix(3, 3)] = new() { TypeName = "Float3X3" },
        [Float.Matrix(4, 4)] = new() { TypeName = "Float4X4" },
        [Float.Matrix(3, 4)] = new()
        {
            NoOperatorFrom = [Bool.Matrix(3, 4), Int.Scalar, Int.Matrix(3, 4), UInt.Scalar, UInt.Matrix(3, 4)],
            NoBuilderFrom = [UInt.Matrix(3, 4)],
            HasTranspose = false,
        },
    };

    public string? TypeName { get; private init; }

    public string ComponentNames { get; private init; } = Shape.Letters;

    /// <summary>Replaces the family's conversion from a single <c>SoftFloat</c>.</summary>
    public Conversion? FromSoftFloat { get; private init; }

    /// <summary>Sources that have a constructor but no conversion operator.</summary>
    public Shape[] NoOperatorFrom { get; private init; } = [];

    /// <summary>Sources that have a constructor but no builder in <c>Math</c>.</summary>
    public Shape[] NoBuilderFrom { get; private init; } = [];

    public bool HasTranspose { get; private init; } = true;

    public bool ShuffleErrorNamesComponent { get; private init; } = true;

    public static Departures Of(Shape shape) => ByShape.TryGetValue(shape, out var found) ? found : None;
}
