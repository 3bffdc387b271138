namespace Underlode.Content;

/// <summary>The balances, and the badges that show them.</summary>
internal static class Wallets
{
    public const float Pitch = 146, Height = 48;

    /// <summary>Of a price on a card: at the smallest window, a price has to be read at a glance.</summary>
    public const float PriceSize = 32;

    public static readonly TargetType[] All = Enum.GetValues<TargetType>();

    /// <summary>Its pale line sets it off from fog and rock.</summary>
    private static readonly Sprite Pill = new ShapeSprite
    {
        Radius = Plates.Round,
        Top = UiColors.Smoke,
        Bottom = UiColors.Smoke,
        Border = Palette.Cream,
        BorderWidth = 2.5f,
    };

    public static ValueCounter AddCounter(SceneObject parent) => parent.AddChild("Wallets").Add(new ValueCounter
    {
        _walletTypes = [.. All.Select(type => new ValueCounter.WalletType { Key = KeyOf(type), WalletViews = [] })],
    });

    /// <summary>A row of badges that the counter keeps up to date.</summary>
    public static void AddBadges(
        this ValueCounter counter, SceneObject parent, Vector2 anchor, float x, float y, params TargetType[] types) =>
        counter.AddBadges(parent, Place.At(anchor, x, y, types.Length * Pitch, Height), types);

    public static void AddBadges(this ValueCounter counter, SceneObject parent, Place place, params TargetType[] types)
    {
        var row = parent.AddRow("Wallets", place, Pitch);
        foreach (var type in types)
        {
            ref var views = ref counter._walletTypes[(int)type].WalletViews;
            views = [.. views, AddBadge(row, type)];
        }
    }

    public static bool Covers(this ValueCounter counter, int price, TargetType type = TargetType.gem) =>
        counter.Covers(KeyOf(type), price);

    public static int CraftCost(this Item item, TargetType type) => item.Blueprint.Resources[(int)type].Price;

    /// <summary>A treasure and a number, side by side in the middle of a button or tag.</summary>
    public static Label AddPrice(this SceneObject parent, float size, TargetType type = TargetType.gem)
    {
        var price = parent.AddRect("Price", Place.Cell(3.4f * size, 1.3f * size));
        price.AddIcon(Treasures.IconOf(type), Place.Left(0, 0, 1.3f * size, 1.3f * size));
        return price.AddCaption("", size, Place.Fill(1.3f * size, 0, 0, 0));
    }

    private static DataProvider.Keys KeyOf(TargetType type) => type.WalletKey()!.Value;

    private static WalletView AddBadge(SceneObject row, TargetType type)
    {
        var badge = row.AddRect($"Wallet {type}", Place.Cell(Pitch - 12, Height));
        badge.AddImage("Pill", Pill, Place.Fill(12, 3, 0, 3));
        badge.AddIcon(Treasures.IconOf(type), Place.Left(-2, 0, Height + 2, Height + 2));
        var amount = badge.AddCaption("0", 26, Place.Fill(Height + 2, 0, 14, 0));
        return badge.Add(new WalletView { _text = amount, _wallet = badge.Add(new Wallet()), _animation = badge.AddBump() });
    }
}
