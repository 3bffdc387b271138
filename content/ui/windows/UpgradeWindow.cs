namespace Underlode.Content;

/// <summary>The coach's four upgrades, a card for each.</summary>
internal static class UpgradeWindow
{
    private const float Pitch = 120, CardWidth = 640;

    // A card, from the left: the stat's plate, then a column of name, gain and bar, then the level at the column's
    // right end, and the buy button at the card's right edge.
    private const float Margin = 10, PlateSide = 86, TextLeft = Margin + PlateSide + 16, TextWidth = 340;
    private const float BuyWidth = 156, BuyHeight = 80;

    /// <summary>In the order of the stored levels.</summary>
    private static readonly Row[] Rows =
    [
        new(Tuning.HealthUpgrade, "Health", "Take more hits", Palette.Red, parts => new HealthUpgrade(parts)),
        new(Tuning.PowerUpgrade, "Power", "Dig and strike harder", Palette.Orange, parts => new PowerUpgrade(parts)),
        new(Tuning.RadarUpgrade, "Radar", "See farther in the dark", Palette.Teal, parts => new RadarUpgrade(parts)),
        new(Tuning.SpeedUpgrade, "Speed", "Run faster", Palette.Yellow, parts => new SpeedUpgrade(parts)),
    ];

    public static Upgrader Add(SceneObject parent, ValueCounter counter, SceneObject wallets, MinerRig miner)
    {
        var window = Modal.Add(parent, "Upgrade window", UiOrder.Menus, Modal.FullWidth, 616, Palette.Teal).Titled("Upgrades");
        var stack = window.Stacked(foot: 0);
        window.Panel.Put(wallets, stack.Next(Wallets.Width(1), Wallets.Height, gap: 12));
        var list = window.Panel.AddColumn("Upgrades", stack.Next(CardWidth, Rows.Length * Pitch), Pitch, Anchor.Top);

        // Awake from the start, as the rules expect of their one upgrader; they close it before the first picture.
        window.Root.Activate();
        return window.Root.Add(new Upgrader
        {
            _valueCounter = counter,
            _closeButton = window.AddClose(),
            _upgrades = [.. Rows.Select(row => AddCard(list, miner, row))],
        });
    }

    private static Upgrade AddCard(SceneObject list, MinerRig miner, Row row)
    {
        var (tuning, name, gain, color, make) = row;
        var card = list.AddCard(name, Place.Cell(CardWidth, Pitch - 8)).Object;
        var plate = card.AddImage(
            "Plate", Plates.Shaded(14), Place.Left(Margin, 0, PlateSide, PlateSide), Color.Lerp(color, Color.White, 0.6f));
        plate.Object.AddIcon(StatLines.IconOf(tuning.Stat), Place.Fill(9));
        card.AddText(name, TextSizes.Heading, Place.At(Anchor.TopLeft, TextLeft, -6, 120, 36), Anchor.Left);
        var note = $"{gain} (+{Hud.Amount(tuning.Bonus)})";
        card.AddNote(note, TextSizes.Small, Place.Left(TextLeft, -1, TextWidth, 26), Anchor.Left);
        var bar = card.AddBar(Place.At(Anchor.BottomLeft, TextLeft, 11, TextWidth, 22), color, Palette.Ink);
        var buy = FatButton.Add(card, $"Buy {name}", Place.Right(-Margin, 0, BuyWidth, BuyHeight), Palette.Green);

        // The price's icon asks the upgrade for its level, so it looks the upgrade up once that is made.
        var configuration = new Upgrade.Configuration(tuning.MaxLevel, Level: 0, tuning.Price);
        Upgrade? made = null;
        var upgrade = made = card.Add(make(new UpgradeParts(
            StatLines.Of(tuning.Stat, tuning.Bonus),
            configuration,
            buy.Button,
            LevelText: card.AddText(
                "", TextSizes.Body, Place.At(Anchor.TopLeft, TextLeft + TextWidth - 100, -10, 100, 30), Anchor.Right),
            PriceText: AddPrice(buy.Face, isMaxed: () => made?.GetLevel() >= configuration.MaxLevel),
            bar.Object.Add(new SliderBehavior { _sliders = bar }),
            miner.TiersOf(tuning.Stat),
            miner.LevelUpEffect,
            IsMove: tuning.Stat == StatType.speed)));
        buy.Button.Clicked += plate.Object.AddBump().Restart;
        return upgrade;
    }

    /// <summary>At the last level the rules write a word in place of the price, and the gem gives way to a star.</summary>
    private static Label AddPrice(SceneObject face, Func<bool> isMaxed)
    {
        var price = face.AddPrice(TextSizes.Price);
        var icon = price.Object.Parent!.Children[0].Get<Image>();
        face.Presents(() => icon.Sprite = isMaxed() ? Icons.Star : Treasures.IconOf(TargetType.gem));
        return price;
    }

    /// <summary>An upgrade as the window shows it, and how to make one of its kind.</summary>
    private sealed record Row(
        Tuning.UpgradeTuning Tuning, string Name, string Gain, Color Color, Func<UpgradeParts, Upgrade> Make);
}
