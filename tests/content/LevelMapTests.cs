/*
 * Covers the path from a map's text to a level, and the rules that the game's own maps and themes
 * keep. One test follows Sound, a small valid map, through LevelMap.Parse and Levels.From. The
 * fault tests change one piece of it at a time, or parse a short text of their own, and
 * AssertRefused compares the position and the start of the message.
 */
namespace Underlode.Content.Tests;

public sealed class LevelMapTests
{
    private const string Sound = """
        // A comment.
        theme: Desert
        gems: 2
        rubies: 1
        reward: helmet 1

        |====~===~|
        |.g..:.#R#|
        |, w .$#%#|
        |###Gg....|
        """;

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void A_map_becomes_a_level_with_its_cells_targets_and_reward(string lineEnd)
    {
        var map = LevelMap.Parse("sound.txt", Sound.ReplaceLineEndings(lineEnd));
        using var host = new TestHost();

        var level = Levels.From(map).Prototype;

        var generator = level._gridGenerator!;
        Assert.Same(Themes.All[1], map.Theme);
        Assert.Same(Items.Helmets[1], generator._reward);
        // Array is indexed by column, and Rows runs down from the surface: column 7 of Sound,
        // counted from 0, reads =, R, % and a dot.
        Assert.Equal(
            [TileKind.Frame, TileKind.StoneRuby, TileKind.Granite, TileKind.Earth],
            generator._gridArray.Array[7].Rows.Select(code => (TileKind)code));
        // The first number is what the field holds, the second what the header asks for: Sound has
        // three gems and needs two.
        Assert.Equal(
            [new(TargetType.gem, 3, 2), new(TargetType.ruby, 1, 1), new(TargetType.diamonds, 0, 0)],
            Enum.GetValues<TargetType>().Select(level.GetLevelContent));
    }

    /// <summary>
    /// Each case replaces a piece that occurs once in Sound. Removing a setting leaves its line
    /// empty, so the lines below keep their numbers: without the rubies setting, the ruby is still
    /// at (8,9).
    /// </summary>
    [Theory]
    [InlineData("theme: Desert", "", "(1,1): The header names no theme")]
    [InlineData("Desert", "moon", "(2,8): There is no theme")]
    [InlineData("gems: 2", "gems 2", "(3,1): Expected")]
    [InlineData("gems: 2", "gold: 2", "(3,1): There is no setting")]
    [InlineData("gems: 2", "gems: -2", "(3,7): \"-2\" is not a count")]
    [InlineData("gems: 2", "rubies: 1", "(4,1): \"rubies\" is given twice")]
    [InlineData("helmet 1", "helmet 99", "(5,9): There is no item")]
    [InlineData("#R#|", "#R#", "(8,11): A row ends")]
    [InlineData("#R#|", "#R|", "(8,10): This row has 8 cells")]
    [InlineData(".g..:", ".g.X:", "(8,5): 'X' is not in the legend")]
    [InlineData("====~===~", "====#===~", "(7,6): The miner starts")]
    [InlineData("====~===~", "==== ===~", "(7,6): The miner starts")]
    [InlineData("====~===~", "====~===g", "(7,10): No treasure")]
    [InlineData("====~===~", "~===~===~", "(7,2): The surface strip replaces")]
    [InlineData("====~===~", "====~====", "(7,10): This cell is not on the surface strip")]
    [InlineData("gems: 2", "gems: 4", "(3,7): The level needs 4 gems and holds 3")]
    [InlineData("rubies: 1", "", "(8,9): The level needs no rubies")]
    [InlineData("reward: helmet 1", "", "(9,7): The header names no reward")]
    [InlineData("$", ".", "(5,9): There is no chest")]
    [InlineData(", w .", ",.w .", "(9,4): An enemy needs a floor")]
    [InlineData("###Gg", "# #Gg", "(9,4): An enemy needs a floor")]
    [InlineData("Gg....", "Gg ...", "(9,7): This stands on the ground")]
    [InlineData("Gg....", "Gg.#..", "(8,9): This is walled in")]
    [InlineData("Gg....", "Gg.$..", "(8,9): This is walled in")]
    public void A_fault_is_reported_with_its_file_line_and_column(string sound, string faulty, string error) =>
        AssertRefused(Sound.Replace(sound, faulty), error);

    /// <summary>
    /// The theme's name is accepted in lower case, so these texts fail on the field instead: it is
    /// absent, holds no treasure, or is 7 cells wide.
    /// </summary>
    [Theory]
    [InlineData("theme: ice", "(1,1): There is no field")]
    [InlineData("theme: ice\n|====~===|\n|........|", "(2,2): The level needs no treasure")]
    [InlineData("theme: ice\ngems: 1\n|===~===|\n|...g...|", "(3,2): A field is at least 8 cells wide")]
    public void A_field_that_is_missing_empty_or_too_narrow_is_refused(string text, string error) => AssertRefused(text, error);

    /// <summary>Saves store the number, and a level looks its theme up by it.</summary>
    [Fact]
    public void Each_theme_keeps_the_number_that_saves_hold_for_it()
    {
        // Order matters as well as spelling: a theme put in before Volcano would take over its
        // number, 3.
        Assert.Equal(["Meadow", "Desert", "Ice", "Volcano"], Themes.All.Select(theme => theme.Name));
        Assert.All(Themes.All, (theme, number) => Assert.Equal(number, theme.Colors.Id));
    }

    [Fact]
    public void Each_theme_has_four_levels_and_a_boss_in_the_last_of_them()
    {
        Assert.Equal(Themes.All.SelectMany(theme => Enumerable.Repeat(theme, 4)), Levels.Maps.Select(map => map.Theme));
        Assert.Equal(
            Enumerable.Range(1, 16).Select(number => number % 4 == 0 ? 1 : 0),
            Levels.Maps.Select(map => map.Cells.Count(cell => map[cell] == TileKind.Boss)));
    }

    /// <summary>
    /// Stage i of a page shows level i's targets, and the game plays the level of the stage's number; with another count of
    /// levels than stages, the second page would show other levels' targets than it plays.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(17)]
    public void The_map_is_not_built_for_another_count_of_levels_than_it_has_stages(int count)
    {
        using var host = new TestHost();
        // The remainder starts again from the first level when they run out, so the list can be
        // longer than the game's own.
        Template<Level>[] levels = [.. Enumerable.Range(0, count).Select(index => Levels.All[index % Levels.All.Length])];
        GameScenes.Install(host.Runtime, levels);

        // The refusal comes when the scene is loaded; Install, outside the assertion, has to
        // accept the list.
        var error = Assert.Throws<InvalidOperationException>(() => host.Runtime.Scenes.Load(0));
        Assert.StartsWith($"The island has {IslandChart.Stages.Length} stages for {count} levels", error.Message);
    }

    /// <summary>
    /// Assert.Throws wants the exact type, so a stray index or format exception fails the test too.
    /// The wording after the given start is left free.
    /// </summary>
    private static void AssertRefused(string text, string error) =>
        Assert.StartsWith($"bad.txt{error}", Assert.Throws<LevelMapException>(() => LevelMap.Parse("bad.txt", text)).Message);
}
