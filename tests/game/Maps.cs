namespace Underlode.Game.Tests;

/// <summary>Small levels. The miner starts above column 4; forge, coach and shop stand at columns 0, 2 and 6.</summary>
internal static class Maps
{
    public const int Forge = 0, Coach = 2, Start = 4, Shop = 6;

    /// <summary>Digging straight down wins; a second gem lies further on.</summary>
    public const string TwoGemsDown = """
        gems: 1
        |====~===|
        |....g...|
        |........|
        |........|
        |........|
        |........|
        |........|
        |....g...|
        """;

    /// <summary>Digging straight down wins, and leaves nothing to collect.</summary>
    public const string OneGemDown = """
        gems: 1
        |====~===|
        |....g...|
        |........|
        """;

    /// <summary>A level with a row of the test's own under the surface, a floor under that, and a gem out of the way.</summary>
    public static string WithRow(string row) => $"""
        gems: 1
        {(row.Contains('$') ? "reward: pick 1" : "")}
        |====~===|
        |{row}|
        |........|
        |........|
        |........|
        |........|
        |g.......|
        """;
}
