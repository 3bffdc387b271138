namespace Torvane.Mathematics.Generator;

internal sealed record Parameter(Shape Type, string Name, bool IsOut = false, bool IsUniform = false)
{
    public string Modifier => IsOut ? "out " : "";

    public override string ToString() => $"{Modifier}{Type} {Name}";
}
