namespace Underlode.Content;

/// <summary>An item as the miner wears it, and as it is turned toward the viewer of its icon.</summary>
internal sealed record ItemModel(Shape Worn, Shape Shown)
{
    /// <summary>What it puts on a second part of the miner.</summary>
    public Shape? Second { get; init; }

    public Material Material { get; init; } = Materials.Rimmed;

    /// <summary>A pick or weapon: gripped at the origin, with its haft up +y, striking toward +x.</summary>
    public static ItemModel Tool(params Shape[] parts)
    {
        var tool = Shape.Of(parts);
        return new ItemModel(tool, tool.Turned(0, 18).Turned(0, 0, -42));
    }
}
