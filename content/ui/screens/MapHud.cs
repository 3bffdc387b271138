namespace Underlode.Content;

/// <summary>The game's title over the world map, and how to scroll it.</summary>
internal static class MapHud
{
    public static SceneObject Add(SceneObject root)
    {
        var hud = root.AddCanvas("Map HUD", UiOrder.Hud);
        Logo.Add(hud, Anchor.TopLeft, 24, -14).Scaled(0.55f);

        // In the corner across from the title, out of the way of the stages, which the map keeps low on the screen.
        hud.AddImage("Hint", Plates.Flat(22), Place.At(Anchor.TopRight, -Hud.Margin, -Hud.Margin, 330, 66), UiColors.Smoke).Object
            .AddNote("Drag, or use WASD or the arrow keys, to explore", TextSizes.Tiny, Place.Fill(16, 4, 16, 4)).Color =
            Palette.Cream;
        return hud;
    }
}
