/*
 * Checks how the keyboard focus moves inside a window that has a focus scope, and which button a
 * key then presses. The constructor builds one scene on a test host, and xUnit makes a new
 * instance for each test case, so focus and logs start afresh. Tests send keys or clicks through
 * the host, then compare the name of the focused object, the log of pressed buttons or the set of
 * marked ones. Both logs are filled by callbacks that AddButton attaches.
 */
namespace Underlode.Platform.Tests;

public sealed class FocusTests
{
    private readonly TestHost _host = new();
    private readonly SceneObject _window;
    private readonly Button _behind, _close, _confirm;
    private readonly Button[] _grid;
    /// <summary>
    /// Names in the order of the clicks, repeats kept, so a double press shows as two entries.
    /// </summary>
    private readonly List<string> _pressed = [];
    /// <summary>
    /// Names of the buttons whose FocusLook was last called with true. A button that is never told
    /// it lost the focus stays in here.
    /// </summary>
    private readonly SortedSet<string> _marked = [];

    /// <summary>A window over a button: a close button at the top right, two rows of three, a confirm at the foot.</summary>
    public FocusTests()
    {
        _host.Runtime.Ui.ShorterSide = 720;
        var canvas = _host.Root.AddChild("canvas").Add(new Canvas()).Object;
        // Made before the window, which then covers it. It lies outside the focus scope, so Tab
        // must not reach it.
        _behind = AddButton(canvas, "Behind", 0, 0);
        _window = AddRect(canvas, "Window", UiRect.Filling());
        _window.Add(new FocusScope());
        _window.Add(new Image { BlocksPointer = true });
        _close = AddButton(_window, "Close", 300, 300);
        // The remainder picks the column and the quotient the row, with y pointing up: cell 0 lies
        // at (-120, 100), cell 5 at (120, -20).
        _grid = [.. Enumerable.Range(0, 6).Select(i => AddButton(_window, $"Cell {i}", 120 * (i % 3 - 1), 100 - 120 * (i / 3)))];
        _confirm = AddButton(_window, "Confirm", 0, -250);
        _confirm.Shortcut = Shortcut.Confirm;
    }

    private string? Focused => _host.Runtime.Ui.Focused?.Object.Name;

    [Fact]
    public void The_focus_starts_on_the_confirm_button_and_Tab_goes_round_in_reading_order_and_back()
    {
        _host.Frames();
        Assert.Equal(_confirm.Object.Name, Focused);

        List<string?> visited = [];
        for (int i = 0; i < 8; i++)
            visited.Add(Tab().Focused);
        Assert.Equal(["Close", "Cell 0", "Cell 1", "Cell 2", "Cell 3", "Cell 4", "Cell 5", "Confirm"], visited);

        // Back from the first, round the end.
        Tab()._host.Runtime.Input.PressKey(Key.Shift);
        // The focus stands on Close here. With Shift held, the first tap wraps to Confirm and the
        // second steps to Cell 5.
        Tab().Tab();
        _host.Runtime.Input.ReleaseKey(Key.Shift);
        Assert.Equal(_grid[5].Object.Name, Focused);

        // Enter and Space both go to the focused cell, although Confirm holds the confirm
        // shortcut.
        _host.TapKey(Key.Enter).TapKey(Key.Space);
        Assert.Equal(["Cell 5", "Cell 5"], _pressed);
    }

