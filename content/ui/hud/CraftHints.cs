namespace Underlode.Content;

/// <summary>Sends a player who has found his first blueprint to the forge. Both parts start inactive.</summary>
internal static class CraftHints
{
    private const float Orbit = 104;

    /// <summary>Nearer than this, in tiles, the arrow would point past the forge.</summary>
    private const float Arrived = 1.6f;

    public static SceneObject AddNote(SceneObject parent)
    {
        var hint = parent.AddCanvas("Craft hint", UiOrder.Hud);
        hint.Deactivate();
        var note = hint.AddRect("Panel", Place.At(Anchor.BottomLeft, Hud.Margin, Hud.Margin, 420, 112)).AsPanel(22).PopsIn();
        note.AddIcon(Icons.Blueprint, Place.Square(72, x: -160, y: 4)).Object.Sways(5, period: 1.6f);
        note.AddText("You have a blueprint!", 23, Place.Top(42, -12, 300, 30), Anchor.Left);
        note.AddNote("Follow the arrow to the forge on the surface.", 19, Place.Top(42, -42, 300, 50), Anchor.TopLeft);
        return hint;
    }

    /// <summary>An arrow that circles the miner, on the side where the forge is.</summary>
    public static SceneObject AddArrow(SceneObject miner)
    {
        var canvas = miner.AddCanvas("Craft arrow", UiOrder.Signs, CanvasSpace.World);
        canvas.Deactivate();
        var heading = canvas.AddRect("Heading", Place.Square(0));
        var pointer = heading.AddRect("Pointer", Place.Square(0, y: -Orbit)).Bobs(new Vector2(0, 6), period: 0.8f);
        pointer.AddIcon(Icons.ArrowDown, Place.Square(42, y: -30));
        var badge = pointer.AddImage("Badge", Plates.Outlined(Plates.Round), Place.Square(44), Palette.Cream).Object;
        badge.AddIcon(Icons.Anvil, Place.Fill(6));

        // The field, and the forge with it, is built after the interface but before the arrow is first shown. A field without
        // a forge is looked through once too.
        SceneObject? forge = null;
        bool sought = false;
        canvas.Presents(() =>
        {
            if (!sought)
                (forge, sought) = (Runtime.Current.Scenes.FindAll<CraftInteractive>().FirstOrDefault()?.Object, true);

            var way = ((forge ?? miner).Position - miner.Position).XY();
            float degrees = WorldUi.DegreesFromDown(way);
            heading.Turned(degrees).IsActive = way.Length() > Arrived;
            badge.Turned(-degrees);
        });
        return canvas;
    }
}
