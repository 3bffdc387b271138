namespace Underlode.Content;

/// <summary>Sends a player who has found his first blueprint to the forge. Both parts start inactive.</summary>
internal static class CraftHints
{
    /// <summary>Far enough out that the arrow stands clear of the tiles next to the miner, which he may be digging.</summary>
    private const float Orbit = 150;

    /// <summary>How high above the forge its sign stands, in tiles, and how faint the notice grows over them.</summary>
    private const float SignHeight = 2.3f, FaintNotice = 0.15f;

    public static SceneObject AddNote(SceneObject parent)
    {
        var hint = parent.AddCanvas("Craft hint", UiOrder.Hud);
        hint.Deactivate();
        var note = hint.AddRect("Panel", Place.At(Anchor.BottomLeft, Hud.Margin, Hud.Margin, 420, 112)).AsPanel(22).PopsIn();
        note.AddIcon(Icons.Blueprint, Place.Square(72, x: -160, y: 4)).Object.Sways(5, period: 1.6f);
        note.AddText("You have a blueprint!", TextSizes.Label, Place.Top(42, -12, 300, 30), Anchor.Left);
        const string Way = "Follow the arrow to the forge on the surface.";
        note.AddNote(Way, TextSizes.Small, Place.Top(42, -42, 300, 50), Anchor.TopLeft);

        // It fades while the forge, or its sign, would be under it.
        var group = note.Add(new CanvasGroup());
        var forge = Forge();
        var place = note.Get<UiRect>();
        hint.Presents(() => group.Alpha = forge.Value is { } found && Covers(place, found.Position) ? FaintNotice : 1);
        return hint;
    }

    /// <summary>
    /// An arrow that circles the miner, on the side where the forge is, until the forge's sign comes into view: then it would
    /// only cover the sign or the forge. How near that is depends on the window's shape, and on whether he is above the forge
    /// or beside it, so no one distance will do.
    /// </summary>
    public static SceneObject AddArrow(SceneObject miner)
    {
        var canvas = miner.AddCanvas("Craft arrow", UiOrder.Signs, CanvasSpace.World);
        canvas.Deactivate();
        var heading = canvas.AddRect("Heading", Place.Square(0));
        var pointer = heading.AddRect("Pointer", Place.Square(0, y: -Orbit)).Bobs(new Vector2(0, 6), period: 0.8f);
        pointer.AddIcon(Icons.ArrowDown, Place.Square(42, y: -30));
        var badge = pointer.AddImage("Badge", Plates.Outlined(Plates.Round), Place.Square(44), Palette.Cream).Object;
        badge.AddIcon(Icons.Anvil, Place.Fill(6));

        var forge = Forge();
        canvas.Presents(() =>
        {
            var way = ((forge.Value ?? miner).Position - miner.Position).XY();
            float degrees = WorldUi.DegreesFromDown(way);
            heading.Turned(degrees).IsActive = forge.Value is { } found && !IsInView(found.Position);
            badge.Turned(-degrees);
        });
        return canvas;
    }

    /// <summary>
    /// The field, and the forge with it, is built after the interface but before either part is first shown, so each looks
    /// for it then, once. A field without a forge is looked through once too.
    /// </summary>
    private static Lazy<SceneObject?> Forge() =>
        new(() => Runtime.Current.Scenes.FindAll<CraftInteractive>().FirstOrDefault()?.Object, isThreadSafe: false);

    private static bool Covers(UiRect note, Vector3 forge)
    {
        if (Runtime.Current.Graphics.MainCamera is not { } camera)
            return false;

        foreach (float height in (float[])[0, SignHeight / 2, SignHeight])
        {
            if (camera.WorldToScreen(forge + new Vector3(0, height, 0)) is var (pixel, _)
                && Vector2.LessThanOrEqualAll(Vector2.Abs(note.FromScreen(pixel)), note.LaidOutSize / 2))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether the sign is on the screen, or within a tile of it. That tile keeps the arrow, which circles nearer the middle,
    /// off the part of the sign, or of the forge below it, that shows at an edge.
    /// </summary>
    private static bool IsInView(Vector3 forge)
    {
        if (Runtime.Current.Graphics.MainCamera?.WorldToScreen(forge + new Vector3(0, SignHeight, 0)) is not var (pixel, perTile))
            return false;

        var margin = new Vector2(perTile);
        return pixel == Vector2.Clamp(pixel, -margin, Runtime.Current.ScreenSize + margin);
    }
}
