namespace Underlode.Content;

/// <summary>Where a rectangle lies in its parent: the two share an anchor point, and x and y move it from there.</summary>
internal readonly record struct Place(Vector2 Point, Vector2 Offset, Vector2 Size, bool Stretches = false)
{
    public static Place Center(float x, float y, float width, float height) => At(Anchor.Center, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => At(Anchor.Top, x, y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => At(Anchor.Bottom, x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => At(Anchor.Left, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => At(Anchor.Right, x, y, width, height);

    public static Place At(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, new(x, y), new(width, height));

    public static Place Square(float side, float x = 0, float y = 0) => Center(x, y, side, side);

    /// <summary>For the child of a row or grid, which finds it a place.</summary>
    public static Place Cell(float width, float height) => Center(0, 0, width, height);

    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Anchor.Center, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom), true);

    /// <summary>Moves a rectangle that was placed by an anchor, such as one that stands elsewhere in an upright window.</summary>
    public void MoveTo(SceneObject rect)
    {
        var shape = rect.Get<UiRect>();
        (shape.AnchorMin, shape.AnchorMax, shape.Pivot, shape.Size) = (Point, Point, Point, Size);
        rect.LocalPosition = Offset.WithZ(rect.LocalPosition.Z);
    }

    /// <summary>A rectangle that is in no tree yet.</summary>
    public SceneObject NewRect(string name)
    {
        var rect = new SceneObject(name) { LocalPosition = Offset.WithZ() };
        rect.Add(Stretches
            ? new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = Size }
            : UiRect.At(Point, Size.X, Size.Y));
        return rect;
    }
}
