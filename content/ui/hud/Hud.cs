namespace Underlode.Content;

/// <summary>What is always on show in a level: targets and boosts on the left, wallets and buttons on the right.</summary>
internal static class Hud
{
    public const float Margin = 16;

    /// <summary>How far the level's card reaches from the left of the screen.</summary>
    public const float CardRight = Margin + CardWidth;

    private const float CardWidth = 204, HeaderHeight = 52, CardFoot = 20, LineWidth = CardWidth - 30;
    private const float HealthHeight = 50, HeartSide = 46;
    private const float ButtonSide = 88;

    public static InGame Add(SceneObject parent, SceneObject wallets, PlayerActor miner)
    {
        var hud = parent.AddCanvas("HUD", UiOrder.Hud);
        hud.Add(new FocusScope { WaitsForKey = true });
        hud.Put(wallets, Anchor.TopRight, 6 - Margin, -Margin);

        var card = hud.AddRect("Level card", Place.At(Anchor.TopLeft, Margin, -Margin, CardWidth, 0)).AsPanel(22);
        var header = card.AddImage("Header", Plates.Shaded(15), Place.Top(0, -8, CardWidth - 16, 40), Palette.Blue).Object;
        AddHealth(card, miner);
        var targets = TargetViews.AddLines(card, Place.Top(0, -HeaderHeight - HealthHeight, LineWidth, 0));
        card.Presents(() => card.Get<UiRect>().Size = new Vector2(
            CardWidth, HeaderHeight + HealthHeight + targets.ShownCount() * TargetViews.LinePitch + CardFoot));

        var heal = AddSideButton(hud, "Heal", Icons.FirstAid, Palette.Teal, index: 1);
        heal.Button.Clicked += () => PlayGameState.Instance.OpenHeal();
        var heart = heal.Face.Children[^1];
        heal.Object.Add(new Motion(seconds => heart.Scaled(IsLow(miner) ? 1.1f + 0.12f * UiMotions.Wave(2 * seconds) : 1)));

        var next = FatButton.WithText(hud, "Next stage", Place.At(Anchor.BottomRight, -Margin, Margin, 236, 80), Palette.Green);
        next.Object.PopsIn(from: 0.8f).Deactivate();

        var underCard = Place.At(Anchor.BottomLeft, 0, -10, BoostNotice.Side, 0);
        return hud.Add(new InGame
        {
            _levelCounter = AddLevelNumber(header, TextSizes.Subheading),
            _targetContainer = targets,
            _inventoryButton = AddSideButton(hud, "Inventory", Icons.Backpack, Palette.Blue, index: 0).Behavior,
            _nextLevelButton = next.Behavior,
            _perkNotificationContainer = card.AddColumn("Boosts", underCard, BoostNotice.Side + 8, Anchor.Top),
            _perkNotificationPrefab = BoostNotice.Template,
        });
    }

    /// <summary>
    /// The stage's name as the world map writes it, and a label for its number. The rules number the tutorial 1 too, so
    /// that goes by name.
    /// </summary>
    public static Label AddLevelNumber(SceneObject parent, float size)
    {
        var title = parent.AddRect("Title", Place.Fill()).ShownWhile(() => !IsTutorial());
        parent.AddCaption("Tutorial", size, Place.Fill()).Object.ShownWhile(IsTutorial);
        title.AddCaption("Stage #", size, Place.Center(-1.05f * size, 0, 4 * size, 1.3f * size), Anchor.Right);
        return title.AddCaption("", size, Place.Center(1.9f * size, 0, 1.8f * size, 1.3f * size), Anchor.Left);
    }

    /// <summary>The miner's bar, not yet in any tree: he is made before the HUD that shows it.</summary>
    public static HealthBar NewHealthBar()
    {
        var line = Place.Top(0, -HeaderHeight, LineWidth, HealthHeight).NewRect("Health");
        var fill = line.AddBar(Place.Fill(HeartSide - 4, 6, 0, 8), Palette.Red, Palette.Ink);
        line.AddIcon(Icons.Heart, Place.Square(HeartSide, x: (HeartSide - LineWidth) / 2, y: 1));

        // It stays when he is knocked out, empty, so that the card keeps its shape.
        return line.Add(new HealthBar { _sliders = fill, _canHide = false });
    }

    /// <summary>His health as the heal window and the HUD write it.</summary>
    public static string HealthText(PlayerActor miner) => $"{Amount(MathF.Max(miner.Health, 0))} / {Amount(miner.MaxHealth)}";

    /// <summary>
    /// Health and the stats that add to it, as every label writes them. Upgrades and items move them in quarters, so two
    /// decimals show each value whole: 2.25, 4.5, 1.
    /// </summary>
    public static string Amount(float value) => $"{value:0.##}";

    private static void AddHealth(SceneObject card, PlayerActor miner)
    {
        card.Attach(miner.HealthBar.Object);
        var amount = miner.HealthBar._sliders.Object.AddCaption("", TextSizes.Small, Place.Fill(10, 0, 10, 0));
        card.Presents(() => amount.Text = HealthText(miner));
    }

    private static FatButton AddSideButton(SceneObject hud, string name, Sprite icon, Color color, int index)
    {
        float top = Margin + Wallets.Height + Margin + index * (ButtonSide + 10);
        return FatButton.WithIcon(hud, name, icon, Place.At(Anchor.TopRight, -Margin, -top, ButtonSide, ButtonSide), color);
    }

    private static bool IsTutorial() => PlayGameState.Instance.IsTutorial;

    private static bool IsLow(PlayerActor miner) => miner.Health <= miner.MaxHealth / 3;
}
