namespace Underlode.Content;

/// <summary>What the game is called: the title of its window, and the folder that keeps its saves.</summary>
public static class Product
{
    public const string Name = "Underlode";
}
