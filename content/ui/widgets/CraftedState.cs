namespace Underlode.Content;

/// <summary>
/// What the forge's bench says while nothing is chosen: what to do, or, just after crafting, what was made. The rules
/// clear the choice after crafting, so the widget remembers the last one, until the forge is opened again.
/// </summary>
internal static class CraftedState
{
    private const float GlorySide = 180, IconSide = 140, TextLeft = 240, TextWidth = 390;

    public static void Add(SceneObject bench, Func<Item?> chosen, Inventory inventory)
    {
        var idle = bench.AddRect("Idle", Place.Fill());
        Item? last = null;
        idle.Add(new OnShow(() => last = null));
        idle.Presents(() => last = chosen() ?? last);
        idle.AddEmptyState(Icons.Anvil, "Nothing on the anvil", "Choose a blueprint above to see what it takes to craft.")
            .ShownWhile(() => chosen() is null && !IsCrafted());

        var crafted = idle.AddRect("Crafted", Place.Fill()).PopsIn(from: 0.5f);
        var icon = crafted.AddGlory(Place.Left(40, 0, GlorySide, GlorySide), Palette.Gold).AddIcon(null, Place.Square(IconSide));
        var title = crafted.AddText("", TextSizes.Headline, Place.Left(TextLeft, 18, TextWidth, 40), Anchor.Left);
        crafted.AddNote("Crafted and equipped!", TextSizes.Body, Place.Left(TextLeft, -20, TextWidth, 32), Anchor.Left);
        crafted.ShownWhile(() => chosen() is null && IsCrafted());
        idle.Presents(() => (icon.Sprite, title.Text) = (last?.Icon, last?.Title ?? ""));

        bool IsCrafted() => last is not null && inventory.GetSelected(last.Category) == last;
    }
}
