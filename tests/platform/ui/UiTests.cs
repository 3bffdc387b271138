/*
 * Checks how the UI handles clicks, shortcuts, layout, the on-screen stick and the fill of an
 * image. Each test case gets a new host with one empty canvas and adds the rectangles it needs
 * through the helpers at the end. Input is sent through the host or straight to its Input, and a
 * frame has to run before raw input shows in the results; layout tests call LayOut directly
 * instead. Clicks on the buttons are counted in one shared field.
 */
namespace Underlode.Platform.Tests;

public sealed class UiTests
{
    /// <summary>
    /// The centre of the host's default screen of 1280 by 720, where AddButton puts its button.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    private readonly TestHost _host = new();
    private readonly SceneObject _canvas;
    private int _clicks;

    public UiTests()
    {
        // Equal to the shorter side of the default screen, so one layout unit is one pixel unless
        // a test changes the size.
        _host.Runtime.Ui.ShorterSide = 720;
        _canvas = _host.Root.AddChild("canvas").Add(new Canvas()).Object;
    }

    private Input Input => _host.Runtime.Input;

    [Fact]
    public void A_click_is_a_press_and_a_release_over_the_button_even_within_one_frame()
    {
        AddButton(_canvas);
        _host.Click("OK");
        Assert.Equal(1, _clicks);

        // Three failed clicks in one frame: released off the button, pressed off the button, and
        // cut short by a loss of focus. The events must be handled in order, as their end
        // positions alone would look like a click.
        Input.PressPointer(Middle);
        Input.ReleasePointer(Vector2.Zero);
        Input.PressPointer(Vector2.Zero);
        Input.ReleasePointer(Middle);
        Input.PressPointer(Middle);
        Input.LoseFocus();
        Input.ReleasePointer(Middle);
        _host.Frames();
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void The_topmost_panel_that_blocks_takes_the_pointer()
    {
        AddButton(_canvas);
        // Added after the button, so it lies on top of it.
        var cover = AddRect(_canvas, UiRect.Filling());
        cover.Add(new Image { BlocksPointer = true });
        var group = cover.Add(new CanvasGroup());

        _host.ClickAt(Middle);
        Assert.Equal(0, _clicks);
        // Click checks that the button can be reached and throws if it is covered, while ClickAt
        // only sends the pointer to a point.
        Assert.Throws<DriverException>(() => _host.Click("OK"));

        // The group's flag overrules the image, which still has BlocksPointer set.
        group.BlocksRaycasts = false;
        _host.ClickAt(Middle);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_key_presses_its_button_once_a_press_and_not_through_a_panel_that_blocks()
    {
        AddButton(_canvas).Shortcut = Shortcut.Confirm;
        _host.TapKey(Key.Escape);
        // Presses with no release between them, as a held key repeats: only the first may count.
        for (int repeat = 0; repeat < 3; repeat++)
        {
            Input.PressKey(Key.Enter);
            _host.Frames();
        }

        Assert.Equal(1, _clicks);

        // Ends the held press, so that it cannot be what keeps the next key from clicking.
        Input.ReleaseKey(Key.Enter);
        AddRect(_canvas, UiRect.Filling()).Add(new Image { BlocksPointer = true });
        _host.TapKey(Key.Space);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_button_that_is_disabled_or_in_a_disabled_panel_ignores_clicks()
    {
        var panel = AddRect(_canvas, UiRect.Filling()).Add(new CanvasGroup { Interactable = false });
        var button = AddButton(panel.Object);

        // Click does not throw here: a disabled button is still reached by the pointer, unlike a
        // covered one, and just ignores it.
        _host.Click("OK");
        (panel.Interactable, button.Interactable) = (true, false);
        // The panel is on again and only the button itself is off, so each switch is tested alone.
        _host.Click("OK");

        Assert.Equal(0, _clicks);
    }

    /// <summary>
    /// The scale is the shorter side over 720, and the centre lies 50 and 20 units in from the top
    /// right corner. At 1920 by 1080 the scale is 1.5, giving 1920 - 75 = 1845 and 1080 - 30 =
    /// 1050; at 540 by 960 it is 0.75.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1230, 700)]
    [InlineData(1920, 1080, 1845, 1050)]
    [InlineData(540, 960, 502.5f, 945)]
    public void An_anchored_rectangle_scales_with_the_shorter_side(float width, float height, float x, float y)
    {
        var rect = AddRect(_canvas, UiRect.At(Anchor.TopRight, 100, 40)).Get<UiRect>();
        _host.Runtime.ScreenSize = new Vector2(width, height);

        _host.Runtime.Ui.LayOut();

        Near.Equal(new Vector2(x, y), rect.ToScreen.Translation);
    }

    [Fact]
    public void A_grid_closes_the_gap_of_an_inactive_cell_and_centres_its_last_row()
    {
        var grid = AddRect(_canvas, UiRect.Filling());
        grid.Add(new GridLayout { Pitch = new Vector2(100, 60), Columns = 2 });
        SceneObject[] cells = [.. Enumerable.Range(0, 4).Select(_ => AddRect(grid, UiRect.At(Anchor.Center, 10, 10)))];
        // Three cells remain for two columns. The third moves up into the gap at (50, 30), and the
        // fourth is left alone in the last row, centred at x = 0.
        cells[1].Deactivate();

        _host.Runtime.Ui.LayOut();

        Assert.Equal(
            [new Vector2(-50, 30), new Vector2(50, 30), new Vector2(0, -30)],
            cells.Where(cell => cell.IsActive).Select(cell => cell.Get<UiRect>().ToScreen.Translation - Middle));
    }

    [Fact]
    public void The_stick_follows_a_drag_and_the_keys()
    {
        var stick = AddStick();
        // A scale of 0.75, under which the direction must still come out in parts of the stick's
        // radius.
        _host.Runtime.ScreenSize = new Vector2(540, 960);
        (Vector2, Vector2)[] drags = [(new(0.5f, 0), new(0.5f, 0)), (new(3, -4), new(0.6f, -0.8f))];
        // A drag within the radius keeps its length; (3, -4) has length 5 and is cut to length 1,
        // giving (0.6, -0.8).
        foreach (var (drag, direction) in drags)
        {
            _host.HoldStick(drag).Frames();
            Near.Equal(direction, stick.Direction);
        }

        // 0.1 is inside the dead zone of 0.15, so there is no direction, yet the base stays
        // visible while the drag is held.
        _host.HoldStick(new Vector2(0.1f, 0)).Frames();
        Assert.Equal((Vector2.Zero, true), (stick.Direction, stick.Base.Object.IsActive));

        // Keys of both sets, letters and arrows, combine into one diagonal of length 1, and
        // steering by keys does not show the base.
        _host.ReleaseStick().HoldKeys(Key.W, Key.Left).Frames();
        Near.Equal(Vector2.Normalize(new Vector2(-1, 1)), stick.Direction);
        Assert.False(stick.Base.Object.IsActive);

        // S goes down and up before the frame runs. The tap must still steer for that one frame
        // and be gone in the next.
        _host.HoldKeys(Key.S).HoldKeys().Frames();
        Assert.Equal(Steer.Down, stick.Direction);
        _host.Frames();
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void Losing_focus_or_being_hidden_releases_the_stick()
    {
        var stick = AddStick();
        var group = stick.Object.Add(new CanvasGroup());

        // Drag and key are held together, so the loss of focus has to drop both.
        _host.HoldStick(Steer.Up).HoldKeys(Key.D).Frames();
        Input.LoseFocus();
        _host.Frames();
        Assert.Equal(Vector2.Zero, stick.Direction);

        _host.HoldStick(Steer.Up).Frames();
        group.Interactable = false;
        _host.Frames();
        // The group was off for just one frame and the drag was not let go, but switching it on
        // must not bring the old direction back.
        group.Interactable = true;
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    /// <summary>
    /// NaN has a case of its own because Math.Clamp would pass it through unchanged.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, 1)]
    [InlineData(-0.4f, 0)]
    public void Any_fill_amount_can_be_drawn(float amount, float drawn) =>
        Assert.Equal(drawn, new Image { FillAmount = amount }.DrawnFill);

    private static SceneObject AddRect(SceneObject parent, UiRect rect) => parent.AddChild("rect").Add(rect).Object;

    private Button AddButton(SceneObject parent)
    {
        var button = AddRect(parent, UiRect.At(Anchor.Center, 200, 80)).Add(new Button());
        // Every object here is named "rect", so Click("OK") finds the button by this label's text.
        AddRect(button.Object, UiRect.Filling()).Add(new Label { Text = "OK" });
        button.Clicked += () => _clicks++;
        return button;
    }

    private Joystick AddStick()
    {
        var area = AddRect(_canvas, UiRect.Filling());
        var ring = AddRect(area, new UiRect());
        // The knob is a child of the ring, so it moves and is hidden along with it.
        var knob = AddRect(ring, new UiRect()).Get<UiRect>();
        return area.Add(new Joystick { Base = ring.Get<UiRect>(), Knob = knob, Radius = 70, DeadZone = 0.15f });
    }
}
