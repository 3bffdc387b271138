namespace Underlode.Content;

/// <summary>
/// Finds a stage's bubble a place on the screen that hides no stage's number, padlock, star or miner, nor the map's title
/// or hint: over its pin first, leaning away from the next stage and then rising, else beside its miner, else under his
/// stage, and smaller where nothing else serves. Its arrow points at the stage from the bubble's side. While the map
/// glides, a place that serves is kept, so that the bubble does not hop; once the map rests, the best place is taken.
/// </summary>
/// <param name="pin">Where the arrow of a bubble over the stage points, in the world.</param>
/// <param name="size">The bubble's, which stands with its bottom middle on a place.</param>
/// <param name="tip">How far over the pin the bubble stands on its shortest arrow.</param>
/// <param name="landmarks">What to leave in view. It is asked for once, when the bubble is first shown.</param>
internal sealed class BubblePlaces(SceneObject pin, Vector2 size, float tip, Func<Landmarks> landmarks)
{
    /// <summary>How far the bubble may lean off its arrow, to either side, from the least.</summary>
    private static readonly float[] Leans = [0, 101, 190];

    /// <summary>From lowest to highest, the lengths that the arrow may take over its tip.</summary>
    private static readonly float[] Rises = [0, 60, 120];

    /// <summary>Beside the pin: how far the bubble's near side stands from it, and how far under it its bottom stands.</summary>
    private static readonly float[] Asides = [70, 170], Lows = [0, 60, 120, 180, 240, 300];

    /// <summary>The bubble's scales, from its own down to the least that still reads well.</summary>
    private static readonly float[] Scales = [1, 0.82f, 0.68f];

    /// <summary>Under the stage, how far below the arrow's tip the bubble's top stands.</summary>
    private static readonly float[] Depths = [40, 100];

    /// <summary>What the ribbon needs above the bubble, and a margin, to stay on the screen.</summary>
    private const float TopRoom = 62;

    /// <summary>What the bubble keeps clear of the screen's other edges, so that it never seems to touch or leave them.</summary>
    private const float EdgeRoom = 8;

    /// <summary>How far the ribbon stands out over the bubble's top.</summary>
    private const float RibbonRise = 44;

    /// <summary>
    /// Around another stage's landmark, what the bubble keeps clear of, in interface units: about half a number, padlock or
    /// star. Its own stage's it may come close to, as its arrow points there.
    /// </summary>
    private static readonly Vector2 MarkReach = new(26, 20);

    /// <summary>
    /// How far the arrow keeps from the landmarks of other stages: nearer, it reads as pointing at them. The arrow's line
    /// may pass closer, being thin.
    /// </summary>
    private const float ArrowReach = 70, LineReach = 26;

    /// <summary>The arrow's middle from its tip, and how far inside the bubble's corners its line runs in.</summary>
    public const float ArrowLift = 12, CornerInset = 40;

    /// <summary>How far the pin may drift in a frame, in interface units, while the map's camera comes to rest.</summary>
    private const float RestingDrift = 0.25f;

    private readonly Lazy<Landmarks> _landmarks = new(landmarks, isThreadSafe: false);
    private (Place Place, Aim Aim, float Scale)[]? _places;
    private Vector2[] _own = [], _others = [];
    private (Vector2, Vector2) _flanks;
    private Vector2 _foot;
    private (Place Place, Aim Aim, float Scale)? _chosen;
    private Vector2? _lastPin;
    private bool _isAtRest;

    /// <summary>Where the arrow points from: over the stage, beside what stands on it, or under its number.</summary>
    private enum Aim
    {
        Over,
        Beside,
        Under,
    }

    /// <summary>The place for this frame. It allocates nothing once the bubble has first been shown.</summary>
    public BubbleSpot Choose()
    {
        _places ??= Places();
        if (!See())
            return SpotOf(_chosen ?? _places[0]);

        var pinAt = ScreenOf(pin.Position);
        bool isMoving = pinAt is not { } at || _lastPin is not { } last || Vector2.Distance(at, last) > RestingDrift;
        bool isSettling = !isMoving && !_isAtRest;
        (_lastPin, _isAtRest) = (pinAt, !isMoving);
        if (!isSettling && _chosen is { } kept && SpotOf(kept) is var spot && Fits(spot) && Hidden(spot) == 0)
            return spot;

        (Place, Aim, float)? best = null;
        int fewest = int.MaxValue;
        foreach (var place in _places)
        {
            var tried = SpotOf(place);
            if (!Fits(tried))
                continue;
            int hidden = Hidden(tried);
            if (hidden < fewest)
                (best, fewest) = (place, hidden);
            if (hidden == 0)
                break;
        }

        return SpotOf((_chosen = best ?? _places[0]).Value);
    }

    /// <summary>
    /// From the best to the last resort, each place at its full size before any smaller one; on each side, away from the
    /// next stage first. A place's size is the bubble's as it shows.
    /// </summary>
    private (Place, Aim, float)[] Places()
    {
        var next = _landmarks.Value.Next is { } point ? FromPin(point) : null;
        float side = next is { } way && way.X > 0 ? -1 : 1;
        float[] sides = [side, -side];
        var leans = Leans.SelectMany(lean => lean == 0 ? [0] : sides.Select(way => way * lean)).ToArray();
        return [.. Scales.SelectMany(scale => At(size * scale).Select(place => (place.Item1, place.Item2, scale)))];

        IEnumerable<(Place, Aim)> At(Vector2 shown)
        {
            var over = Rises.SelectMany(rise =>
                leans.Select(lean => (Place.Bottom(lean, tip + rise, shown.X, shown.Y), Aim.Over)));
            var beside = Lows.SelectMany(low => Asides.SelectMany(aside => sides.Select(way => way * (shown.X / 2 + aside)))
                .Select(x => (Place.Bottom(x, -low, shown.X, shown.Y), Aim.Beside)));
            var under = Depths.SelectMany(depth =>
                leans.Select(lean => (Place.Bottom(lean, -depth - shown.Y, shown.X, shown.Y), Aim.Under)));
            return [.. over, .. beside, .. under];
        }
    }

