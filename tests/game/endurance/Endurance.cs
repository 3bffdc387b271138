namespace Underlode.Game.Tests;

/// <summary>The endurance tests run briefly by default, and at full length with <c>UNDERLODE_ENDURANCE=full</c>.</summary>
internal static class Endurance
{
    public static int Rounds(int brief, int full) =>
        Environment.GetEnvironmentVariable("UNDERLODE_ENDURANCE") == "full" ? full : brief;

    public static void Report(string line) => TestContext.Current.TestOutputHelper?.WriteLine(line);
}
