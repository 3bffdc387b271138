namespace Underlode.Content;

/// <summary>Cream panels, and what stands on them.</summary>
internal static class Panels
{
    public const float WindowRadius = 34, CardRadius = 18;

    private const float ShadowReach = 22, Lip = 8;
    private const float RibbonHeight = 72;

    /// <summary>Makes a rectangle a cream panel with a shadow.</summary>
    public static SceneObject AsPanel(this SceneObject rect, float radius)
    {
        var shadow = Place.Fill(-ShadowReach, Lip - ShadowReach, -ShadowReach, -Lip - ShadowReach);
        rect.AddImage("Shadow", Plates.Soft(radius + ShadowReach, 1.6f * ShadowReach), shadow, Palette.Ink.Faded(0.35f));
        rect.AddImage("Edge", Plates.Outlined(radius), Place.Fill(), UiColors.Edge);
        var paper = Place.Fill(Plates.Line, Plates.Line, Plates.Line, Plates.Line + Lip);
        rect.AddImage("Paper", Plates.Flat(radius - Plates.Line), paper, Palette.Cream);
        return rect;
    }

    /// <summary>A hollow in a panel, which gathers what belongs together.</summary>
    public static SceneObject AddWell(this SceneObject parent, string name, Place place) =>
        parent.AddImage(name, Plates.Flat(CardRadius + 4), place, UiColors.Well).Object;

    /// <returns>The card's face, to tint. Its object's parent is the whole card.</returns>
    public static Image AddCard(this SceneObject parent, string name, Place place, float radius = CardRadius) =>
        parent.AddImage(name, Plates.Flat(radius), place, UiColors.Edge).Object
            .AddImage("Face", Plates.Flat(radius - 2), Place.Fill(2, 2, 2, 6), UiColors.Card);

    /// <summary>A ribbon across the top edge of a panel.</summary>
    /// <returns>Its face, for the title.</returns>
    public static SceneObject AddRibbon(this SceneObject panel, float width, Color color)
    {
        var ribbon = panel.AddRect("Ribbon", Place.Top(0, RibbonHeight / 2 - 2, width, RibbonHeight));
        foreach (int side in (int[])[-1, 1])
        {
            var end = Place.Square(RibbonHeight, side * (width / 2 + 8), y: -14);
            ribbon.AddImage("End", Icons.RibbonEnd, end, color.Shaded(0.72f)).Object.Turned(side < 0 ? 0 : 180);
        }

        return ribbon.AddImage("Edge", Plates.Outlined(16), Place.Fill(), color.Shaded(0.72f)).Object
            .AddImage("Face", Plates.Shaded(13), Place.Fill(Plates.Line, Plates.Line, Plates.Line, 8), color).Object;
    }

    /// <summary>A prize or a mascot before turning beams.</summary>
    public static SceneObject AddGlory(this SceneObject parent, Place place, Color color)
    {
        var glory = parent.AddRect("Glory", place);
        glory.AddImage("Glow", Plates.Soft(Plates.Round, place.Size.Y / 2.4f), Place.Fill(), color.Faded(0.7f));
        glory.AddImage("Rays", Icons.Rays, Place.Fill(), color).Object.Spins(14);
        return glory;
    }

    /// <summary>What a list says while it has nothing to show.</summary>
    public static SceneObject AddEmptyState(this SceneObject parent, Sprite icon, string headline, string advice)
    {
        var state = parent.AddRect("Empty", Place.Cell(520, 100));
        state.AddIcon(icon, Place.Left(0, 0, 88, 88));
        state.AddText(headline, TextSizes.Subheading, Place.Right(0, 28, 410, 34), Anchor.Left);
        state.AddNote(advice, TextSizes.Note, Place.Right(0, -20, 410, 56), Anchor.TopLeft);
        return state;
    }
}
