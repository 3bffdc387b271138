namespace Underlode.Game.Tests;

/// <summary>Steps that many tests take.</summary>
internal static class Moves
{
    /// <summary>In the order of a craft cost.</summary>
    public static readonly Keys[] Currencies = ValueCounter.Currencies;

    public static int[] CostOf(Item item) => Array.ConvertAll(item.Blueprint.Resources, cost => cost.Price);

    extension(Window window)
    {
        public bool IsOpen => window.Object.IsActiveInScene;
    }

    extension(TestGame game)
    {
        /// <summary>The progression events so far, such as "level 3 start".</summary>
        public string[] Events =>
            [.. game.Log.Where(line => line.StartsWith("Analytics: ")).Select(line => string.Join(' ', line.Split(' ')[1..4]))];

        public void DigToWin() => game.HoldStick(Steer.Down).Until(() => game.Windows._win.IsOpen);

        /// <summary>Meets the targets without digging.</summary>
        public void WinAtOnce()
        {
            while (!game.State.IsComplete())
                Array.ForEach(Enum.GetValues<TargetType>(), game.State.Collect);
            game.Until(() => game.Windows._win.IsOpen);
        }

        /// <summary>Goes down into the row under the surface, and lets go of the stick on its floor.</summary>
        public void DropIntoFirstRow() =>
            game.HoldStick(Steer.Down).Until(() => game.Miner.Object.Position.Y < -1).ReleaseStick();

        public void Visit(int column, Window window) => game.WalkTo(column).Until(() => window.IsOpen).Seconds(0.5f);

        public Item ItemOf(Item.ItemCategory category, int id) =>
            game.Inventory.GetAllItems(category).Single(item => item.Id == id);

        /// <summary>Opens the tab of an item, and clicks its cell.</summary>
        public void Choose(Catalog catalog, Item item)
        {
            if (catalog._categories.FirstOrDefault(tab => tab.ItemCategory == item.Category)?._buttonBehavior is { } tab)
                game.Press(tab);
            game.Press(catalog.Cells.Single(cell => cell.GetItem() == item));
        }
    }
}
