/*
 * Checks the item tables and the craft costs built from them, mostly with conditions that run over
 * whole lists, so that a new item is covered as soon as it is listed.
 */
namespace Underlode.Content.Tests;

public sealed class ItemTests
{
    [Fact]
    public void Titles_differ_stats_print_short_and_only_the_starters_are_free()
    {
        Assert.Distinct(Items.All.Select(item => item.Title));
        // A multiple of 0.25 has at most two decimals: 1.75 leaves no remainder, 0.3 leaves about
        // 0.05 and fails.
        Assert.All(Items.All.SelectMany(item => item.StatParameters), line => Assert.Equal(0, line.Count % 0.25f));
        Assert.All(Items.All, item => Assert.Equal(item.Id == 0, item.Price.Price == 0));
    }

    /// <summary>Saves store the ids, and a slot falls back on its first item.</summary>
    [Fact]
    public void Each_list_starts_with_its_starter_and_gives_every_id_once()
    {
        Item[][] lists = [Items.Picks, Items.Helmets, Items.Jetpacks, Items.Skins, Items.Weapons];
        Assert.All(lists, list => Assert.Equal(0, list[0].Id));
        Assert.All(lists, list => Assert.Distinct(list.Select(item => item.Id)));
    }

    /// <summary>A short row would otherwise make a free craft cost of whatever it leaves out.</summary>
    [Theory]
    [InlineData(new[] { 8, 1 })]
    [InlineData(new[] { 8, 1, 0, 4 })]
    public void A_craft_cost_with_an_amount_too_few_or_too_many_fails_with_its_title(int[] cost)
    {
        var error = Assert.Throws<InvalidOperationException>(() => Items.CostOf("Test Pick", cost));
        Assert.StartsWith("Test Pick has", error.Message);
    }

    /// <summary>
    /// Amounts are matched by position, and a zero keeps its entry: [8, 1, 0] gives 8 gems, 1 ruby
    /// and 0 diamonds.
    /// </summary>
    [Fact]
    public void A_craft_cost_is_paid_in_the_currencies_in_their_order() =>
        Assert.Equal(
            [(Treasures.CurrencyOf(TargetType.gem), 8), (Treasures.CurrencyOf(TargetType.ruby), 1),
                (Treasures.CurrencyOf(TargetType.diamonds), 0)],
            Items.CostOf("Test Pick", [8, 1, 0]).Select(cost => (cost.Resource, cost.Price)));

    /// <summary>
    /// Both sides are in the order of the enum's values, so the helmets may come in any order and
    /// share a type.
    /// </summary>
    [Fact]
    public void The_helmets_give_every_attack_type() =>
        Assert.Equal(Enum.GetValues<AttackType>(), Items.Helmets.Select(helmet => helmet.AttackType).Distinct().Order());
}
