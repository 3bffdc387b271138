namespace Underlode.Content;

/// <summary>The framed arrows that show the miner his way through the tutorial, which no tip may cover.</summary>
internal static class GuideArrows
{
    private static readonly Vector3 HalfTile = new(0.5f, 0.5f, 0);

    /// <summary>
    /// Whether a rectangle of the screen, placed in it by an anchor, would cover a shown arrow's tile. The tiles are
    /// taken from the world rather than from the last layout, which has not yet seen an arrow that shows from this frame.
    /// </summary>
    public static bool Covers(Place place, SceneObject[] arrows)
    {
        var screen = Runtime.Current.ScreenSize;
        float scale = Runtime.Current.Ui.ScaleOn(screen);
        var low = (place.Point * (screen / scale - place.Size) + place.Offset) * scale;
        var high = low + place.Size * scale;
        if (Runtime.Current.Graphics.MainCamera is not { } camera)
            return false;

        foreach (var arrow in arrows)
        {
            if (!arrow.IsActiveInScene
                || camera.WorldToScreen(arrow.Position - HalfTile) is not var (first, _)
                || camera.WorldToScreen(arrow.Position + HalfTile) is not var (second, _))
                continue;
            if (Vector2.LessThanAll(low, Vector2.Max(first, second)) && Vector2.LessThanAll(Vector2.Min(first, second), high))
                return true;
        }

        return false;
    }
}
