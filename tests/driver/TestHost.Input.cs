namespace Underlode.Driver;

// What a player sees and does. Every press goes through the input queue and the interface's own hit test.
public partial class TestHost
{
    // Places to try for a finger on the stick, from 0 to 1 across the screen: a panel may cover some of them.
    private static readonly Vector2[] StickPlaces = [new(0.5f, 0.3f), new(0.15f, 0.2f), new(0.85f, 0.2f), new(0.5f, 0.7f)];

    private (Joystick Stick, Vector2 Origin)? _drag;

    /// <summary>The texts on the screen, from back to front. Text behind a window counts; faded-out text does not.</summary>
    public string[] VisibleTexts => [.. VisibleRects().Select(TextOf).OfType<string>().Where(text => text.Length > 0)];

    /// <summary>Whether the pointer can reach a stick that responds.</summary>
    public bool CanSteer => ReachStick() is not null;

    /// <summary>The controls that a click would work now, from back to front.</summary>
    public Button[] Buttons => [.. VisibleRects().Select(ButtonAt).OfType<Button>().Where(button => button.Responds).Distinct()];

    /// <summary>Whether a text, or an object of that name, is on the screen.</summary>
    public bool Shows(string textOrName) => Matching(textOrName).Length > 0;

    public bool CanClick(string textOrName) => Matching(textOrName).Any(rect => ButtonAt(rect) is { Responds: true });

    public bool CanClick(ISceneElement element) => RectsOf(element).Any(rect => ButtonAt(rect) is { Responds: true });

    /// <summary>Clicks the frontmost button with a text, or with an object of that name, and runs a frame.</summary>
    /// <remarks>A disabled button is clicked all the same; one that is hidden or covered is a failure.</remarks>
    public TestHost Click(string textOrName) =>
        ClickAt(Middle(Matching(textOrName).LastOrDefault(rect => ButtonAt(rect) is not null)
            ?? throw Failure($"No button \"{textOrName}\" is within reach")));

    /// <summary>Clicks the first button within reach that is, or lies under, an object.</summary>
    public TestHost Click(ISceneElement element) =>
        ClickAt(Middle(RectsOf(element).FirstOrDefault(rect => ButtonAt(rect) is not null)
            ?? throw Failure($"No button of \"{element.Object.Name}\" is within reach")));

    /// <summary>Presses and releases at a pixel within one frame.</summary>
    public TestHost ClickAt(Vector2 pixel)
    {
        ReleaseStick();
        Runtime.Input.PressPointer(pixel);
        Runtime.Input.ReleasePointer(pixel);
        return Frames();
    }

    /// <summary>Drags the on-screen stick to a deflection, until it is released or a window takes it away.</summary>
    public TestHost HoldStick(Vector2 deflection)
    {
        if (_drag is not { Stick.IsPressed: true })
        {
            _drag = ReachStick() ?? throw Failure("No stick is within reach");
            Runtime.Input.PressPointer(_drag.Value.Origin);
        }

        var (stick, origin) = _drag.Value;
        var pixels = Vector2.TransformNormal(deflection * stick.Radius, stick.Object.Get<UiRect>().ToScreen);
        Runtime.Input.MovePointer(origin + pixels);
        return this;
    }

    public TestHost ReleaseStick()
    {
        if (_drag is var (_, origin))
            Runtime.Input.ReleasePointer(origin);
        _drag = null;
        return this;
    }

    /// <summary>Holds exactly these keys.</summary>
    public TestHost HoldKeys(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in Enum.GetValues<Key>())
        {
            if (keys.Contains(key))
                Runtime.Input.PressKey(key);
            else
                Runtime.Input.ReleaseKey(key);
        }

        return this;
    }

    /// <summary>Presses and releases a key within one frame.</summary>
    public TestHost TapKey(Key key)
    {
        Runtime.Input.PressKey(key);
        Runtime.Input.ReleaseKey(key);
        return Frames();
    }

    private static Vector2 Middle(UiRect rect) => rect.ToScreen.Translation;

    private static string? TextOf(UiRect rect) => rect.Object.Find<Label>() is { Enabled: true } label ? label.Text : null;

    private static bool IsWithin(SceneObject? inner, SceneObject outer) =>
        inner is not null && (inner == outer || IsWithin(inner.Parent, outer));

    private UiRect[] VisibleRects() =>
        [.. Runtime.Ui.LayOut().Where(node => node.Alpha > 0 && IsOnScreen(Middle(node.Rect))).Select(node => node.Rect)];

    private IEnumerable<UiRect> RectsOf(ISceneElement element) =>
        VisibleRects().Where(rect => IsWithin(rect.Object, element.Object));

    private bool IsOnScreen(Vector2 pixel) => pixel == Vector2.Clamp(pixel, Vector2.Zero, Runtime.ScreenSize);

    private UiRect[] Matching(string textOrName) =>
        [.. VisibleRects().Where(rect => rect.Object.Name == textOrName || TextOf(rect) == textOrName)];

    /// <summary>The button that a click on a rectangle reaches, when the rectangle is a part of it.</summary>
    private Button? ButtonAt(UiRect rect)
    {
        var owner = rect.Object;
        while (owner is not null && owner.Find<Button>() is null)
            owner = owner.Parent;
        return owner is not null && Runtime.Ui.HitTest(Middle(rect)) == owner ? owner.Get<Button>() : null;
    }

    private (Joystick Stick, Vector2 Origin)? ReachStick()
    {
        foreach (var place in StickPlaces)
        {
            if (Runtime.Ui.HitTest(place * Runtime.ScreenSize)?.Find<Joystick>() is { Responds: true } stick)
                return (stick, place * Runtime.ScreenSize);
        }

        return null;
    }
}
