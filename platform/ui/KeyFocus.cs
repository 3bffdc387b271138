namespace Underlode.Platform;

/// <summary>The ways that a key moves the focus: through the buttons in reading order, or toward one side.</summary>
internal enum FocusMove
{
    Next,
    Previous,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>
/// Moves the focus of the frontmost <see cref="FocusScope"/> among the buttons in it that a click could reach. It works
/// only when a key asks or a picture is drawn, so a frame without a window costs nothing.
/// </summary>
internal sealed class KeyFocus(UiSystem ui)
{
    // Across the way of an arrow counts twice as far as along it, so that an arrow keeps to its row or column.
    private const float AcrossWeight = 2;

    private readonly List<Stop> _stops = [];

    /// <summary>The frontmost window on show, as last laid out.</summary>
    public FocusScope? Scope { get; private set; }

    /// <summary>
    /// The focused button of the frontmost window. A window starts on its confirm button when that would do something;
    /// else, when it has none, on its first button that would; else on its close button.
    /// </summary>
    public Button? Current()
    {
        if (Scope is not { } scope)
            return null;
        if (scope.IsClosing)
        {
            scope.IsClosing = false;
            ListStops(scope, from: null);
            if (_stops.Find(stop => stop.Button!.Shortcut == Shortcut.Close).Button is { } close)
                return FocusOn(scope, close);
        }

        if (scope.Focused is { } focused && IsStop(focused, scope))
            return FocusOn(scope, focused);
        if (scope.Place is not null || scope.WaitsForKey)
            return scope.Focused = null;

        return Start(scope) is { } start ? FocusOn(scope, start) : null;
    }

    /// <summary>Looks for the frontmost window among the rectangles just laid out.</summary>
    public void Find(IReadOnlyList<UiNode> nodes)
    {
        Scope = null;
        for (int i = nodes.Count - 1; i >= 0 && Scope is null; i--)
        {
            if (nodes[i] is { TakesPointer: true, Alpha: > 0 } node)
                Scope = node.Rect.Object.Find<FocusScope>();
        }
    }

    public void Move(FocusMove move)
    {
        if (Scope is not { } scope)
            return;
        if ((Current(), scope.Place) is not (var from, { } place))
        {
            // A focus that waits for a key shows, with that key, where a window's would start.
            if (scope is { WaitsForKey: true, Place: null } && Start(scope) is { } start)
                FocusOn(scope, start);
            return;
        }

        ListStops(scope, from is null ? place : null);
        int at = _stops.FindIndex(stop => stop.Button == from);
        var to = move switch
        {
            FocusMove.Next => Step(at, 1),
            FocusMove.Previous => Step(at, -1),
            FocusMove.Up => Toward(place, Vector2.UnitY),
            FocusMove.Down => Toward(place, -Vector2.UnitY),
            FocusMove.Left => Toward(place, -Vector2.UnitX),
            _ => Toward(place, Vector2.UnitX),
        };
        if (to is not null)
            FocusOn(scope, to);
    }

    /// <summary>A click moves the focus to what it pressed, when that is in the frontmost window.</summary>
    public void Clicked(Control control)
    {
        if (control is Button button && Scope is { } scope && (scope.Place is not null || !scope.WaitsForKey)
            && IsStop(button, scope))
        {
            FocusOn(scope, button);
        }
    }

    private Button? Start(FocusScope scope)
    {
        ListStops(scope, from: null);
        var confirm = _stops.Find(stop => stop.Button!.Shortcut == Shortcut.Confirm).Button;
        var close = _stops.Find(stop => stop.Button!.Shortcut == Shortcut.Close).Button;
        var useful = confirm is null
            ? _stops.Find(stop => stop.Button!.Shortcut == Shortcut.None && IsOfUse(stop.Button)).Button
            : IsOfUse(confirm) ? confirm : null;
        return useful ?? close ?? _stops.FirstOrDefault().Button;
    }

    private static bool IsOfUse(Button button) => button.IsOfUse?.Invoke() ?? true;

    private static Button FocusOn(FocusScope scope, Button button)
    {
        (scope.Focused, scope.Place) = (button, Middle(button.Object.Get<UiRect>()));
        return button;
    }

    private static Vector2 Middle(UiRect rect) => rect.ToScreen.Translation;

    /// <summary>The button before or after a place in the list, going round at the ends. The place itself is no stop.</summary>
    private Button? Step(int at, int way)
    {
        for (int i = 1; i < _stops.Count; i++)
        {
            if (_stops[((at + way * i) % _stops.Count + _stops.Count) % _stops.Count].Button is { } button)
                return button;
        }

        return null;
    }

    /// <summary>The nearest button that way, keeping to a cone about the arrow where it can.</summary>
    private Button? Toward(Vector2 from, Vector2 way)
    {
        Button? best = null, nearest = null;
        float bestScore = float.PositiveInfinity, nearestScore = float.PositiveInfinity;
        foreach (var (button, middle, _, _) in _stops)
        {
            var offset = middle - from;
            float along = Vector2.Dot(offset, way), across = MathF.Abs(offset.X * way.Y - offset.Y * way.X);
            if (button is null || along <= 1)
                continue;

            float score = along + AcrossWeight * across;
            if (across <= AcrossWeight * along && score < bestScore)
                (best, bestScore) = (button, score);
            if (score < nearestScore)
                (nearest, nearestScore) = (button, score);
        }

        return best ?? nearest;
    }

    /// <summary>The buttons to stop at, in reading order: row by row from the top, each row from the left.</summary>
    /// <param name="scope">The window whose buttons they are.</param>
    /// <param name="from">A place that the focus left, listed as a stop without a button.</param>
    private void ListStops(FocusScope scope, Vector2? from)
    {
        _stops.Clear();
        if (from is { } place)
            _stops.Add(new Stop(null, place, Vector2.Zero));
        foreach (var node in ui.LaidOut)
        {
            if (node.Rect.Object.Find<Button>() is { } button && IsStop(button, scope))
            {
                var size = Vector2.Abs(Vector2.TransformNormal(node.Rect.LaidOutSize, node.Rect.ToScreen));
                _stops.Add(new Stop(button, Middle(node.Rect), size));
            }
        }

        _stops.Sort(static (first, second) => second.Middle.Y.CompareTo(first.Middle.Y));
        for (int i = 1, top = 0; i < _stops.Count; i++)
        {
            bool isBelow = _stops[i].Middle.Y < _stops[top].Middle.Y - _stops[top].Size.Y / 2;
            if (isBelow)
                top = i;
            _stops[i] = _stops[i] with { Row = _stops[i - 1].Row + (isBelow ? 1 : 0) };
        }

        _stops.Sort(static (first, second) =>
            first.Row != second.Row ? first.Row.CompareTo(second.Row) : first.Middle.X.CompareTo(second.Middle.X));
    }

    /// <summary>Whether a click at the button's middle would press it, and it is in the window.</summary>
    private bool IsStop(Button button, FocusScope scope) =>
        button.Responds && IsWithin(button.Object, scope.Object) && ui.Reaches(button.Object);

    private static bool IsWithin(SceneObject? inner, SceneObject outer) =>
        inner is not null && (inner == outer || IsWithin(inner.Parent, outer));

    private readonly record struct Stop(Button? Button, Vector2 Middle, Vector2 Size, int Row = 0);
}
