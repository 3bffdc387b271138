/*
 * Plays the game's economy through its windows: buying blueprints, crafting them, upgrading,
 * healing and opening chests. A test fills the wallets, walks the miner to a building or digs to a
 * chest, presses the buttons there, and then compares balances, inventory and what is on screen.
 * Two views of the money matter: Gems and Balance give the live amount, while Saved.Read gives
 * what was last stored, and several tests rest on the difference. Persistence is checked by
 * starting another game on the preferences of the first.
 */
using static Underlode.Game.Item.ItemCategory;
using static Underlode.Game.Tests.Moves;

namespace Underlode.Game.Tests;

public sealed class PurchaseTests
{
    private const int Plenty = 5000;

    /// <summary>
    /// Follows one item from the shop to the forge, then buys a speed upgrade. The snapshot taken
    /// after all three must match one from a game started on the restarted preferences.
    /// </summary>
    [Fact]
    public void What_is_bought_crafted_and_upgraded_changes_the_miner_and_is_there_after_a_restart()
    {
        var game = WithWallets(Plenty, Plenty, Plenty);
        var (windows, before) = (game.Windows, Describe(game));

        game.Visit(Maps.Shop, windows._shop);
        var offer = windows._shop._catalog.Cells.Select(cell => cell.GetItem()).ToArray();
        // The offer is six different items, none of which can also come as a level's reward.
        Assert.Equal(6, offer.Distinct().Count());
        Assert.Empty(offer.Intersect(Levels.Rewards));
        var item = windows._shop._catalog.Cells.First().GetItem();
        game.Choose(windows._shop._catalog, item);
        game.Press(windows._shop._closeButton).Visit(Maps.Forge, windows._craftCanvas);
        game.Choose(windows._craftCanvas._catalog, item);
        game.Press(windows._craftCanvas._craftButton).Press(windows._craftCanvas._closeButton);

        Assert.NotEqual(before.Stats, Describe(game).Stats);
        Assert.NotEqual(before.Meshes, Describe(game).Meshes);

        game.Visit(Maps.Coach, windows._upgrader);
        game.Press(game.State._speedUpgrade._button);
        var after = Describe(game);

        game = TestGame.InLevel(Maps.TwoGemsDown, preferences: game.Restart().Preferences);
        Assert.Equal(after.Stats, Describe(game).Stats);
        Assert.Equal(after.Meshes, Describe(game).Meshes);
        Assert.Equal((item, 1), (game.Inventory.GetSelected(item.Category), game.State._speedUpgrade.GetLevel()));
        // Crafting uses the blueprint up, so the item comes back as selected and no longer as a
        // blueprint.
        Assert.Empty(game.Inventory.GetBlueprints(item.Category));
        int[] cost = CostOf(item);
        // Compares what was spent, in the order of Currencies. Gems pay for the blueprint, the
        // first craft cost and the first upgrade at 8; the other two wallets pay only their craft
        // cost.
        Assert.Equal([item.Price.Price + cost[0] + 8, cost[1], cost[2]], Currencies.Select(key => Plenty - game.Balance(key)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_shop_takes_an_exact_balance_and_ignores_one_that_is_short(int shortBy)
    {
        // The wallets start empty because the price is known only once the shop has drawn its
        // offer; the balance is then added to fit the first card.
        var game = WithWallets();
        game.Visit(Maps.Shop, game.Windows._shop);
        var cell = game.Windows._shop._catalog.Cells.First();
        int balance = cell.GetItem().Price.Price - shortBy;
        ValueCounter.Instance.Add(Keys._gems, balance);

        game.Click(cell);

        bool isSold = shortBy == 0;
        // One gem short, the balance stays at the price less 1, the item is not gained and its
        // card stays active.
        Assert.Equal(isSold ? 0 : balance, game.Gems);
        Assert.Equal((isSold, !isSold), (game.Inventory.Contains(cell.GetItem()), cell.Object.IsActive));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(0, 0, 1)]
    public void Crafting_takes_all_three_costs_or_none(int gemsShort, int rubiesShort, int diamondsShort)
    {
        // Each cost has to be above zero, or being one short would make a negative balance.
        var item = Items.All.First(item => CostOf(item).Min() > 0);
        // Pairs costs with shortages by position: costs of 5, 3 and 2 with a shortage of 0, 1 and
        // 0 give balances of 5, 2 and 2, and the whole craft must then be refused.
        int[] balances = [.. CostOf(item).Zip([gemsShort, rubiesShort, diamondsShort], (cost, missing) => cost - missing)];
        var game = WithWallets(balances);
        var craft = game.Windows._craftCanvas;
        game.Inventory.AddBlueprint(item);
        game.Visit(Maps.Forge, craft);

        // Nothing is chosen yet, so this first click must take nothing even when the balances
        // suffice.
        game.Click(craft._craftButton);
        Assert.Equal(balances, Currencies.Select(game.Balance));
        game.Choose(craft._catalog, item);
        game.Click(craft._craftButton);

        bool isCrafted = gemsShort + rubiesShort + diamondsShort == 0;
        Assert.Equal(isCrafted, game.Inventory.IsOpened(item));
        // Reads the stored amounts, so a craft has to save the wallets itself, without waiting for
        // another save.
        Assert.Equal(isCrafted ? [0, 0, 0] : balances, Currencies.Select(Saved.Read<int>));
        Assert.Equal(isCrafted, game.Seconds(0.5f).Shows("Crafted and equipped!"));
    }

    /// <summary>Paired by position, a cost left without a label would be taken without ever being shown.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void A_preview_whose_costs_do_not_match_the_price_labels_fails_with_the_item(int costs)
    {
        var game = WithWallets(Plenty, Plenty, Plenty);
        var item = game.ItemOf(pick, 1);
        // The same item but for its costs: the first one is repeated 2 or 4 times, one fewer and
        // one more than the three price labels.
        var odd = new Item
        {
            _id = item.Id,
            _itemCategory = item.Category,
            _title = item.Title,
            _icon = item.Icon,
            _price = item.Price,
            _blueprint = item.Blueprint with { Resources = [.. Enumerable.Repeat(item.Blueprint.Resources[0], costs)] },
            _statParameters = item.StatParameters,
        };

        var error = Assert.Throws<InvalidOperationException>(() => game.Windows._craftCanvas.SetPreview(odd));
        Assert.StartsWith($"{odd} has {costs} craft costs", error.Message);
    }

    /// <summary>
    /// The order of the tabs decides, not the order in which blueprints were gained: weapon is
    /// added before pick, yet pick opens. With no blueprint at all the forge falls back to pick and
    /// shows no cells.
    /// </summary>
    [Theory]
    [InlineData(new[] { (int)helmet }, (int)helmet)]
    [InlineData(new[] { (int)weapon, (int)pick }, (int)pick)]
    [InlineData(new[] { (int)skin, (int)jetpack }, (int)jetpack)]
    [InlineData(new int[0], (int)pick)]
    public void The_forge_opens_on_the_first_tab_that_has_a_blueprint(int[] blueprints, int opened)
    {
        var game = WithWallets(0);
        foreach (var category in blueprints)
            game.Inventory.AddBlueprint(game.ItemOf((Item.ItemCategory)category, 1));

        game.Visit(Maps.Forge, game.Windows._craftCanvas);

        Assert.Equal((Item.ItemCategory)opened, game.Windows._craftCanvas._catalog.GetOpenedCategory());
        Assert.Equal(blueprints.Length > 0, game.Windows._craftCanvas._catalog.Cells.Any(cell => cell.Object.IsActiveInScene));
    }

    /// <summary>
    /// The second opening must replace the cells of the first; adding to them would list the one
    /// blueprint twice.
    /// </summary>
    [Fact]
    public void A_craft_window_that_is_opened_while_open_offers_each_blueprint_once()
    {
        var game = WithWallets(Plenty, Plenty, Plenty);
        game.Inventory.AddBlueprint(game.ItemOf(pick, 1));

        game.State.OpenCraft();
        game.State.OpenCraft();

        Assert.Single(game.Windows._craftCanvas._catalog.Cells);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void An_upgrade_costs_8_and_then_twice_its_base_price_more(int shortBy)
    {
        // The first level costs 8 and the second 8 plus twice the base price; a base of 10, for
        // example, would make it 28.
        int second = 8 + 2 * Tuning.PowerUpgrade.Price;
        var game = WithWallets(8 + second - shortBy);
        var upgrade = game.State._powerUpgrade;
        game.Visit(Maps.Coach, game.Windows._upgrader);

        game.Click(upgrade._button);
        Assert.Equal($"{second}", upgrade._priceText.Text);
        game.Click(upgrade._button);

        // Exact money buys two levels and leaves 0 gems. One gem short, the second click is
        // refused, so one level is stored and second - 1 gems remain. Either way the next level is
        // out of reach and the button is grey.
        Assert.Equal(2 - shortBy, Saved.Read<int[]>(Keys._updrages).Sum());
        Assert.Equal(shortBy * (second - 1), Saved.Read<int>(Keys._gems));
        Assert.False(upgrade._button.Interactable);
    }

    /// <summary>Treasure picked up is stored by the next save, and the coach's window saves as it opens.</summary>
    [Fact]
    public void Opening_the_coach_stores_the_wallets_so_that_a_level_left_unwon_keeps_its_treasure()
    {
        var game = WithWallets();
        foreach (var (key, amount) in Currencies.Zip([1, 2, 3]))
            ValueCounter.Instance.Add(key, amount);
        // Adding to a wallet changes the live balance only, so the store still reads zero here.
        // The visit to the coach is what writes the amounts that the restarted game finds.
        Assert.Equal([0, 0, 0], Currencies.Select(Saved.Read<int>));

        game.Visit(Maps.Coach, game.Windows._upgrader);

        game = TestGame.InLevel(Maps.TwoGemsDown, preferences: game.Restart().Preferences);
        Assert.Equal([1, 2, 3], Currencies.Select(game.Balance));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_heal_confirm_gives_the_controls_back_paid_or_not_and_only_a_paid_heal_closes_its_window_unsaved(int shortBy)
    {
        int balance = Tuning.HealPrice - shortBy;
        var game = WithWallets(balance);
        // One point of damage is enough to make a heal possible; at full health the confirm would
        // take nothing.
        game.Miner.OnDamage(1);

        game.Press(HealButton(game)).Press(game.Windows._heal._confirm);

        bool isPaid = shortBy == 0;
        Assert.Equal((isPaid ? 0 : balance, !isPaid, !isPaid), (game.Gems, game.Miner.CanHeal(), game.Windows._heal.IsOpen));
        // The store still holds the old balance even after a paid heal, because healing spends
        // live gems without saving.
        Assert.Equal((balance, true), (Saved.Read<int>(Keys._gems), game.Find<VirtualJoystick>().IsEnabled));

        // Under a window that stays open, the movement keys are his.
        float x = game.Miner.Object.Position.X;
        game.HoldKeys(Key.Right).Seconds(0.5f).HoldKeys();
        Assert.True(game.Miner.Object.Position.X > x + 0.5f, $"He went from {x} to {game.Miner.Object.Position.X}");
    }

    [Theory]
    [InlineData("at full health")]
    [InlineData("dead")]
    public void A_heal_that_cannot_apply_takes_nothing_and_its_confirm_still_gives_the_controls_back(string when)
    {
        var game = WithWallets(Tuning.HealPrice);
        var controls = game.Find<VirtualJoystick>();
        var heal = game.Windows._heal;

        if (when == "dead")
        {
            // Damage equal to his whole health kills him. The heal window is then opened through
            // the state, not through the HUD button.
            game.Miner.OnDamage(game.Miner.Health);
            game.State.OpenHeal();
            game.Click(heal._confirm);
        }
        else
        {
            game.Press(HealButton(game)).Press(heal._confirm);
        }

        // The death's own window, which opens after the confirm, takes the controls again.
        bool isDead = when == "dead";
        Assert.Equal((Tuning.HealPrice, true, !isDead), (game.Gems, heal.IsOpen, controls.IsEnabled));
        Assert.Equal(isDead, game.Windows._lose.IsOpen);
    }

    /// <summary>
    /// Covers both moments at which an offer can go stale: the first card's blueprint is gained
    /// while the shop is open, the second's while he is away.
    /// </summary>
    [Fact]
    public void The_shop_sells_no_blueprint_that_was_gained_after_its_offer_was_drawn()
    {
        var game = WithWallets(Plenty);
        var shop = game.Windows._shop;
        game.Visit(Maps.Shop, shop);
        Slot[] cells = [.. shop._catalog.Cells];

        game.Inventory.AddBlueprint(cells[0].GetItem());
        game.Click(cells[0]);
        game.Press(shop._closeButton).WalkTo(Maps.Start);
        game.Inventory.AddBlueprint(cells[1].GetItem());
        game.Visit(Maps.Shop, shop);

        Assert.Equal(Plenty, game.Gems);
        // The remaining cards are the very same cells as before, so coming back does not draw a
        // new offer.
        Assert.Equal(cells[2..], shop._catalog.Cells.Where(cell => cell.Object.IsActive));
    }

    /// <summary>
    /// Of the stored blueprints, 1 is already owned and -4 and 99 match no item, which leaves only
    /// 2 to craft. Saving must write the lists back whole and in order, so the filter may apply
    /// only to what is shown.
    /// </summary>
    [Fact]
    public void The_craft_window_lists_neither_owned_items_nor_unknown_ids_and_the_store_keeps_both()
    {
        var game = TestGame.InLevel(Maps.TwoGemsDown, () =>
        {
            Saved.Write<List<int>>(Keys._pick, [0, 1, 77]);
            Saved.Write<List<int>>(Keys._pickBlueprint, [1, -4, 2, 99]);
        });

        game.Visit(Maps.Forge, game.Windows._craftCanvas);
        game.Inventory.Save();

        Assert.Equal([game.ItemOf(pick, 2)], game.Windows._craftCanvas._catalog.Cells.Select(cell => cell.GetItem()));
        Assert.Equal([0, 1], game.Inventory._pick.GetItems().Select(item => item.Id));
        Assert.Equal([0, 1, 77, 1, -4, 2, 99], new[] { Keys._pick, Keys._pickBlueprint }.SelectMany(Saved.Read<List<int>>));
    }

    [Fact]
    public void The_health_bar_follows_a_maximum_raised_by_crafting_or_by_an_upgrade()
    {
        var game = WithWallets(Plenty, Plenty, Plenty);
        var (miner, craft) = (game.Miner, game.Windows._craftCanvas);
        // The item with the most health is taken so that crafting it is sure to move the maximum.
        var armour = Items.All.MaxBy(item => item.GetStat(StatType.health))!;
        float health = miner.Health;
        game.Inventory.AddBlueprint(armour);

        game.Visit(Maps.Forge, craft);
        game.Choose(craft._catalog, armour);
        game.Press(craft._craftButton).Press(craft._closeButton);
        float crafted = miner.MaxHealth;
        Assert.True(crafted > health);
        // Only the maximum rises and current health stays, so the bar falls: 100 of 100 would
        // become 100 of 125, or 0.8.
        Assert.Equal(health / crafted, miner.HealthBar.Value);

        game.Visit(Maps.Coach, game.Windows._upgrader);
        game.Press(game.State._healthUpgrade._button);
        Assert.Equal(health / (crafted + Tuning.HealthUpgrade.Bonus), miner.HealthBar.Value);
    }

    [Fact]
    public void A_chest_gives_its_blueprint_and_the_hint_shows_until_something_is_crafted()
    {
        // The gap at column 4 lies under the miner's start, so he drops in and finds the chest at
        // column 3 directly on his left.
        var game = TestGame.InLevel(Maps.WithRow("...$ ..."), () => Array.ForEach(Currencies, key => Saved.Write(key, Plenty)));
        var (item, craft, hint) = (game.ItemOf(pick, 1), game.Windows._craftCanvas, game.State._tutorialCanvas!);

        game.DropIntoFirstRow();
        game.HoldStick(Steer.Left).Until(() => game.Shows($"{item.Title} Blueprint"));
        Assert.False(game.Inventory.Contains(item) || hint.IsActive);
        game.Press(game.Windows._reward._collectButton);
        // Collecting stores the blueprint at once, and only from then on does the hint show.
        Assert.Equal([1], Saved.Read<List<int>>(Keys._pickBlueprint));
        Assert.True(hint.IsActive);

        // He has to climb out of the dug row before he can walk along the surface to the forge.
        game.HoldStick(Steer.Up).Until(() => game.Miner.Object.Position.Y > 0.95f);
        game.Visit(Maps.Forge, craft);
        game.Choose(craft._catalog, item);
        game.Press(craft._craftButton).Press(craft._closeButton);
        Assert.False(hint.IsActive);

        // The item is owned by now, so a second reward of it adds no blueprint and does not bring
        // the hint back.
        game.State.AddReward(item);
        game.Press(game.Windows._reward._collectButton);
        Assert.False(hint.IsActive);
        Assert.Empty(game.Inventory.GetBlueprints(pick));
    }

    [Fact]
    public void A_chest_keeps_its_lock_on_for_as_long_as_it_takes_hits()
    {
        var game = TestGame.InLevel(Maps.WithRow("...$ ..."), () => Saved.Write<int[]>(Keys._updrages, [1, 1, 1, 1]));
        var chest = game.Find<RewardTile>();
        game.DropIntoFirstRow();
        HashSet<Mesh> looks = [];

        // The condition doubles as a probe: whenever it is checked it notes the chest's present
        // mesh, and it stops once health reaches 0, before the broken chest can be counted. The
        // set keeps each different look once.
        game.HoldStick(Steer.Left).Until(() =>
        {
            if (chest.Health > 0)
                looks.Add(chest._meshFilter.Mesh!);
            return chest.Health <= 0;
        });

        Assert.True(looks.Count >= 3, $"{looks.Count} looks");
        Assert.All(looks, mesh => Assert.Contains(mesh.Vertices.ToArray(), corner => corner.Color == Palette.Steel));
    }

    [Fact]
    public void A_chest_of_an_item_that_he_owns_says_that_it_gives_nothing_new_and_starts_no_hint()
    {
        // Taken from the item list because the id must be written to the store before there is a
        // game to ask.
        var item = Items.Picks.Single(candidate => candidate.Id == 1);
        var game = TestGame.InLevel(Maps.WithRow("...$ ..."), () => Saved.Write<List<int>>(Keys._pick, [0, item.Id]));
        var reward = game.Windows._reward;

        game.DropIntoFirstRow();
        game.HoldStick(Steer.Left).Until(() => reward.IsOpen).ReleaseStick();
        // Except leaves the expected texts that are not on screen, so an empty result means that
        // all of them are shown.
        Assert.Empty(((string[])[item.Title!, reward._ownedNote, reward._knownRibbon]).Except(game.VisibleTexts));
        Assert.DoesNotContain(
            game.VisibleTexts, text => text.Contains("Blueprint") || text.Contains("forge") || text == reward._newRibbon);
        game.Press(reward._collectButton);

        Assert.Equal((false, true), (game.State._tutorialCanvas!.IsActive, game.CanSteer));
        Assert.Empty(game.Inventory.GetBlueprints(pick));
    }

    [Fact]
    public void A_chest_found_again_on_a_replay_says_that_he_holds_its_blueprint_and_adds_no_copy()
    {
        string map = Maps.WithRow("...$ ...");
        var first = TestGame.InLevel(map);
        var (item, found) = (first.ItemOf(pick, 1), first.Windows._reward);
        first.DropIntoFirstRow();
        first.HoldStick(Steer.Left).Until(() => found.IsOpen).ReleaseStick();
        Assert.Empty(((string[])[found._newRibbon, $"{item.Title} Blueprint", found._craftAdvice]).Except(first.VisibleTexts));
        first.Press(found._collectButton);

        // The second game shares the first one's preferences, so the blueprint collected there is
        // already held when the same chest is opened.
        var game = TestGame.InLevel(map, preferences: first.Preferences);
        var reward = game.Windows._reward;
        game.DropIntoFirstRow();
        game.HoldStick(Steer.Left).Until(() => reward.IsOpen).ReleaseStick();
        Assert.Empty(((string[])[reward._knownRibbon, $"{item.Title} Blueprint", reward._ownedNote]).Except(game.VisibleTexts));
        Assert.DoesNotContain(game.VisibleTexts, text => text == found._newRibbon || text.Contains("forge"));
        game.Press(reward._collectButton);

        // The id appears once in the store, so the second chest added no duplicate.
        Assert.Equal([item.Id], Saved.Read<List<int>>(Keys._pickBlueprint));
        Assert.True(game.CanSteer);
    }

    /// <summary>
    /// Searches by part of the object's name; Single throws unless exactly one button matches.
    /// </summary>
    private static Button HealButton(TestGame game) => game.Buttons.Single(button => button.Object.Name.Contains("Heal"));

    /// <summary>
    /// Writes balances in the order of Currencies, gems first. Zip stops at the shorter list, so
    /// one number sets gems alone and no numbers write nothing.
    /// </summary>
    private static TestGame WithWallets(params int[] balances) => TestGame.InLevel(Maps.TwoGemsDown, () =>
    {
        foreach (var (key, balance) in Currencies.Zip(balances))
            Saved.Write(key, balance);
    });

    /// <summary>
    /// Gathers the numbers and meshes that equipment can change into new arrays, so a snapshot
    /// taken earlier keeps its values while the miner changes.
    /// </summary>
    private static (float[] Stats, Mesh?[] Meshes) Describe(TestGame game) => (
        [
            game.Miner.MaxHealth, game.Miner.Damage, game.Miner.MaxSpeed, game.Miner.MaxRadius,
            game.Inventory.GetStat(StatType.weaponDamage),
        ],
        Array.ConvertAll(game.FindAll<Skins>(), part => part._meshFilter.Mesh));
}
