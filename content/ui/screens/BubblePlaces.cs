namespace Underlode.Content;

/// <summary>
/// Finds a stage's bubble a place that leaves the stages around it in view: leaning away from the next stage, or the
/// other way, on a longer arrow where it must, and never past the top of the screen. A place that still serves is kept,
/// so that the bubble does not hop while the map scrolls.
/// </summary>
/// <param name="pin">Where the bubble's arrow points, in the world.</param>
/// <param name="size">The bubble's, which stands with its bottom middle on a place.</param>
/// <param name="tip">How far over the pin the bubble stands on its shortest arrow.</param>
/// <param name="around">The stages around, the next first. They are asked for once, when the bubble is first shown.</param>
internal sealed class BubblePlaces(SceneObject pin, Vector2 size, float tip, Func<SceneObject[]> around)
{
    /// <summary>How far the bubble may lean off its arrow, to either side, from the least.</summary>
    private static readonly float[] Leans = [101, 190];

    /// <summary>What the ribbon needs above the bubble, and a margin, to stay on the screen.</summary>
    private const float TopRoom = 62;

    /// <summary>How far to one side of its pin a bubble stands that has no room over it.</summary>
    private const float BesideGap = 70;

    /// <summary>Around the middle of a stage's pad, what the bubble keeps clear of, in interface units.</summary>
    private const float PadReach = 40;

    /// <summary>A stage's pad, and the top of the padlock or the star on it, in world units over the stage.</summary>
    private static readonly float[] MarkerHeights = [0, 0.8f];

    /// <summary>From lowest to highest, the lengths that the arrow may take over its tip.</summary>
    private static readonly float[] Rises = [0, 60, 120];

    private readonly Lazy<SceneObject[]> _around = new(around, isThreadSafe: false);
    private Place? _chosen;
    private bool _isBeside;

    /// <summary>
    /// The place for this frame. It allocates nothing while the place over the pin that it has still serves; a place
    /// beside the pin follows the top of the screen, so it is chosen afresh each frame.
    /// </summary>
    public Place Choose()
    {
        if (_chosen is { } kept && !_isBeside && Fits(kept) && LeavesInView(kept))
            return kept;

        // Away from the next stage first: leaning toward it would hide it as soon as the map moves a little.
        float side = _around.Value is [var next, ..] && FromPin(next.Position) is { } way ? -MathF.Sign(way.X) : 1;
        var places = Rises.SelectMany(
            _ => Leans.SelectMany(lean => (float[])[side * lean, -side * lean]),
            (rise, lean) => Place.Bottom(lean, tip + rise, size.X, size.Y));
        var fitting = places.Where(Fits).ToList();
        if (_isBeside = fitting.Count == 0)
            fitting = [.. Beside(side).Where(Fits)];
        return (_chosen = fitting.FirstOrDefault(LeavesInView, fitting.FirstOrDefault(places.First()))).Value;
    }

    /// <summary>
    /// With the pin near the top of the screen, a bubble over it would be cut off, and one lowered onto it would hide the
    /// miner: it stands beside him instead, as high as the screen allows, on the side away from the next stage first.
    /// </summary>
    private IEnumerable<Place> Beside(float side)
    {
        if (ScreenOf(pin.Position) is not { } tipAt)
            yield break;

        float y = ScreenSize().Y - TopRoom - size.Y - tipAt.Y;
        foreach (float way in (float[])[side, -side])
            yield return Place.Bottom(way * (size.X / 2 + BesideGap), y, size.X, size.Y);
    }

    private bool LeavesInView(Place place)
    {
        var low = place.Offset - new Vector2(size.X / 2 + PadReach, PadReach);
        var high = place.Offset + new Vector2(size.X / 2 + PadReach, size.Y + PadReach);
        foreach (var stage in _around.Value)
        {
            foreach (float height in MarkerHeights)
            {
                if (FromPin(stage.Position + height * Vector3.UnitY) is { } local
                    && Vector2.LessThanAll(low, local) && Vector2.LessThanAll(local, high))
                    return false;
            }
        }

        return true;
    }

    private bool Fits(Place place) =>
        ScreenOf(pin.Position) is { } tipAt
        && tipAt.Y + place.Offset.Y + size.Y + TopRoom <= ScreenSize().Y
        && MathF.Abs(tipAt.X + place.Offset.X - ScreenSize().X / 2) + size.X / 2 <= ScreenSize().X / 2;

    /// <summary>In interface units from the pin, as its canvas lays it out.</summary>
    private Vector2? FromPin(Vector3 point) => ScreenOf(point) - ScreenOf(pin.Position);

    /// <summary>In interface units from the screen's lower left.</summary>
    private static Vector2? ScreenOf(Vector3 point) => Runtime.Current.Graphics.MainCamera?.WorldToScreen(point)?.Pixel / Scale();

    private static Vector2 ScreenSize() => Runtime.Current.ScreenSize / Scale();

    private static float Scale() => Runtime.Current.Ui.ScaleOn(Runtime.Current.ScreenSize);
}
