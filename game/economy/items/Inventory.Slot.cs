namespace Underlode.Game;

internal sealed partial class Inventory
{
    /// <summary>One equipment slot. A stored id that this build has no item for is kept, but never shown.</summary>
    internal sealed class Slot
    {
        internal required Item.ItemCategory _category;

        /// <summary>The model parts that take the item's mesh, and those that take its second mesh.</summary>
        internal required Skins[] _skins, _semiSkin;

        /// <summary>The preference that holds the id of the equipped item.</summary>
        internal required string _saveName;

        internal required Item[] _items;

        /// <summary>Ids, in the order they were gained.</summary>
        internal List<int> OpenedItems = [], Blueprints = [];

        private Item _selectedItem = null!;
        private bool _isInited;

        public Item.ItemCategory Category => _category;
        public bool IsInited => _isInited;

        public void Init()
        {
            SetSkin(ItemOf(Runtime.Current.Preferences.GetInt(_saveName)) ?? _items[0]);
            _isInited = true;
        }

        public Item GetItem() => _selectedItem;

        public void SetSkin(Item item)
        {
            foreach (var part in _skins)
                part.SetSkin(item.Mesh, item.Material);
            foreach (var part in _semiSkin)
                part.SetSkin(item.SemiMesh, item.Material);

            _selectedItem = item;
            Runtime.Current.Preferences.SetInt(_saveName, item.Id);
        }

        public void OpenSkin(Item item)
        {
            if (IsOpened(item.Id))
                return;

            OpenedItems.Add(item.Id);
            Blueprints.Remove(item.Id);
            SetSkin(item);
        }

        /// <summary>An item that is owned gets no blueprint: crafting it again would take the price for nothing.</summary>
        public void OpenBlueprint(Item item)
        {
            if (!IsBlueprint(item.Id) && !IsOpened(item.Id))
                Blueprints.Add(item.Id);
        }

        public bool IsOpened(int id) => OpenedItems.Contains(id);

        public bool IsBlueprint(int id) => Blueprints.Contains(id);

        public List<Item> GetItems() => ItemsOf(OpenedItems);

        public List<Item> GetBlueprints() => ItemsOf(Blueprints);

        public List<Item> GetAllItems() => [.. _items];

        private List<Item> ItemsOf(List<int> ids) => [.. ids.Select(ItemOf).OfType<Item>()];

        private Item? ItemOf(int id) => Array.Find(_items, item => item.Id == id);
    }
}
