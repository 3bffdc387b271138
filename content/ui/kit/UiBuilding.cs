namespace Underlode.Content;

/// <summary>Shorthands for the rectangles, pictures and texts of the interface.</summary>
internal static class UiBuilding
{
    private const float OutlineWidth = 0.115f;

    public static SceneObject AddCanvas(
        this SceneObject parent, string name, UiOrder order, CanvasSpace space = CanvasSpace.Screen, Vector3 at = default) =>
        parent.AddChild(name, at).Add(new Canvas { Space = space, Order = (int)order }).Object;

    public static SceneObject AddRect(this SceneObject parent, string name, Place place) => parent.Attach(place.NewRect(name));

    /// <summary>Its active children stand side by side, in the middle; a row that fits shrinks them to stay inside it.</summary>
    public static SceneObject AddRow(this SceneObject parent, string name, Place place, float pitch, bool fits = false) =>
        parent.AddRect(name, place).Add(GridLayout.Row(pitch, fits)).Object;

    public static SceneObject AddColumn(this SceneObject parent, string name, Place place, float pitch, Vector2 alignment) =>
        parent.AddRect(name, place).Add(GridLayout.Column(pitch, alignment)).Object;

    public static Image AddImage(this SceneObject parent, string name, Sprite? sprite, Place place, Color? color = null) =>
        parent.AddRect(name, place).Add(new Image { Sprite = sprite, Color = color ?? Color.White });

    public static Image AddIcon(this SceneObject parent, Sprite? icon, Place place) => parent.AddImage("Icon", icon, place);

    /// <summary>Dark letters, for a pale ground.</summary>
    public static Label AddText(this SceneObject parent, string text, float size, Place place, Vector2? alignment = null) =>
        parent.AddRect("Text", place).Add(
            new Label { Text = text, Size = size, Color = Palette.Ink, Alignment = alignment ?? Anchor.Center });

    /// <summary>White letters with an outline, for any ground.</summary>
    public static Label AddCaption(this SceneObject parent, string text, float size, Place place, Vector2? alignment = null) =>
        parent.AddRect("Caption", place).Add(new Label
        {
            Text = text,
            Size = size,
            Outline = Palette.Ink,
            OutlineWidth = OutlineWidth,
            Alignment = alignment ?? Anchor.Center,
        });

    /// <summary>A quiet sentence that wraps.</summary>
    public static Label AddNote(this SceneObject parent, string text, float size, Place place, Vector2? alignment = null) =>
        parent.AddRect("Note", place).Add(new Label
        {
            Text = text,
            Size = size,
            Weight = FontWeight.SemiBold,
            Wraps = true,
            Color = UiColors.Note,
            Alignment = alignment ?? Anchor.Center,
        });

    /// <summary>Lets the rules show and hide an object as a whole.</summary>
    public static UIController AddSwitch(this SceneObject panel) =>
        panel.Add(new UIController { _canvasGroup = panel.Add(new CanvasGroup()) });

    public static SceneObject Turned(this SceneObject rect, float degrees)
    {
        rect.LocalRotation = Rotations.Euler(0, 0, degrees);
        return rect;
    }

    public static SceneObject Scaled(this SceneObject rect, float factor)
    {
        rect.LocalScale = new Vector3(factor);
        return rect;
    }

    /// <summary>Runs <paramref name="refresh"/> every frame while the object is on show.</summary>
    public static void Presents(this SceneObject view, Action refresh) => view.Add(new Motion(_ => refresh()));

    /// <summary>Keeps an object active while a condition holds. Its parent does the asking.</summary>
    public static SceneObject ShownWhile(this SceneObject view, Func<bool> condition)
    {
        view.Deactivate();
        view.Parent!.Presents(() => view.IsActive = condition());
        return view;
    }
}
