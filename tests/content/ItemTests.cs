namespace Underlode.Content.Tests;

public sealed class ItemTests
{
    [Fact]
    public void Titles_differ_stats_print_short_and_only_the_starters_are_free()
    {
        Assert.Distinct(Items.All.Select(item => item.Title));
        Assert.All(Items.All.SelectMany(item => item.StatParameters), line => Assert.Equal(0, line.Count % 0.25f));
        Assert.All(Items.All, item => Assert.Equal(item.Id == 0, item.Price.Price == 0));
    }

    [Fact]
    public void The_helmets_give_every_attack_type() =>
        Assert.Equal(Enum.GetValues<AttackType>(), Items.Helmets.Select(helmet => helmet.AttackType).Distinct().Order());
}