    private BubbleSpot SpotOf((Place Place, Aim Aim, float Scale) place)
    {
        var (offset, (flank, otherFlank)) = (place.Place.Offset, _flanks);
        var tipAt = place.Aim switch
        {
            Aim.Over => Vector2.Zero,
            Aim.Beside => (offset.X > 0) == (flank.X > otherFlank.X) ? flank : otherFlank,
            _ => _foot,
        };

        // Under the stage, the bubble hangs from the arrow's tip.
        var shifted = place.Aim == Aim.Under ? place.Place with { Offset = offset + _foot.Y * Vector2.UnitY } : place.Place;
        var shown = shifted.Size;
        var low = shifted.Offset + new Vector2(CornerInset - shown.X / 2, CornerInset);
        var high = shifted.Offset + new Vector2(shown.X / 2 - CornerInset, shown.Y - CornerInset);
        return new BubbleSpot(shifted, place.Scale, tipAt, Vector2.Clamp(tipAt, low, high));
    }

    /// <summary>Takes this frame's landmarks, from the pin; false while the pin is off the screen.</summary>
    private bool See()
    {
        var marks = _landmarks.Value;
        if (_own.Length != marks.Own.Length)
            (_own, _others) = (new Vector2[marks.Own.Length], new Vector2[marks.Others.Length]);
        if (FromPin(marks.Flanks.Item1) is not { } flank || FromPin(marks.Flanks.Item2) is not { } otherFlank
            || FromPin(marks.Foot) is not { } foot)
            return false;
        (_flanks, _foot) = ((flank, otherFlank), foot);
        return Project(marks.Own, _own) && Project(marks.Others, _others);
    }

    private bool Project(Vector3[] points, Vector2[] into)
    {
        for (int i = 0; i < points.Length; i++)
        {
            if (FromPin(points[i]) is not { } local)
                return false;
            into[i] = local;
        }

        return true;
    }

    /// <summary>How many landmarks and overlays the bubble or its arrow would hide there.</summary>
    private int Hidden(BubbleSpot spot)
    {
        var shown = spot.Place.Size;
        var low = spot.Place.Offset - new Vector2(shown.X / 2, 0);
        var high = spot.Place.Offset + new Vector2(shown.X / 2, shown.Y + RibbonRise * spot.Scale);
        var arrow = spot.Tip + spot.Way * ArrowLift;
        int hidden = 0;
        foreach (var mark in _own)
            hidden += Near(mark, low, high, Vector2.Zero) ? 1 : 0;
        foreach (var mark in _others)
        {
            hidden += Near(mark, low, high, MarkReach) || Vector2.Distance(mark, arrow) < ArrowReach
                || DistanceToLine(mark, arrow, spot.Far) < LineReach ? 1 : 0;
        }

        if (ScreenOf(pin.Position) is { } pinAt)
        {
            foreach (var overlay in _landmarks.Value.Overlays)
                hidden += Overlaps(overlay, low + pinAt, high + pinAt) ? 1 : 0;
        }

        return hidden;
    }

    private static bool Near(Vector2 point, Vector2 low, Vector2 high, Vector2 reach) =>
        Vector2.LessThanAll(low - reach, point) && Vector2.LessThanAll(point, high + reach);

    private static float DistanceToLine(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        float share = along.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1) : 0;
        return Vector2.Distance(point, from + share * along);
    }

    /// <summary>Whether an active overlay's box, in interface units from the screen's lower left, meets a box.</summary>
    private static bool Overlaps(UiRect overlay, Vector2 low, Vector2 high)
    {
        if (!overlay.Object.IsActiveInScene)
            return false;
        var (first, second) = (-overlay.LaidOutSize / 2, overlay.LaidOutSize / 2);
        (first, second) = (Vector2.Transform(first, overlay.ToScreen), Vector2.Transform(second, overlay.ToScreen));
        (first, second) = (first / Scale(), second / Scale());
        return Vector2.LessThanAll(Vector2.Min(first, second), high) && Vector2.LessThanAll(low, Vector2.Max(first, second));
    }

    private bool Fits(BubbleSpot spot) =>
        ScreenOf(pin.Position) is { } tipAt
        && tipAt.Y + spot.Place.Offset.Y >= EdgeRoom
        && tipAt.Y + spot.Place.Offset.Y + spot.Place.Size.Y + TopRoom * spot.Scale <= ScreenSize().Y
        && MathF.Abs(tipAt.X + spot.Place.Offset.X - ScreenSize().X / 2) + spot.Place.Size.X / 2 <= ScreenSize().X / 2 - EdgeRoom;

    /// <summary>In interface units from the pin, as its canvas lays it out.</summary>
    private Vector2? FromPin(Vector3 point) => ScreenOf(point) - ScreenOf(pin.Position);

    /// <summary>In interface units from the screen's lower left.</summary>
    private static Vector2? ScreenOf(Vector3 point) => Runtime.Current.Graphics.MainCamera?.WorldToScreen(point)?.Pixel / Scale();

    private static Vector2 ScreenSize() => Runtime.Current.ScreenSize / Scale();

    private static float Scale() => Runtime.Current.Ui.ScaleOn(Runtime.Current.ScreenSize);
}