    /// <summary>
    /// Built out of order, with the right-hand button of each row standing a little higher than the others in it, as a
    /// taller card or a badge would: Tab still reads each row from the left before it goes down to the next.
    /// </summary>
    [Fact]
    public void Tab_follows_the_reading_order_whatever_order_the_buttons_were_made_in()
    {
        // A host of its own, because the shared one already holds a window with buttons.
        using var host = new TestHost();
        host.Runtime.Ui.ShorterSide = 720;
        var window = AddRect(host.Root.AddChild("canvas").Add(new Canvas()).Object, "Window", UiRect.Filling());
        window.Add(new FocusScope());
        window.Add(new Image { BlocksPointer = true });
        (string Name, float X, float Y)[] made =
        [
            ("Low right", 150, -80), ("Top left", -150, 100), ("Low middle", 0, -100), ("Top right", 150, 120),
            ("Low left", -150, -100), ("Top middle", 0, 100),
        ];
        // Sorting by height alone would put Top right (y 120) before Top left (y 100). The 20
        // units between them are small against a button height of 80, so they count as one row.
        foreach (var (name, x, y) in made)
            AddButton(window, name, x, y);

        host.Frames();
        List<string?> visited = [];
        for (int i = 0; i < made.Length; i++)
            visited.Add(host.TapKey(Key.Tab).Runtime.Ui.Focused?.Object.Name);

        // No button has a shortcut here, so the focus starts on Top left, the first in reading
        // order. The first Tab leaves it and the sixth wraps back to it.
        Assert.Equal(["Top middle", "Top right", "Low left", "Low middle", "Low right", "Top left"], visited);
    }

    /// <param name="keys">
    /// The presses (+) and releases (-) of Shift and Tab, and the frames (|), in the order in which the system reports
    /// them; ^ marks a press with which the system saw Shift down.
    /// </param>
    /// <param name="focused">Where the focus goes from the confirm button.</param>
    [Theory]
    [InlineData("Shift+ | Tab+ Shift- Tab- |", "Cell 5")]
    [InlineData("Shift+ Shift- Tab+ Tab- |", "Close")]
    [InlineData("Tab+^ Tab- |", "Cell 5")]
    [InlineData("Tab+ Tab- Shift+ Tab+ Tab- Shift- |", "Confirm")]
    public void Tab_goes_back_when_Shift_was_down_at_its_own_press_whichever_frame_each_falls_in(string keys, string focused)
    {
        // Lets the focus settle on Confirm before the first key arrives.
        _host.Frames();
        foreach (string step in keys.Split(' '))
        {
            // For the frame mark this yields Shift, which goes unused, since that branch is taken
            // first.
            var key = step.StartsWith("Tab", StringComparison.Ordinal) ? Key.Tab : Key.Shift;
            if (step == "|")
                _host.Frames();
            else if (step.Contains('+'))
                _host.Runtime.Input.PressKey(key, isShifted: step.EndsWith('^'));
            else
                _host.Runtime.Input.ReleaseKey(key);
        }

        // In the last case both presses of Tab fall in one frame: the plain one goes to Close and
        // the shifted one back to Confirm. Each press therefore has to carry its own Shift state.
        Assert.Equal(focused, Focused);
    }

    /// <summary>
    /// The numbers index the stops: 0 to 5 are the cells, 6 is Confirm, 7 is Close. Up from Cell 2
    /// at (120, 100) finds Close at (300, 300) though it is not straight above; left of Cell 0
    /// there is nothing, so the focus stays.
    /// </summary>
    [Theory]
    [InlineData(0, Key.Right, 1)]
    [InlineData(2, Key.Left, 1)]
    [InlineData(1, Key.Down, 4)]
    [InlineData(3, Key.Up, 0)]
    [InlineData(4, Key.Down, 6)]
    [InlineData(2, Key.Up, 7)]
    [InlineData(0, Key.Left, 0)]
    public void An_arrow_moves_the_focus_to_the_nearest_button_on_its_side(int from, Key arrow, int to)
    {
        Button[] stops = [.. _grid, _confirm, _close];
        // A click also moves the focus, which sets the starting point.
        _host.Click(stops[from].Object.Name);

        _host.TapKey(arrow);

        Assert.Equal(stops[to].Object.Name, Focused);
    }

