namespace Underlode.Content;

/// <summary>The balances, and the badges that show them.</summary>
internal static class Wallets
{
    public const float Pitch = 146, Height = 48;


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

    /// <summary>The width of a row of badges.</summary>
    public static float Width(int count) => count * Pitch;

    /// <summary>Puts a row of badges from a <see cref="Board"/> in its place.</summary>
    public static void Put(this SceneObject parent, SceneObject badges, Vector2 anchor, float x, float y) =>
        parent.Put(badges, Place.At(anchor, x, y, badges.Get<UiRect>().Size.X, Height));

    public static void Put(this SceneObject parent, SceneObject badges, Place place) => place.MoveTo(parent.Attach(badges));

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
        var amount = badge.AddCaption("0", TextSizes.Subheading, Place.Fill(Height + 2, 0, 14, 0));
        return badge.Add(new WalletView { _text = amount, _wallet = badge.Add(new Wallet()), _animation = badge.AddBump() });
    }

    /// <summary>
    /// The rows of badges of a scene, made before the counter that keeps them up to date, so that the counter is made
    /// with all of them. Each window then puts its row in its place. A row asked for once the counter is made would
    /// never change from 0, so asking fails.
    /// </summary>
    internal sealed class Board
    {
        private readonly List<WalletView>[] _views = [.. All.Select(_ => new List<WalletView>())];
        private bool _isCounted;

        /// <summary>A row that is in no tree yet.</summary>
        public SceneObject NewRow(params TargetType[] types)
        {
            if (_isCounted)
                throw new InvalidOperationException("A row of wallets made after their counter would always show 0.");

            var row = Place.Cell(Width(types.Length), Height).NewRect("Wallets");
            row.Add(GridLayout.Row(Pitch));
            foreach (var type in types)
                _views[(int)type].Add(AddBadge(row, type));
            return row;
        }

        public ValueCounter AddCounter(SceneObject parent)
        {
            _isCounted = true;
            var types = All.Select(type =>
                new ValueCounter.WalletType { Key = KeyOf(type), WalletViews = [.. _views[(int)type]] });
            return parent.AddChild("Wallets").Add(new ValueCounter { _walletTypes = [.. types] });
        }
    }
}
