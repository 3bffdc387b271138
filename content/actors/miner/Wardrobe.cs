namespace Underlode.Content;

/// <summary>Ties the five equipment slots to the parts of the model that they dress.</summary>
internal static class Wardrobe
{
    public static Inventory For(MinerModel model) => new()
    {
        _pick = Slot(Item.ItemCategory.pick, PreferenceKeys.EquippedPick.Name, [Worn(model.Pick)]),
        _helmet = Slot(Item.ItemCategory.helmet, PreferenceKeys.EquippedHelmet.Name, [Worn(model.Helmet)]),
        _jetpack = Slot(Item.ItemCategory.jetpack, PreferenceKeys.EquippedJetpack.Name, [Worn(model.Jetpack)]),
        _skin = Slot(Item.ItemCategory.skin, PreferenceKeys.EquippedSkin.Name, Suit(model), Worn(model.Whiskers)),
        _weapon = Slot(Item.ItemCategory.weapon, PreferenceKeys.EquippedWeapon.Name, [Worn(model.Sword)]),
    };

    /// <summary>Puts on a model, once, what the preferences say is equipped.</summary>
    public static void Dress(MinerModel model)
    {
        var inventory = For(model);
        foreach (var category in Enum.GetValues<Item.ItemCategory>())
            inventory.GetSlot(category)?.Init();
    }

    private static Inventory.Slot Slot(Item.ItemCategory category, string saveName, Skins[] parts, params Skins[] second) =>
        new() { _category = category, _saveName = saveName, _items = Items.Of(category), _skins = parts, _semiSkin = second };

    private static Skins[] Suit(MinerModel model) => [Worn(model.Chest), .. model.Limbs.Select(Dyed)];

    private static Skins Worn(SceneObject part) =>
        part.Add(new Skins { _meshFilter = part.Get<MeshRenderer>(), _meshRenderer = part.Get<MeshRenderer>() });

    /// <summary>A limb takes the colours of an outfit and keeps its own shape.</summary>
    private static Skins Dyed(SceneObject limb) =>
        limb.Add(new Skins { _meshFilter = new UnusedMesh(), _meshRenderer = limb.Get<MeshRenderer>() });

    private sealed class UnusedMesh : IMeshFilter
    {
        public Mesh? Mesh { get; set; }
    }
}
