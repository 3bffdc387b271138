namespace Underlode.Platform;

/// <summary>The on-screen stick. It appears wherever its rectangle is pressed; WASD and the arrow keys deflect it too.</summary>
public sealed class Joystick : Control, IEveryFrame
{
    private Vector2 _origin;
    private Vector2 _shownAt;
    private Vector2 _dragged;
    private Vector2 _pressedAt;
    private bool _hasWandered;

    /// <summary>A press and release that never left the dead zone, with the pixel where it went down.</summary>
    public event Action<Vector2>? Tapped;

    /// <summary>Shown at the press; anchored at the middle of the stick's rectangle.</summary>
    public required UiRect Base { get; init; }

    /// <summary>A child of the base, anchored at its middle.</summary>
    public required UiRect Knob { get; init; }

    /// <summary>The drag that gives full deflection, in interface units.</summary>
    public required float Radius { get; init; }

    /// <summary>A deflection up to this share of full counts as none.</summary>
    public required float DeadZone { get; init; }

    /// <summary>
    /// Where the base is drawn for a press at a point of the stick's rectangle, such as clear of what it would cover.
    /// By default, at the press. The drag counts from the press all the same.
    /// </summary>
    public Func<Vector2, Vector2>? PlaceBase { get; init; }

    /// <summary>At most 1 long.</summary>
    public Vector2 Direction =>
        !Responds ? Vector2.Zero
        : IsPressed && _dragged.Length() > DeadZone ? _dragged
        : Limited(new Vector2(Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left), Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down)));

    void IEveryFrame.OnFrame()
    {
        IsPressed &= Responds;
        Base.Object.IsActive = IsPressed;
        Base.AnchoredPosition = _shownAt;
        Knob.AnchoredPosition = _dragged * Radius;
    }

    internal override void OnPress(Vector2 pixel)
    {
        (_origin, _dragged) = (Object.Get<UiRect>().FromScreen(pixel), Vector2.Zero);
        _shownAt = PlaceBase?.Invoke(_origin) ?? _origin;
        (_pressedAt, _hasWandered) = (pixel, false);
    }

    internal override void OnDrag(Vector2 pixel)
    {
        _dragged = Limited((Object.Get<UiRect>().FromScreen(pixel) - _origin) / Radius);
        _hasWandered |= _dragged.Length() > DeadZone;
    }

    internal override void OnRelease(bool isOver)
    {
        if (!_hasWandered)
            Tapped?.Invoke(_pressedAt);
    }

    private int Axis(Key letter, Key arrow) => Runtime.Input.IsHeld(letter) || Runtime.Input.IsHeld(arrow) ? 1 : 0;

    private static Vector2 Limited(Vector2 deflection) => deflection / MathF.Max(1, deflection.Length());
}