    [Fact]
    public void The_arrows_are_a_stick_s_while_it_responds_and_Tab_moves_the_focus_all_the_same()
    {
        // The stick stands on a canvas of its own, outside the window, and still takes the arrows
        // from the focus while it is interactable.
        var area = _host.Root.AddChild("stick").Add(new Canvas { Order = -1 }).Object.AddChild("area").Add(UiRect.Filling());
        var knob = AddRect(area.Object, "knob", new UiRect());
        // One rectangle serves as base and knob, as only keys are used here and nothing is
        // dragged.
        var rect = knob.Get<UiRect>();
        var stick = area.Object.Add(new Joystick { Base = rect, Knob = rect, Radius = 70, DeadZone = 0 });
        _host.Click("Cell 0");

        _host.TapKey(Key.Right);
        Assert.Equal("Cell 0", Focused);
        Tab();
        Assert.Equal("Cell 1", Focused);

        // With the stick off, the same key moves the focus again, from Cell 1 to Cell 2.
        stick.Interactable = false;
        _host.TapKey(Key.Right);
        Assert.Equal("Cell 2", Focused);
    }

    [Fact]
    public void The_keys_pass_over_what_a_click_cannot_reach_and_a_button_that_goes_leaves_Enter_idle()
    {
        // Two ways to be out of reach: Cell 1 is shown but disabled, Cell 2 is inactive. Tab from
        // Cell 0 must skip both and land on Cell 3.
        _grid[1].Interactable = false;
        _grid[2].Object.Deactivate();
        _host.Click("Cell 0");
        Assert.Equal(["Cell 0"], _pressed);

        Tab();
        Assert.Equal(_grid[3].Object.Name, Focused);

        // A bought card leaves its place: a second press must not buy the next one.
        _grid[3].Object.Deactivate();
        // Enter must not fall back to Confirm's shortcut either, so the log stays as it was.
        _host.TapKey(Key.Enter);
        Assert.Equal(["Cell 0"], _pressed);
        Assert.Null(Focused);
        Tab();
        // The place of the lost button is remembered: Tab goes on to Cell 4 and does not begin
        // again at the top.
        Assert.Equal(_grid[4].Object.Name, Focused);
    }

    [Fact]
    public void Without_a_window_Tab_does_nothing_and_a_window_that_opens_again_starts_afresh()
    {
        // Moves the focus off Confirm, so that finding it there at the end proves a fresh start
        // and not a remembered place.
        Tab().Tab();
        _window.Deactivate();
        _behind.Shortcut = Shortcut.Confirm;

        // With no window open nothing takes the focus, and Enter reaches the button behind through
        // its shortcut alone.
        Tab()._host.TapKey(Key.Enter);
        Assert.Equal(["Behind"], _pressed);
        Assert.Null(Focused);

        _window.Activate();
        // No frame runs between the activation and this read, so Focused must already answer for
        // the reopened window.
        Assert.Equal(_confirm.Object.Name, Focused);
    }

    [Fact]
    public void Only_the_focused_button_wears_the_mark()
    {
        List<UiCommand> drawn = [];
        // No frame has run yet, so the mark must be in place by the time Collect returns. The
        // drawn commands themselves are not checked.
        _host.Runtime.Ui.Collect(drawn);
        Assert.Equal(["Confirm"], _marked);

        Tab();
        _host.Runtime.Ui.Collect(drawn);
        // Confirm is gone from the set only because its callback was called with false.
        Assert.Equal(["Close"], _marked);
    }

    /// <summary>
    /// Returns the test itself, so that presses can be chained and followed by a read of Focused.
    /// </summary>
    private FocusTests Tab()
    {
        _host.TapKey(Key.Tab);
        return this;
    }

    private static SceneObject AddRect(SceneObject parent, string name, UiRect rect) => parent.AddChild(name).Add(rect).Object;

    private Button AddButton(SceneObject parent, string name, float x, float y)
    {
        var rect = AddRect(parent, name, UiRect.At(Anchor.Center, 100, 80));
        rect.LocalPosition = new Vector3(x, y, 0);
        // Add and Remove return a bool that is of no use here, hence the discard.
        var button = rect.Add(new Button { FocusLook = isFocused => _ = isFocused ? _marked.Add(name) : _marked.Remove(name) });
        button.Clicked += () => _pressed.Add(name);
        return button;
    }
}
