namespace Torvane.Mathematics.Generator;

/// <summary>Where a single type differs from its family. Callers depend on each of these.</summary>
internal sealed record Departures
{
    private static readonly Departures None = new();

    private static readonly Departures WrapsSoftFloat = new()
    {
        FromSoftFloat = new("(uint)(int){0}", "Unlike the other unsigned types, this one wraps a value out of range, and an "
            + "infinity gives 0. Callers and peers may rely on these bits."),
    };

    private static readonly Dictionary<string, Departures> ByRegularName = new()
    {
        ["Bool2"] = new() { ComponentNames = "XY" },
        ["Int3"] = new() { ParameterNames = { ["TrailingZeroesCount"] = "v" } },
        ["Int4"] = new() { ParameterNames = { ["TrailingZeroesCount"] = "v" } },
        ["UInt2x2"] = WrapsSoftFloat,
        ["UInt2x4"] = WrapsSoftFloat,
        ["Float3"] = new() { NoOperatorFrom = ["uint", "UInt3"] },
        ["Float4"] = new() { ShuffleErrorNamesComponent = false },
        ["Float2x2"] = new() { TypeName = "Float2X2" },
        ["Float3x3"] = new() { TypeName = "Float3X3" },
        ["Float4x4"] = new() { TypeName = "Float4X4" },
        ["Float3x4"] = new()
        {
            NoOperatorFrom = ["Bool3x4", "int", "Int3x4", "uint", "UInt3x4"],
            NoBuilderFrom = ["UInt3x4"],
            HasTranspose = false,
        },
    };

    public string? TypeName { get; private init; }

    public string ComponentNames { get; private init; } = Shape.Letters;

    /// <summary>Replaces the family's conversion from a single <c>SoftFloat</c>.</summary>
    public Conversion? FromSoftFloat { get; private init; }

    /// <summary>Sources that have a constructor but no conversion operator.</summary>
    public string[] NoOperatorFrom { get; private init; } = [];

    /// <summary>Sources that have a constructor but no builder in <c>Math</c>.</summary>
    public string[] NoBuilderFrom { get; private init; } = [];

    public bool HasTranspose { get; private init; } = true;

    public bool ShuffleErrorNamesComponent { get; private init; } = true;

    /// <summary>The name of a parameter of this type, for each per-component function that does not keep the scalar's.</summary>
    public Dictionary<string, string> ParameterNames { get; } = [];

    public static Departures Of(string regularName) => ByRegularName.TryGetValue(regularName, out var found) ? found : None;
}
