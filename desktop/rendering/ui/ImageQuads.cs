namespace Underlode.Desktop;

/// <summary>Turns images into quads.</summary>
internal sealed class ImageQuads(QuadBatch batch, IconCache icons)
{
    /// <param name="image">What to draw.</param>
    /// <param name="command">Where.</param>
    /// <param name="restingScale">Pixels to an interface unit when nothing is being scaled.</param>
    public void Add(Image image, in UiCommand command, float restingScale)
    {
        var frame = UiFrame.Of(command.ToScreen);
        if (!frame.IsVisible || image.DrawnFill == 0 || command.Size.X <= 0 || command.Size.Y <= 0)
            return;

        var color = image.Color.Faded(command.Alpha);
        var fill = image.FillMethod == FillMethod.Radial ? (1, image.DrawnFill) : (image.DrawnFill, 1f);
        if (image.Sprite is ShapeSprite shape)
            AddShape(shape, frame, command.Size, color, fill);
        else if (image.Sprite is ModelSprite model)
            AddIcon(model, frame, Math.Min(command.Size.X, command.Size.Y), color, fill, restingScale);
    }

    private void AddShape(ShapeSprite shape, in UiFrame frame, Vector2 size, Color color, (float Width, float Turn) fill)
    {
        var whole = size * frame.Scale / 2;
        var softness = shape.Softness * frame.LesserScale;
        var radius = Math.Min(Math.Max(shape.Radius * frame.LesserScale, softness), Math.Min(whole.X, whole.Y));

        // A bar that is partly filled keeps its radius, so its end is round and a sliver stays inside the track.
        var half = whole with { X = whole.X * fill.Width };
        var toScreen = Matrix3x2.CreateTranslation(half - whole) * frame.ToScreen;
        var style = QuadStyle.Box(half, radius, shape.Border * color, shape.BorderWidth * frame.LesserScale, softness);
        batch.Add(
            Region.Centered(half + Vector2.One), toScreen, texture: default,
            (shape.Bottom * color).Premultiplied(), (shape.Top * color).Premultiplied(), style.CutRadially(fill.Turn));
    }

    private void AddIcon(
        ModelSprite model, in UiFrame frame, float side, Color color, (float Width, float Turn) fill, float restingScale)
    {
        // An icon that pops in from nothing uses the picture it will end on.
        if (icons.Find(model, side * Math.Max(frame.LesserScale, restingScale)) is not { } texture)
            return;

        var tint = color.Premultiplied();
        var place = Region.Centered(frame.Scale * side / 2).LeftPart(fill.Width);
        batch.Add(place, frame.ToScreen, texture.LeftPart(fill.Width), tint, tint, QuadStyle.Icon().CutRadially(fill.Turn));
    }
}
