namespace Torvane.Mathematics.Generator;

/// <param name="Type">Its type.</param>
/// <param name="Name">Its name.</param>
/// <param name="IsOut">Whether it is an out parameter.</param>
/// <param name="IsUniform">Whether it stays one scalar in the vector overloads.</param>
/// <param name="Renamed">The vector types in whose overloads it has another name, and that name.</param>
internal sealed record Parameter(
    Shape Type, string Name, bool IsOut = false, bool IsUniform = false, (Shape[] Types, string Name)? Renamed = null)
{
    public string Modifier => IsOut ? "out " : "";

    /// <summary>The parameter of the overload for vectors of this length.</summary>
    public Parameter Widened(int length)
    {
        var type = Type.Element.Vector(length);
        return this with { Type = type, Name = Renamed is (var types, var name) && types.Contains(type) ? name : Name };
    }

    public override string ToString() => $"{Modifier}{Type} {Name}";
}
