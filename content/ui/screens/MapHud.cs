namespace Underlode.Content;

/// <summary>The game's title over the world map, and how to scroll it.</summary>
internal static class MapHud
{
    /// <returns>The title and the hint, which the stages' bubbles keep clear of.</returns>
    public static UiRect[] Add(SceneObject root)
    {
        var hud = root.AddCanvas("Map HUD", UiOrder.Hud);
        var logo = Logo.Add(hud, Anchor.TopLeft, 24, -14).Scaled(0.55f);

        // In the corner across from the title, out of the way of the stages, which the map keeps low on the screen.
        var corner = Place.At(Anchor.TopRight, -Hud.Margin, -Hud.Margin, 330, 66);
        var hint = hud.AddImage("Hint", Plates.Flat(22), corner, UiColors.Smoke);
        hint.Object.AddNote("Drag, or use WASD or the arrow keys, to explore", TextSizes.Tiny, Place.Fill(16, 4, 16, 4)).Color =
            Palette.Cream;
        return [logo.Get<UiRect>(), hint.Object.Get<UiRect>()];
    }
}
