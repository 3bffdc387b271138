namespace Underlode.Content;

/// <summary>The look of a button: a face on a darker lip, which lights up under the pointer and sinks when pressed.</summary>
internal sealed class FatButton : Component
{
    private const float Lip = 7, Travel = 5, Radius = 20;
    private const float HoverGrowth = 1.04f, HoverLight = 1.1f, LipShade = 0.64f;

    private static readonly Sprite Gloss =
        new ShapeSprite { Radius = Radius - 6, Top = Color.White.Faded(0.3f), Bottom = Color.Clear };

    private readonly Image _lip, _face;
    private ButtonState _state;

    private FatButton(SceneObject body)
    {
        _lip = body.AddImage("Lip", Plates.Outlined(Radius), Place.Fill());
        var top = Place.Fill(Plates.Line, Plates.Line, Plates.Line, Plates.Line + Lip);
        _face = _lip.Object.AddImage("Face", Plates.Shaded(Radius - Plates.Line), top);
        Face.AddImage("Gloss", Gloss, Place.Fill(3));
    }

    /// <summary>What is written or pictured on the button goes here.</summary>
    public SceneObject Face => _face.Object;

    public Button Button => Object.Get<Button>();

    public ButtonBehavior Behavior => Object.Get<ButtonBehavior>();

    public Color Color
    {
        get;
        set
        {
            field = value;
            Dress(_state);
        }
    }

    public static FatButton Add(SceneObject parent, string name, Place place, Color color) =>
        On(parent.AddRect(name, place), color);

    public static FatButton On(SceneObject rect, Color color)
    {
        var look = rect.Add(new FatButton(rect) { Color = color });
        rect.Add(new Button { Look = look.Dress, FocusLook = FocusRing.Around(rect, Radius) });
        rect.Add(new ButtonBehavior());
        return look;
    }

    public static FatButton WithText(SceneObject parent, string text, Place place, Color color)
    {
        var button = Add(parent, $"{text} button", place, color);
        button.Face.AddCaption(text, place.Size.Y * 0.42f, Place.Fill(16, 0, 16, 0));
        return button;
    }

    public static FatButton WithIcon(SceneObject parent, string name, Sprite icon, Place place, Color color)
    {
        var button = Add(parent, name, place, color);
        button.Face.AddIcon(icon, Place.Square(place.Size.Y * 0.6f));
        return button;
    }

    /// <summary>
    /// Lets a key press it: Enter and Space a window's confirm button, on which the window's focus starts, and Escape its
    /// close button.
    /// </summary>
    public FatButton PressedBy(Shortcut shortcut)
    {
        Button.Shortcut = shortcut;
        return this;
    }

    /// <summary>Greys it while it would do nothing, for a button that the rules leave switched on.</summary>
    public FatButton GreyUnless(Func<bool> isOfUse)
    {
        var usual = Color;
        Button.IsOfUse = isOfUse;
        Object.Presents(() => Color = isOfUse() ? usual : UiColors.Muted);
        return this;
    }

    private void Dress(ButtonState state)
    {
        _state = state;
        var color = state == ButtonState.Disabled ? UiColors.Muted : Color;
        _lip.Color = color.Shaded(LipShade);
        _lip.Object.Scaled(state == ButtonState.Hovered ? HoverGrowth : 1);
        _face.Color = color.Shaded(state == ButtonState.Hovered ? HoverLight : 1);
        Face.LocalPosition = new Vector3(0, Lip / 2 - (state == ButtonState.Pressed ? Travel : 0), 0);
    }
}
