namespace Underlode.Platform;

/// <summary>A rectangle that is on show, with what the groups above it make of it.</summary>
public readonly record struct UiNode(UiRect Rect, float Alpha, bool TakesPointer);

/// <summary>Lays out, hit-tests and describes the interface. It does so on demand, so an idle frame costs nothing.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<UiNode> _nodes = [];

    private readonly Runtime _runtime;

    internal UiSystem(Runtime runtime) =>
        (_runtime, Pointer, Focus) = (runtime, new PointerRouter(this, runtime), new KeyFocus(this));

    internal PointerRouter Pointer { get; }

    internal KeyFocus Focus { get; }

    /// <summary>What the last layout listed.</summary>
    internal IReadOnlyList<UiNode> LaidOut => _nodes;

    /// <summary>The button that the keys would press in the frontmost window on show, if one is.</summary>
    public Button? Focused
    {
        get
        {
            LayOut();
            return Focus.Current();
        }
    }

    /// <summary>
    /// The shorter side of the window, in interface units, so that the interface grows with the window. Unset, a unit is a pixel.
    /// </summary>
    public float? ShorterSide { get; set; }

    /// <summary>The pixels to an interface unit of a canvas that covers a screen of this size.</summary>
    public float ScaleOn(Vector2 screen) => ShorterSide is { } side ? MathF.Min(screen.X, screen.Y) / side : 1;

    /// <summary>Lays everything out and lists it from back to front. The list is valid until the next layout.</summary>
    public IReadOnlyList<UiNode> LayOut()
    {
        _nodes.Clear();
        for (int i = 0; i < _canvases.Count; i++)
        {
            if (_canvases[i].Place())
                Visit(_canvases[i].Rect, alpha: 1, takesPointer: true);
        }

        Focus.Find(_nodes);
        return _nodes;
    }

    /// <summary>The topmost object at a pixel that is a control or has an image that blocks.</summary>
    public SceneObject? HitTest(Vector2 pixel)
    {
        LayOut();
        return HitLaidOut(pixel);
    }

    /// <summary>Replaces <paramref name="commands"/> with what there is to draw, from back to front.</summary>
    public void Collect(List<UiCommand> commands)
    {
        commands.Clear();
        LayOut();
        var hovered = HitLaidOut(_runtime.Input.PointerPosition)?.Find<Control>();
        var focused = Focus.Current();
        foreach (var (rect, alpha, _) in _nodes)
        {
            var components = rect.Object.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is Control control)
                    control.Show(isHovered: control == hovered, isFocused: control == focused);
                else if (components[i] is Graphic { Enabled: true } graphic && graphic.Color.A * alpha > 0)
                    commands.Add(new UiCommand(graphic, rect.ToScreen, rect.LaidOutSize, alpha));
            }
        }
    }

    /// <summary>
    /// Presses the focused button of the frontmost window; where no window is on show, the frontmost button with a shortcut
    /// that a click at its middle would reach, so a dimmed backdrop keeps the keys from the buttons behind it as it keeps
    /// the pointer.
    /// </summary>
    internal void PressShortcut(Shortcut shortcut)
    {
        LayOut();
        if (shortcut == Shortcut.Confirm && Focus.Scope is not null)
        {
            if (Focus.Current() is { } focused)
                _runtime.Guard(focused.Object, focused, static pressed => pressed.Press());
            return;
        }

        for (int i = _nodes.Count - 1; i >= 0; i--)
        {
            var (rect, _, takesPointer) = _nodes[i];
            if (takesPointer && rect.Object.Find<Button>() is { Responds: true } button && button.Shortcut == shortcut
                && HitLaidOut(rect.ToScreen.Translation) == rect.Object)
            {
                _runtime.Guard(button.Object, button, static pressed => pressed.Press());
                return;
            }
        }
    }

    /// <summary>
    /// Moves the keys' focus of the frontmost window to its close button, as after a purchase, so that a second Enter
    /// does not buy again.
    /// </summary>
    public void FocusClose()
    {
        if (Focus.Scope is { Object.IsActive: true } scope)
            scope.IsClosing = true;
    }

    /// <summary>Moves the focus of the frontmost window, if one is on show. An arrow leaves it to a stick that steers.</summary>
    internal void MoveFocus(FocusMove move)
    {
        LayOut();
        if (move is FocusMove.Next or FocusMove.Previous || !IsSteering())
            Focus.Move(move);
    }

    /// <summary>Whether a stick on show reads the arrows, which are then its own.</summary>
    private bool IsSteering()
    {
        foreach (var node in _nodes)
        {
            if (node.Rect.Object.Find<Joystick>() is { Responds: true })
                return true;
        }

        return false;
    }

    /// <summary>Whether a click at the middle of an object that was laid out would reach it.</summary>
    internal bool Reaches(SceneObject target) =>
        target.Find<UiRect>() is { } rect && HitLaidOut(rect.ToScreen.Translation) == target;

    internal void Add(Canvas canvas)
    {
        int index = _canvases.Count;
        while (index > 0 && _canvases[index - 1].Order > canvas.Order)
            index--;
        _canvases.Insert(index, canvas);
    }

    internal void Remove(Canvas canvas)
    {
        _canvases.Remove(canvas);
        _nodes.Clear();
    }

    private SceneObject? HitLaidOut(Vector2 pixel)
    {
        for (int i = _nodes.Count - 1; i >= 0; i--)
        {
            var (rect, _, takesPointer) = _nodes[i];
            bool blocks = rect.Object.Find<Control>() is not null
                || rect.Object.Find<Image>() is { Enabled: true, BlocksPointer: true };
            if (takesPointer && blocks && rect.Contains(pixel))
                return rect.Object;
        }

        return null;
    }

    private void Visit(UiRect rect, float alpha, bool takesPointer)
    {
        if (rect.Object.Find<CanvasGroup>() is { } group)
            (alpha, takesPointer) = (alpha * group.Alpha, takesPointer && group.BlocksRaycasts);
        if (alpha <= 0 && !takesPointer)
            return;

        _nodes.Add(new UiNode(rect, alpha, takesPointer));

        var children = rect.Object.Children;
        var grid = rect.Object.Find<GridLayout>();
        int cells = 0;
        for (int i = 0; grid is not null && i < children.Count; i++)
            cells += ShownRect(children[i]) is null ? 0 : 1;
        var fit = grid?.Fit(cells, rect.LaidOutSize) ?? (1, 1);

        for (int i = 0, cell = 0; i < children.Count; i++)
        {
            if (ShownRect(children[i]) is not { } child)
                continue;

            child.Place(rect, grid?.Cell(cell++, cells, rect.LaidOutSize, fit), fit.Scale);
            Visit(child, alpha, takesPointer);
        }
    }

    private static UiRect? ShownRect(SceneObject child) =>
        child is { IsActive: true, IsDestroyed: false } ? child.Find<UiRect>() : null;
}
