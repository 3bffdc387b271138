namespace Underlode.Content;

/// <summary>The game's title over the world map, and how to scroll it.</summary>
internal static class MapHud
{
    public static SceneObject Add(SceneObject root)
    {
        var hud = root.AddCanvas("Map HUD", UiOrder.Hud);
        Logo.Add(hud, Anchor.TopLeft, 24, -14).Scaled(0.55f);
        hud.AddImage("Hint", Plates.Pill, Place.Bottom(0, Hud.Margin, 560, 44), UiColors.Smoke).Object
            .AddNote("Drag, or use WASD or the arrow keys, to explore", 21, Place.Fill(16, 4, 16, 4)).Color = Palette.Cream;
        return hud;
    }
}
