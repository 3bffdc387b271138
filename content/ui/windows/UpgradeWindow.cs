namespace Underlode.Content;

/// <summary>The coach's four upgrades, a card for each.</summary>
internal static class UpgradeWindow
{
    private const float Pitch = 120;

    public static Upgrader Add(SceneObject parent, ValueCounter counter, MinerRig miner)
    {
        var window = Modal.Add(parent, "Upgrade window", UiOrder.Menus, Modal.FullWidth, 616, Palette.Teal).Titled("Upgrades");
        counter.AddBadges(window.Panel, Anchor.Top, 0, -52, TargetType.gem);
        var list = window.Panel.AddColumn("Upgrades", Place.Top(0, -112, 640, 4 * Pitch), Pitch, Anchor.Top);

        // Awake from the start, as the rules expect of their one upgrader; they close it before the first picture.
        window.Root.Activate();
        return window.Root.Add(new Upgrader
        {
            _valueCounter = counter,
            _closeButton = window.AddClose(),
            _upgrades =
            [
                AddCard<HealthUpgrade>(list, miner, Tuning.HealthUpgrade, "Health", "Take more hits", Palette.Red),
                AddCard<PowerUpgrade>(list, miner, Tuning.PowerUpgrade, "Power", "Dig and strike harder", Palette.Orange),
                AddCard<RadarUpgrade>(list, miner, Tuning.RadarUpgrade, "Radar", "See farther in the dark", Palette.Teal),
                AddCard<SpeedUpgrade>(list, miner, Tuning.SpeedUpgrade, "Speed", "Run faster", Palette.Yellow),
            ],
        });
    }

    private static T AddCard<T>(
        SceneObject list, MinerRig miner, Tuning.UpgradeTuning tuning, string name, string gain, Color color)
        where T : Upgrade
    {
        var card = list.AddCard(name, Place.Cell(640, Pitch - 8)).Object;
        var plate = card.AddImage("Plate", Plates.Shaded(14), Place.Left(10, 0, 86, 86), Color.Lerp(color, Color.White, 0.6f));
        plate.Object.AddIcon(StatLines.IconOf(tuning.Stat), Place.Fill(9));
        card.AddText(name, 28, Place.At(Anchor.TopLeft, 112, -6, 120, 36), Anchor.Left);
        card.AddNote($"{gain} (+{tuning.Bonus})", 19, Place.Left(112, -1, 350, 26), Anchor.Left);
        var bar = card.AddBar(Place.At(Anchor.BottomLeft, 112, 11, 340, 22), color, Palette.Ink);
        var buy = FatButton.Add(card, $"Buy {name}", Place.Right(-10, 0, 156, 80), Palette.Green);

        // The four are wired alike, and C# has no object initializer for a type parameter with required members.
        var upgrade = Activator.CreateInstance<T>();
        upgrade._statParameters = StatLines.Of(tuning.Stat, tuning.Bonus);
        upgrade._configuration = new Upgrade.Configuration(tuning.MaxLevel, Level: 0, tuning.Price);
        upgrade._button = buy.Button;
        upgrade._priceText = AddPrice(buy.Face, upgrade);
        upgrade._levelText = card.AddText("", 22, Place.At(Anchor.TopLeft, 352, -10, 100, 30), Anchor.Right);
        upgrade._sliderBehavior = bar.Object.Add(new SliderBehavior { _sliders = bar });
        upgrade.Weapons = miner.TiersOf(tuning.Stat);
        upgrade._ugradeFX = miner.LevelUpEffect;
        upgrade._isMove = tuning.Stat == StatType.speed;
        buy.Button.Clicked += plate.Object.AddBump().Restart;
        return card.Add(upgrade);
    }

    /// <summary>At the last level the rules write a word in place of the price, and the gem gives way to a star.</summary>
    private static Label AddPrice(SceneObject face, Upgrade upgrade)
    {
        var price = face.AddPrice(32);
        var icon = price.Object.Parent!.Children[0].Get<Image>();
        face.Presents(() =>
            icon.Sprite = upgrade.GetLevel() < upgrade._configuration.MaxLevel ? Treasures.IconOf(TargetType.gem) : Icons.Star);
        return price;
    }
}
