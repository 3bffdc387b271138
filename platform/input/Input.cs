namespace Underlode.Platform;

/// <summary>
/// Keys and one pointer, mouse or finger. The host reports events as they come and the next frame plays them in order,
/// so a press and release between two frames both count.
/// </summary>
public sealed class Input
{
    private readonly List<(PointerEvent Kind, Vector2 Position)> _pointerEvents = [];
    private uint _keysDown;
    private uint _keysTapped;
    private uint _keysThisFrame;
    private uint _keysPressedThisFrame;
    private int _tabs;

    // The stick reads the arrows as well: they move the focus only while no stick takes them.
    private static readonly (Key Key, FocusMove Move)[] Arrows =
        [(Key.Up, FocusMove.Up), (Key.Down, FocusMove.Down), (Key.Left, FocusMove.Left), (Key.Right, FocusMove.Right)];

    private enum PointerEvent
    {
        Move,
        Press,
        Release,
        Cancel,
    }

    /// <summary>In pixels from the bottom left of the screen. It lies off the screen until the pointer first moves.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1);

    public bool IsHeld(Key key) => (_keysThisFrame & Bit(key)) != 0;

    /// <summary>Whether the key went down since the last frame. A key that the system repeats counts once.</summary>
    public bool WasPressed(Key key) => (_keysPressedThisFrame & Bit(key)) != 0;

    /// <summary>
    /// The presses of Tab since the last frame, less those made with Shift: how far Tab moves the focus, and which way.
    /// </summary>
    public int Tabbed { get; private set; }

    public void MovePointer(Vector2 position) => _pointerEvents.Add((PointerEvent.Move, position));

    public void PressPointer(Vector2 position) => _pointerEvents.Add((PointerEvent.Press, position));

    public void ReleasePointer(Vector2 position) => _pointerEvents.Add((PointerEvent.Release, position));

    /// <summary>A press of a key that is already down is taken as the system's repeat, and ignored.</summary>
    /// <param name="key">The key.</param>
    /// <param name="isShifted">
    /// Whether the system saw Shift down with this very press. A Tab counts as shifted when it was, or when a press of
    /// Shift came before it and its release did not, whichever frame each falls in.
    /// </param>
    public void PressKey(Key key, bool isShifted = false)
    {
        if ((_keysDown & Bit(key)) != 0)
            return;

        if (key == Key.Tab)
            _tabs += isShifted || (_keysDown & Bit(Key.Shift)) != 0 ? -1 : 1;
        _keysDown |= Bit(key);
        _keysTapped |= Bit(key);
    }

    public void ReleaseKey(Key key) => _keysDown &= ~Bit(key);

    /// <summary>Lets go of everything without clicking: the releases will go to another window.</summary>
    public void LoseFocus()
    {
        _keysDown = _keysTapped = 0;
        _tabs = 0;
        _pointerEvents.Add((PointerEvent.Cancel, new Vector2(-1)));
    }

    internal void BeginFrame(UiSystem ui)
    {
        _keysThisFrame = _keysDown | _keysTapped;
        _keysPressedThisFrame = _keysTapped;
        _keysTapped = 0;
        (Tabbed, _tabs) = (_tabs, 0);

        foreach (var (kind, position) in _pointerEvents)
        {
            PointerPosition = position;
            switch (kind)
            {
                case PointerEvent.Move: ui.Pointer.Move(position); break;
                case PointerEvent.Press: ui.Pointer.Press(position); break;
                case PointerEvent.Release: ui.Pointer.Release(position); break;
                case PointerEvent.Cancel: ui.Pointer.Cancel(); break;
            }
        }

        _pointerEvents.Clear();

        // After the pointer, so that a key acts on what a click of the same frame has opened.
        for (int i = 0; i < Math.Abs(Tabbed); i++)
            ui.MoveFocus(Tabbed < 0 ? FocusMove.Previous : FocusMove.Next);
        foreach (var (key, move) in Arrows)
        {
            if (WasPressed(key))
                ui.MoveFocus(move);
        }

        if (WasPressed(Key.Enter) || WasPressed(Key.Space))
            ui.PressShortcut(Shortcut.Confirm);
        if (WasPressed(Key.Escape))
            ui.PressShortcut(Shortcut.Close);
    }

    private static uint Bit(Key key) => 1u << (int)key;
}
