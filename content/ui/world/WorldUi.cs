namespace Underlode.Content;

/// <summary>The bits of interface that hang in the world. A tile is <see cref="Tile"/> units wide.</summary>
internal static class WorldUi
{
    private const float Tile = Canvas.UnitsPerWorldUnit;
    private const float NumberSeconds = 0.7f, NumberRise = 44, NumberScatter = 30, OwnTileShare = 0.3f, NearMiner = 1.6f;
    private const float LetterWidth = 14, SignClearance = 0.6f, FaintestSign = 0.2f;

    private static readonly Vector3 NumberOffset = new(0, 0.25f, -0.5f);

    public static Template<DamageText> DamageNumber { get; } = new(BuildDamageNumber);

    /// <summary>An enemy's bar, with its level on a badge. The miner's is in the HUD.</summary>
    public static HealthBar HealthBar(SceneObject parent, Vector3 at)
    {
        var canvas = parent.AddCanvas("Health bar", UiOrder.Bars, CanvasSpace.World, at);
        var fill = canvas.AddBar(Place.Center(6, 0, 54, 13), Palette.Purple.Shaded(1.25f), Palette.Ink, margin: 2.5f);
        var badge = canvas.AddImage("Badge", Plates.Outlined(Plates.Round, 2), Place.Square(24, x: -26), Palette.Purple);
        var level = badge.Object.AddCaption("", 15, Place.Fill(2));
        return canvas.Add(new HealthBar { _sliders = fill, _level = level, _canHide = true });
    }

    public static Indicator WindUp(SceneObject parent, Vector3 at) =>
        Ring(parent, "Wind-up", at, side: 20, width: 4, Palette.Yellow);

    public static Indicator HoldRing(SceneObject parent, Vector3 at) =>
        Ring(parent, "Hold ring", at, side: 46, width: 8, Palette.Green);

    /// <summary>It is drawn over the world, so it fades while the miner flies behind it.</summary>
    public static SceneObject Sign(SceneObject parent, Vector3 at, string text)
    {
        var canvas = parent.AddCanvas("Sign", UiOrder.Signs, CanvasSpace.World, at);
        var board = Place.Cell(text.Length * LetterWidth + 30, 38);
        canvas.AddImage("Board", Plates.Outlined(10, 2.5f), board, Palette.DarkWood).Object
            .AddImage("Face", Plates.Shaded(8), Place.Fill(2.5f, 2.5f, 2.5f, 7), Palette.Wood.Shaded(1.15f)).Object
            .AddCaption(text, 21, Place.Fill(6, 0, 6, 0));

        var group = canvas.Add(new CanvasGroup());
        canvas.Presents(() => group.Alpha = Math.Clamp(DistanceToMiner(canvas.Position) - SignClearance, FaintestSign, 1));
        return canvas;
    }

    /// <summary>Frames the tile at <paramref name="at"/>, with an arrow that pushes into it along a direction.</summary>
    public static SceneObject Arrow(SceneObject parent, Vector3 at, Vector2 direction)
    {
        var canvas = parent.AddCanvas("Arrow", UiOrder.Signs, CanvasSpace.World, at - Vector3.UnitZ / 2);
        canvas.Deactivate();
        canvas.AddImage("Frame", Plates.Frame(12, 4), Place.Square(Tile)).Object.Pulses(0.05f, period: 0.8f);
        canvas.AddRect("Heading", Place.Square(Tile)).Turned(DegreesFromDown(direction))
            .AddIcon(Icons.ArrowDown, Place.Square(48, y: 6)).Object.Bobs(new Vector2(0, 8), period: 0.8f);
        return canvas;
    }

    public static float DegreesFromDown(Vector2 direction) => MathF.Atan2(direction.X, -direction.Y) * Rotations.DegreesPerRadian;

    private static Indicator Ring(SceneObject parent, string name, Vector3 at, float side, float width, Color color)
    {
        const float Margin = 2;
        var canvas = parent.AddCanvas(name, UiOrder.Bars, CanvasSpace.World, at);
        var track = canvas.AddImage("Track", Plates.Outlined(Plates.Round, width + 2 * Margin), Place.Square(side)).Object;
        var fill = track.AddRing(Margin, width, color);
        track.ShownWhile(() => fill.DrawnFill > 0);
        return canvas.Add(new Indicator { _indicator = fill });
    }

    private static DamageText BuildDamageNumber()
    {
        var number = new SceneObject("Damage number");
        var text = number.AddCanvas("Canvas", UiOrder.Numbers, CanvasSpace.World).AddCaption("", 25, Place.Cell(Tile - 6, Tile));

        // Blows in a row drift apart. The game's random numbers are left alone, so that a seed plays the same.
        float drift = NumberScatter * MathF.Sin(Runtime.Current.Clock.Frame);
        var shown = number.Add(new DamageText { _text = text, _offset = NumberOffset });
        (Color Color, Vector3 From, Vector3 Way)? look = null;
        text.Object.PopsIn(from: 0.3f).Add(new Motion(seconds =>
        {
            look ??= NumberLook(shown.Victim, drift);
            float age = MathF.Min(seconds / NumberSeconds, 1);
            text.Object.LocalPosition = look.Value.From + look.Value.Way * Ease.OutQuad(age);
            text.Color = look.Value.Color.Faded(1 - Ease.InCubic(age));
        }));
        return shown;
    }

    /// <summary>
    /// One on the miner is red, and stays over his own tile: the one above may be the one he digs. One on a tile beside
    /// him starts on its side away from him and moves on that way, so that the blows of an area hit do not heap up on him.
    /// </summary>
    private static (Color Color, Vector3 From, Vector3 Way) NumberLook(SceneObject? victim, float drift)
    {
        var miner = PlayGameState.Instance._player.Object;
        if (victim == miner)
            return (UiColors.Short, Vector3.Zero, new Vector3(drift, NumberRise, 0) * OwnTileShare);

        var away = Away(victim, miner);
        var across = new Vector3(away.Y, -away.X, 0);
        return (Color.White, (away - Vector3.UnitY) * NumberOffset.Y * Tile, away * NumberRise + across * drift);
    }

    /// <summary>From the miner to a victim near him; up for one further off, or for a number shown at a place.</summary>
    private static Vector3 Away(SceneObject? victim, SceneObject miner)
    {
        var way = victim is null ? Vector2.Zero : victim.Position.XY() - miner.Position.XY();
        return way.Length() is > 0.01f and < NearMiner ? Vector2.Normalize(way).WithZ() : Vector3.UnitY;
    }

    private static float DistanceToMiner(Vector3 point) =>
        Vector2.Distance(point.XY(), PlayGameState.Instance._player.Object.Position.XY());
}
